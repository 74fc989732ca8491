using Emberwing.Content.Interface.Kit.Shapes;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Widgets;

namespace Emberwing.Content.Interface.Kit;

/// <summary>The outline of every panel and button, cut at the top left and bottom right, as sprites to slice in nine.</summary>
public sealed class Plate
{
    private const int GlowReach = 18; // pixels
    private const int TexelsPerPixel = 2;
    private const float RimWidth = 2;

    public static readonly Plate Small = new(cut: 8);
    public static readonly Plate Medium = new(cut: 14);
    public static readonly Plate Large = new(cut: 26);

    private readonly int corner;
    private readonly Shape outline;

    private Plate(int cut)
    {
        float half = cut + 6;
        corner = (int)half + GlowReach;
        outline = Shape.Polygon(
        [
            new(-half, -half), new(half - cut, -half), new(half, cut - half),
            new(half, half), new(cut - half, half), new(-half, half - cut),
        ]);
        Fill = Paint(distance => Color.White.Faded(Inside(distance)));
        Rim = Paint(distance => Color.White.Faded(Inside(distance) - Inside(distance + RimWidth)));
        Glow = Paint(distance => Color.White.Faded(Falloff(distance) * (1 - Inside(distance + 1))));
    }

    public Sprite Fill { get; }

    public Sprite Rim { get; }

    /// <summary>Outside the outline only; in a dark colour it is a shadow.</summary>
    public Sprite Glow { get; }

    /// <summary>All three layers in one sprite, for a look that code swaps.</summary>
    public Sprite Baked(Color fill, Color rim, float glow = 0) => Paint(distance =>
        Color.Lerp(Color.Lerp(rim.Faded(glow * Falloff(distance)), rim, Inside(distance)), fill, Inside(distance + RimWidth)));

    /// <summary>An image of one of this plate's sprites.</summary>
    public Image Slice(Sprite sprite, Vector2 size, Color color, Color? bottom = null) => new()
    {
        Sprite = sprite,
        Size = size,
        Color = color,
        BottomColor = bottom,
        Corner = corner,
        Bleed = GlowReach,
        Hollow = sprite == Rim || sprite == Glow,
    };

    private static float Inside(float distance) => Scalar.Saturate(0.5f - distance * 1.4f);

    private static float Falloff(float distance) => MathF.Pow(1 - Scalar.Saturate(distance / GlowReach), 2.5f);

    private Sprite Paint(Func<float, Color> colorAtDistance)
    {
        int texels = 2 * corner * TexelsPerPixel;
        var paint = Texture.Painter(texels, texels, uv => colorAtDistance(outline.Distance((uv * 2 - Vector2.One) * corner)));
        return new(new Texture("Plate", texels, texels, paint));
    }
}
