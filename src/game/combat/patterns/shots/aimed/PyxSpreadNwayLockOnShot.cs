/*
 * Locks on through _CenterAngle and then runs base.Shot; a shot already under way is neither aimed
 * nor restarted here.
 */
namespace Emberwing.Game.Combat.Patterns.Shots.Aimed;

/// <summary>Spreading fans centred on a target.</summary>
public sealed class PyxSpreadNwayLockOnShot : PyxSpreadNwayShot
{
    public TrackingLockOn LockOn { get; } = new();

    public override void Shot() => LockOn.Shoot(this, ref _CenterAngle, base.Shot, AimTarget);

    public void AimTarget() => LockOn.Aim(this, ref _CenterAngle);
}
