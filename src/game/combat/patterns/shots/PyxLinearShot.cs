namespace Emberwing.Game.Combat.Patterns.Shots;

/// <summary>A stream of bullets along one line.</summary>
public class PyxLinearShot : PyxRoutineShot
{
    public float _Angle = 180;
    public float _BetweenDelay = 0.1f;

    protected override float NextDelay() => _BetweenDelay;

    protected override Flight FlightOf(int index) => new(_BulletSpeed, _Angle);
}
