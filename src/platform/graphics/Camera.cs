using Emberwing.Platform.Graphics.Drawing;
using Emberwing.Platform.Scenes;

namespace Emberwing.Platform.Graphics;

/// <summary>A perspective eye that looks along its object's forward axis. The first one in a scene draws it.</summary>
public sealed class Camera : Behaviour
{
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) pose;
    private Viewpoint view;

    /// <summary>The camera that draws the scene, or none.</summary>
    public static Camera? Main => Current<Camera>.Value;

    /// <summary>Where the main camera is; for code that cannot run without one.</summary>
    public static Vector3 MainPosition => Current<Camera>.Required.Self.Position;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>The view from its current pose, with the conversions between screen and world.</summary>
    public ref readonly Viewpoint View
    {
        get
        {
            var now = (Self.Position, Self.Rotation, FieldOfView);
            if (now != pose)
                (pose, view) = (now, new(now.Position, now.Rotation, FieldOfView));
            return ref view;
        }
    }

    protected override void OnCreated() => Current<Camera>.Value ??= this;
}
