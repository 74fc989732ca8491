namespace Emberwing.Game.Combat.Patterns.Shots.Aimed;

/// <summary>A ring whose gap faces a target.</summary>
public sealed class PyxHoleCircleLockOnShot : PyxHoleCircleShot
{
    public LockOn LockOn { get; } = new();

    public override void Shot()
    {
        if (LockOn.Acquire(this, ref _HoleCenterAngle))
            base.Shot();
    }
}
