using Emberwing.Platform.Maths;

namespace Emberwing.Game.Combat.Patterns.Shots;

/// <summary>What the random kinds share: every speed, heading and wait is drawn from a range.</summary>
public abstract class PyxScatterShot(float rangeSize) : PyxRoutineShot
{
    public float _RandomRangeSize = rangeSize; // degrees
    public float _RandomSpeedMin = 1;
    public float _RandomSpeedMax = 3;
    public float _RandomDelayMin = 0.01f;
    public float _RandomDelayMax = 0.1f;

    protected override bool IsSetUp => _BulletNum >= 1 && _RandomSpeedMin > 0 && _RandomSpeedMax > 0;

    protected override string RequiredValues => "BulletNum or RandomSpeedMin or RandomSpeedMax";

    protected override float NextDelay() =>
        _RandomDelayMin >= 0 && _RandomDelayMax > 0 ? Rng.Between(_RandomDelayMin, _RandomDelayMax) : 0;

    /// <summary>A flight at a random speed, somewhere in the sector of that size about a heading.</summary>
    protected Flight Scatter(float center, float size) =>
        new(Rng.Between(_RandomSpeedMin, _RandomSpeedMax), Rng.Between(center - size / 2, center + size / 2));
}
