using Emberwing.Platform.Maths;

namespace Emberwing.Game.Ground.Turrets.Keplor.Parts;

/// <summary>Raises and lowers one barrel of a turret. In 2D there is no such thing, and it switches itself off.</summary>
public sealed class CannonController : AimController
{
    protected override void OnLateFrame()
    {
        if (turretActor?.GetMode() == Mode.game2D)
            StayOnTarget();
        else
            base.OnLateFrame();
    }

    protected override bool Aim(ITurret turret)
    {
        float wanted = AnglesToTarget(turret).X;
        float allowed = Limited(turret, wanted, turret.GetMinVerticalAngle(), turret.GetMaxVerticalAngle());
        TurnToward(turret, Rotations.FromEuler(RestAngles with { X = allowed }), turret.GetCannonRotationSpeed());
        return IsClose(Self.LocalEuler.X, wanted);
    }
}
