using Emberwing.Platform.Graphics;

namespace Emberwing.Content.Modelling;

/// <summary>The finish of a facet. Gloss, glow and sway run from 0 to 1.</summary>
public readonly record struct Paint(Color Color, float Gloss = 0, float Glow = 0, float Sway = 0)
{
    /// <summary>How far a facet's tone may stray from the colour, so that large surfaces do not look flat.</summary>
    public float Grain { get; init; } = 0.03f;

    public static Paint Matte(int rgb) => new(Color.Hex(rgb)) { Grain = 0.05f };

    public static Paint Enamel(int rgb) => new(Color.Hex(rgb), Gloss: 0.35f);

    public static Paint Metal(int rgb) => new(Color.Hex(rgb), Gloss: 0.6f);

    public static Paint Glass(int rgb) => new(Color.Hex(rgb), Gloss: 1, Glow: 0.3f);

    /// <summary>Shines with its own colour, whatever the light.</summary>
    public static Paint Lamp(int rgb) => new(Color.Hex(rgb), Glow: 1) { Grain = 0 };

    /// <summary>Darker below 1, brighter above.</summary>
    public Paint Shaded(float factor) => this with { Color = Color.Shaded(factor) };
}
