/*
 * Turns the body about one axis, Y in 3D and Z in 2D, and keeps the other two at their rest
 * angles. The base class calls Aim in each late frame while the turret is not idle; Aim computes
 * the limited rotation, turns one step toward it and reports whether the body has arrived.
 */
using Emberwing.Platform.Maths;

namespace Emberwing.Game.Ground.Turrets.Keplor.Parts;

/// <summary>Swings a turret's body from side to side.</summary>
public sealed class BodyController : AimController
{
    public Quaternion Calculate3DRotation() =>
        Rotations.FromEuler(RestAngles with { Y = WithinArc(AnglesToTarget(turretActor!).Y) });

    /// <summary>In 2D it is the body's up axis that points at the target.</summary>
    public Quaternion Calculate2DRotation()
    {
        Vector3 offset = turretActor!.GetTargetPosition() - Self.Position;
        // LocalRotation is relative to the parent, so the offset must be too.
        offset = Self.Parent?.ToLocalDirection(offset) ?? offset;
        // A target straight above gives 0 degrees, and one straight to the left gives 90.
        return Rotations.FromEuler(RestAngles with { Z = WithinArc(Scalar.Atan2Degrees(-offset.X, offset.Y)) });
    }

    protected override bool Aim(ITurret turret)
    {
        bool flat = turret.GetMode() == Mode.game2D;
        Quaternion aim = flat ? Calculate2DRotation() : Calculate3DRotation();
        TurnToward(turret, aim, turret.GetBaseRotationSpeed());
        return flat ? IsClose(Self.LocalEuler.Z, aim.Euler.Z) : IsClose(Self.LocalEuler.Y, aim.Euler.Y);
    }

    private float WithinArc(float angle) =>
        Limited(turretActor!, angle, turretActor!.GetMinHorizontalAngle(), turretActor.GetMaxHorizontalAngle());
}
