namespace Emberwing.Game.Combat.Patterns.Shots;

/// <summary>A fan that sways as a whole from line to line.</summary>
public class PyxWavingNwayShot() : PyxFanShot(betweenAngle: 5)
{
    public float _WaveCenterAngle = 180;
    public float _WaveRangeSize = 40;
    public float _WaveSpeed = 5;

    protected override float CenterOf(int fan) =>
        _WaveCenterAngle + PyxUtil.Sway(_WaveRangeSize, _WaveSpeed, PyxTimer.Instance.FrameCount);
}
