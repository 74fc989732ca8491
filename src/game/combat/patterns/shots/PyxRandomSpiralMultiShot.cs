namespace Emberwing.Game.Combat.Patterns.Shots;

/// <summary>Several scattering spirals at once, evenly spaced round the circle.</summary>
public sealed class PyxRandomSpiralMultiShot : PyxRandomSpiralShot
{
    public int _SpiralWayNum = 4;

    protected override bool IsSetUp => base.IsSetUp && _SpiralWayNum >= 1;

    protected override string RequiredValues => $"{base.RequiredValues} or SpiralWayNum";

    protected override int LineSize => _SpiralWayNum;
}
