using Emberwing.Platform.Maths;

namespace Emberwing.Game.Combat.Patterns.Shots;

/// <summary>A spray of bullets within a sector.</summary>
public class PyxRandomShot() : PyxScatterShot(rangeSize: 360)
{
    private const int Quarters = 4;

    public float _RandomCenterAngle = 180;

    /// <summary>Each quarter of the range gets as many bullets as the others; those left over fall beyond its upper end.</summary>
    public bool _EvenlyDistribute = true;

    private readonly List<int> unfired = [];

    protected override int Begin()
    {
        unfired.Clear();
        for (int i = 0; i < _BulletNum; i++)
            unfired.Add(i);
        return _BulletNum;
    }

    protected override Flight FlightOf(int index)
    {
        int position = Rng.Index(unfired.Count), number = unfired[position];
        unfired.RemoveAt(position);

        int perQuarter = _BulletNum / Quarters;
        if (!_EvenlyDistribute || perQuarter == 0)
            return Scatter(_RandomCenterAngle, _RandomRangeSize);

        float quarter = MathF.Abs(_RandomRangeSize) / Quarters;
        return Scatter(_RandomCenterAngle - _RandomRangeSize / 2 + quarter * (number / perQuarter + 0.5f), quarter);
    }
}
