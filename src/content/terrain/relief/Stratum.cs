using Emberwing.Platform.Graphics;

namespace Emberwing.Content.Terrain.Relief;

/// <summary>One band of ground (shallows, beach, cliff, turf), which reaches from its level up to the next band's.</summary>
/// <param name="Level">Where it begins.</param>
/// <param name="Height">Its height there; it slopes to the next band's.</param>
/// <param name="Foot">Its colour there.</param>
/// <param name="Top">Its colour where it ends.</param>
internal sealed record Stratum(float Level, float Height, Color Foot, Color Top)
{
    public Stratum(float level, float height, int foot, int top)
        : this(level, height, Color.Hex(foot), Color.Hex(top))
    {
    }

    /// <summary>How far its foot strays up and down from its height.</summary>
    public float Rough { get; init; }

    /// <summary>How much it shines by itself, at its foot and at its top.</summary>
    public (float Foot, float Top) Glow { get; init; }

    public (float Foot, float Top) Foam { get; init; }

    /// <summary>Soil is mottled, rolls, and takes the stains of the districts.</summary>
    public bool Soil { get; init; }

    /// <summary>In rising order, the first from 0.</summary>
    public Vein[] Veins { get; init; } = [];

    public bool IsLiquid => Level < Levels.Shore;
}
