namespace Emberwing.Game.Combat.Patterns.Shots;

/// <summary>Fans whose bullets each sway about their own heading.</summary>
public class PyxSinWaveBulletNwayShot : PyxNwayShot
{
    public float _WaveRangeSize = 40;
    public float _WaveSpeed = 10;

    public PyxSinWaveBulletNwayShot() => _WayNum = 4;

    protected override Flight FlightOf(int index) =>
        base.FlightOf(index) with { Wave = true, WaveSpeed = _WaveSpeed, WaveRangeSize = _WaveRangeSize };
}
