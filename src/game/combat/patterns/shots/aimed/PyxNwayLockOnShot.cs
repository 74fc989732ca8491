/*
 * Writes the target's bearing to _CenterAngle, then fires the base fans; without a target nothing
 * is fired.
 */
namespace Emberwing.Game.Combat.Patterns.Shots.Aimed;

/// <summary>Fans centred on a target.</summary>
public sealed class PyxNwayLockOnShot : PyxNwayShot
{
    public TrackingLockOn LockOn { get; } = new();

    public override void Shot() => LockOn.Shoot(this, ref _CenterAngle, base.Shot, AimTarget);

    public void AimTarget() => LockOn.Aim(this, ref _CenterAngle);
}
