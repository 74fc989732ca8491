namespace Emberwing.Game.Combat.Patterns.Shots;

/// <summary>A spiral whose bullets scatter about their headings.</summary>
public class PyxRandomSpiralShot() : PyxScatterShot(rangeSize: 30)
{
    public float _StartAngle = 180;
    public float _ShiftAngle = 5;

    protected override Flight FlightOf(int index) =>
        Scatter(_StartAngle + Spiral.ArmAngle(index, LineSize) + _ShiftAngle * (index / LineSize), _RandomRangeSize);
}
