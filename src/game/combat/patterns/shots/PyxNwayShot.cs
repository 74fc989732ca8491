namespace Emberwing.Game.Combat.Patterns.Shots;

/// <summary>The same fan, line after line.</summary>
public class PyxNwayShot() : PyxFanShot(betweenAngle: 10)
{
    public float _CenterAngle = 180;

    protected override float CenterOf(int fan) => _CenterAngle;
}
