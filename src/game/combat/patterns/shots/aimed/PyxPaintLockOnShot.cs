namespace Emberwing.Game.Combat.Patterns.Shots.Aimed;

/// <summary>A picture, aimed once at a target.</summary>
public sealed class PyxPaintLockOnShot : PyxPaintShot
{
    public LockOn LockOn { get; } = new();

    public override void Shot()
    {
        if (!_Shooting && LockOn.Acquire(this, ref _PaintCenterAngle))
            base.Shot();
    }
}
