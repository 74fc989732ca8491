namespace Emberwing.Content.Terrain.Relief;

/// <summary>
/// The ground is shaped as one smooth field of levels, which a landscape's <see cref="Strata"/> turn into
/// heights and colours. These levels mean the same in every landscape.
/// </summary>
internal static class Levels
{
    public const float Deep = -6;
    public const float Shore = 0;

    /// <summary>From here to <see cref="Foothill"/> the ground is flat, at height 0.</summary>
    public const float Plain = 2.5f;

    public const float Foothill = 5.5f;
    public const float Peak = 16;

    // Ranges of levels, to say where something grows or lies.
    public static readonly (float, float) Offshore = (Deep - 1, -1.5f), Shallows = (-2.5f, -0.2f), Waterline = (-0.8f, 1.2f);
    public static readonly (float, float) Beach = (0.6f, Plain), Flat = (Plain, Foothill), Dry = (Plain, Peak);
}
