using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Maths;

namespace Emberwing.Platform.Graphics.Drawing;

/// <summary>A textured parallelogram in screen pixels: a corner and the two edges that leave it.</summary>
public readonly record struct OverlayQuad(
    Texture Texture, Rect Uv, Vector2 Origin, Vector2 EdgeX, Vector2 EdgeY, Color Bottom, Color Top)
{
    /// <summary>Nothing shows outside this part of the screen.</summary>
    public Rect Clip { get; init; } = Screen.Area;

    public bool Additive { get; init; }

    /// <summary>For a distance field: the texels by which the outline is pushed outward.</summary>
    public float Weight { get; init; }

    /// <summary>For a distance field: the texels over which the outline blurs, for a glow or a shadow.</summary>
    public float Softness { get; init; }
}
