using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Patterns.Shots;

/// <summary>A stream of bullets that fly straight for a moment, then speed up and turn toward a target.</summary>
public sealed class PyxHomingShot : PyxRoutineShot
{
    public float _BetweenDelay = 0.1f;
    public float _HomingAngleSpeed = 20; // degrees per second
    public bool _SetTargetFromTag = true;
    public string _TargetTagName = "Player";
    public SceneObject? _TargetTransform;
    public float startAngle = 20;
    public float timeLockTarget = 1.5f;

    protected override float NextDelay() => _BetweenDelay;

    protected override Flight FlightOf(int index) => new(_BulletSpeed, startAngle)
    {
        Homing = true,
        HomingTarget = _TargetTransform.OrNone() ?? (_SetTargetFromTag ? PyxUtil.FindClosestEnemy(_TargetTagName, Self) : null),
        HomingAngleSpeed = _HomingAngleSpeed,
        TimeLockTarget = timeLockTarget,
    };
}
