namespace Emberwing.Game.Combat.Patterns.Shots;

/// <summary>A fan on each arm of a spiral. The shift counts fans, so each arm of a line is turned one step more.</summary>
public sealed class PyxSpiralMultiNwayShot : PyxSpiralNwayShot
{
    public int _SpiralWayNum = 4;

    protected override bool IsSetUp => base.IsSetUp && _SpiralWayNum >= 1;

    protected override string RequiredValues => $"{base.RequiredValues} or SpiralWayNum";

    protected override int LineSize => _WayNum * _SpiralWayNum;

    protected override float CenterOf(int fan) => base.CenterOf(fan) + Spiral.ArmAngle(fan, _SpiralWayNum);
}
