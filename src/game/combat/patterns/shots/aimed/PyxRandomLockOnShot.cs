/*
 * Turns _RandomCenterAngle to the target before firing, so the base kind's random headings are
 * drawn about that bearing.
 */
namespace Emberwing.Game.Combat.Patterns.Shots.Aimed;

/// <summary>A spray centred on a target.</summary>
public sealed class PyxRandomLockOnShot : PyxRandomShot
{
    public TrackingLockOn LockOn { get; } = new();

    public override void Shot() => LockOn.Shoot(this, ref _RandomCenterAngle, base.Shot, AimTarget);

    public void AimTarget() => LockOn.Aim(this, ref _RandomCenterAngle);
}
