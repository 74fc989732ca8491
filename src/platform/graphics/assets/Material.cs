namespace Emberwing.Platform.Graphics.Assets;

/// <summary>How a surface gets its colour.</summary>
public enum Shading
{
    /// <summary>Vertex colours under the scene's sun, fill, lights and shadows.</summary>
    Lit,

    /// <summary>Colour times texture, whatever the light.</summary>
    Unlit,

    /// <summary>A moving surface. Vertex colours tint it, and a vertex's <c>Uv.X</c> is its foam, 0..1.</summary>
    Water,

    /// <summary>An unlit strip whose texture is shifted by "_AddTex" and of which the fraction "_BeamLength" shows.</summary>
    Beam,
}

/// <summary>How a surface is combined with what lies behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a surface is drawn. Shared and never changed; what varies per object is in <see cref="ShaderValues"/>.</summary>
public sealed record Material
{
    public static readonly Material Lit = new();

    public Shading Shading { get; init; }

    public Blend Blend { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>Mixed over the lit colour by its alpha: a hit flash.</summary>
    public Color Wash { get; init; } = Color.Clear;

    public Texture? Texture { get; init; }
}
