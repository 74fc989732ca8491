namespace Emberwing.Game.Combat.Patterns.Shots.Aimed;

/// <summary>Overtaking fans, aimed once at a target.</summary>
public sealed class PyxOverTakeNwayLockOnShot : PyxOverTakeNwayShot
{
    public LockOn LockOn { get; } = new();

    public override void Shot()
    {
        if (LockOn.Acquire(this, ref _CenterAngle))
            base.Shot();
    }
}
