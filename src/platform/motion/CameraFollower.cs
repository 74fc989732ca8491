using Emberwing.Platform.Graphics;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Platform.Motion;

/// <summary>The world x that the edges of the view stay within, at height 0.</summary>
public readonly record struct FollowerBoundaries(float Left, float Right);

/// <summary>
/// Pans the downward-looking camera on its object sideways after a target, and holds it at the height it was created at.
/// The view's edge reaches a boundary just as the target does, so a finger held still never drags the view away.
/// </summary>
public sealed class CameraFollower : Behaviour
{
    private const float Responsiveness = 8;

    private Vector3 home;
    private float pan;

    public required FollowerBoundaries Boundaries { get; init; }

    public SceneObject? Target { get; private set; }

    public void AddTarget(SceneObject target) => Target = target;

    protected override void OnCreated() => home = Self.Position;

    protected override void OnLateFrame()
    {
        if (Target is { IsActive: true })
        {
            float halfView = Self.Get<Camera>().View.ScreenToWorld(Screen.Area.Max, home.Y).X - Self.Position.X;
            float across = Scalar.InverseLerp(Boundaries.Left, Boundaries.Right, Target.Position.X);
            float wanted = float.Lerp(Boundaries.Left + halfView, Boundaries.Right - halfView, across);
            pan = float.Lerp(wanted, pan, MathF.Exp(-Responsiveness * Time.Delta));
        }

        Self.Position = home with { X = pan };
    }
}
