/*
 * Aims _Angle before the base stream starts and, with _Aiming set, again each frame while the shot
 * runs.
 */
namespace Emberwing.Game.Combat.Patterns.Shots.Aimed;

/// <summary>A stream aimed at a target.</summary>
public sealed class PyxLinearLockOnShot : PyxLinearShot
{
    public TrackingLockOn LockOn { get; } = new();

    public override void Shot() => LockOn.Shoot(this, ref _Angle, base.Shot, AimTarget);

    public void AimTarget() => LockOn.Aim(this, ref _Angle);
}
