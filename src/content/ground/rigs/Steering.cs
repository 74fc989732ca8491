using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Ground.Rigs;

/// <summary>Keeps a tank's nose along its road.</summary>
internal sealed class Steering : Behaviour
{
    private Vector3? lastPosition;

    public required SceneObject Treads { get; init; }

    protected override void OnEnabled() => lastPosition = null;

    protected override void OnLateFrame()
    {
        Vector3 step = Self.LocalPosition - (lastPosition ?? Self.LocalPosition);
        if (lastPosition is null)
        {
            // A tank runs its tracks backward when it goes up the screen. This one goes nose first, so they are turned round.
            Treads.LocalRotation = Rotations.Yaw(Self.Forward.Z > 0 ? 180 : 0);
            lastPosition = Self.LocalPosition;
        }
        else if (step.LengthSquared() > 1e-4f)
        {
            Self.LocalRotation = Rotations.Look(step);
            lastPosition = Self.LocalPosition;
        }
    }
}
