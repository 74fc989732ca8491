/*
 * Puts the target's bearing in _WaveCenterAngle, so the base kind's sway swings about the target
 * while _Aiming follows it.
 */
namespace Emberwing.Game.Combat.Patterns.Shots.Aimed;

/// <summary>A fan that sways about a target.</summary>
public sealed class PyxWavingNwayLockOnShot : PyxWavingNwayShot
{
    public TrackingLockOn LockOn { get; } = new();

    public override void Shot() => LockOn.Shoot(this, ref _WaveCenterAngle, base.Shot, AimTarget);

    public void AimTarget() => LockOn.Aim(this, ref _WaveCenterAngle);
}
