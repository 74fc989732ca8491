using Emberwing.Platform.Maths;

namespace Emberwing.Platform.Scenes;

// The world pose is worked out when it is read, and kept until the object or an ancestor moves.
public sealed partial class SceneObject
{
    private Vector3 localPosition, localScale = Vector3.One, worldPosition, worldScale;
    private Quaternion localRotation = Quaternion.Identity, worldRotation;
    private bool poseIsStale = true;

    /// <summary>The world pose is the identity, as that of most parents is, so children need no arithmetic.</summary>
    private bool standsAtOrigin;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalEuler
    {
        get => localRotation.Euler;
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => Frame is null ? localPosition : Posed.worldPosition;
        set => LocalPosition = Frame?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Frame is null ? localRotation : Posed.worldRotation;
        set => LocalRotation = Frame is { } frame ? Quaternion.Conjugate(frame.worldRotation) * value : value;
    }

    /// <summary>The product of the local scales up the tree.</summary>
    public Vector3 Scale => Frame is null ? localScale : Posed.worldScale;

    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Rotations.FromEuler(value);
    }

    public Vector3 Right => Rotation.Right;

    public Vector3 Up => Rotation.Up;

    public Vector3 Forward => Rotation.Forward;

    public Matrix4x4 WorldMatrix
    {
        get
        {
            Matrix4x4 matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.Translation = Position;
            return matrix;
        }
    }

    /// <summary>The parent, up to date, unless its space is the world's.</summary>
    private SceneObject? Frame => Parent is { Posed.standsAtOrigin: false } ? Parent : null;

    private SceneObject Posed => poseIsStale ? ComputePose() : this;

    public void Place(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Moves by a step given along the object's own axes.</summary>
    public void MoveLocally(Vector3 step) => Position += Vector3.Transform(step, Rotation);

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void TurnLocally(Vector3 degrees) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.FromEuler(degrees));

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    public Vector3 ToWorldPoint(Vector3 local) => Position + Vector3.Transform(local * Scale, Rotation);

    public Vector3 ToLocalPoint(Vector3 world) => Unscaled(ToLocalDirection(world - Position), Scale);

    /// <summary>Rotation only.</summary>
    public Vector3 ToLocalDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Conjugate(Rotation));

    // A flattened axis has no inverse; whatever lies on it is put at zero.
    private static Vector3 Unscaled(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, value / scale);

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Place(position, rotation);
        LocalScale = Unscaled(scale, Parent?.Scale ?? Vector3.One);
    }

    private SceneObject ComputePose()
    {
        (worldPosition, worldRotation, worldScale) = Frame is { } frame
            ? (frame.worldPosition + Vector3.Transform(localPosition * frame.worldScale, frame.worldRotation),
                frame.worldRotation * localRotation,
                frame.worldScale * localScale)
            : (localPosition, localRotation, localScale);
        standsAtOrigin = worldPosition == Vector3.Zero && worldRotation.IsIdentity && worldScale == Vector3.One;
        poseIsStale = false;
        return this;
    }

    private void InvalidatePose()
    {
        if (poseIsStale)
            return;

        poseIsStale = true;
        foreach (SceneObject child in Children)
            child.InvalidatePose();
    }
}
