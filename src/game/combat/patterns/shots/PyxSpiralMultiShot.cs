/*
 * Deals bullet numbers to the arms in turn, so each full line holds one bullet per arm and is
 * turned _ShiftAngle further than the line before.
 */
namespace Emberwing.Game.Combat.Patterns.Shots;

/// <summary>Several spirals at once, evenly spaced round the circle.</summary>
public sealed class PyxSpiralMultiShot : PyxRoutineShot
{
    public int _SpiralWayNum = 4;
    public float _StartAngle = 180;
    public float _ShiftAngle = 5;
    public float _BetweenDelay = 0.2f;

    protected override bool IsSetUp => base.IsSetUp && _SpiralWayNum >= 1;

    protected override string RequiredValues => $"{base.RequiredValues} or SpiralWayNum";

    protected override int LineSize => _SpiralWayNum;

    protected override float NextDelay() => _BetweenDelay;

    protected override Flight FlightOf(int index) =>
        new(_BulletSpeed, _StartAngle + Spiral.ArmAngle(index, _SpiralWayNum) + _ShiftAngle * (index / _SpiralWayNum));
}
