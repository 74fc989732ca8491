using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Patterns.Shots;

/// <summary>A stream whose heading shifts with every bullet.</summary>
public sealed class PyxSpiralShot : PyxRoutineShot
{
    public float _StartAngle = 180;
    public float _ShiftAngle = 5;
    public float _BetweenDelay = 0.2f;

    /// <summary>Aims the middle of the next sweep from one object at another, on the flight plane.</summary>
    public void CenterSweep(SceneObject from, SceneObject? target) =>
        _StartAngle = PyxUtil.GetAngleFromTwoPosition(from, target, PyxUtil.AXIS.X_AND_Z) - _ShiftAngle * _BulletNum / 2;

    protected override float NextDelay() => _BetweenDelay;

    protected override Flight FlightOf(int index) => new(_BulletSpeed, _StartAngle + _ShiftAngle * index);
}
