namespace Emberwing.Game.Combat.Patterns.Shots;

/// <summary>Fans whose centre shifts from each to the next.</summary>
public class PyxSpiralNwayShot() : PyxFanShot(betweenAngle: 5)
{
    public float _StartAngle = 180;
    public float _ShiftAngle = 5;

    protected override float CenterOf(int fan) => _StartAngle + _ShiftAngle * fan;
}
