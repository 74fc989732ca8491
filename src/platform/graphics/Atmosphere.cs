namespace Emberwing.Platform.Graphics;

/// <summary>The light and air of a scene.</summary>
public sealed record Atmosphere
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new(0.32f, -1, -0.3f));

    public Color Sun { get; init; } = new(0.8f, 0.72f, 0.58f);

    /// <summary>The light that reaches every surface, shadowed or not.</summary>
    public Color Fill { get; init; } = new(0.38f, 0.44f, 0.56f);

    /// <summary>Veils what lies below the flight plane; alpha is its strength ten units down.</summary>
    public Color Haze { get; init; } = Color.Clear;

    /// <summary>Shows where nothing is drawn.</summary>
    public Color Background { get; init; } = Color.Hex(0x070B14);
}
