using Emberwing.Content.Effects.Painting;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using static Emberwing.Content.Effects.Painting.Brush;

namespace Emberwing.Content.Weapons;

/// <summary>The look of the player's fire: cool, translucent lances and crescents. Strokes are measured in world units.</summary>
internal static class BoltArt
{
    /// <summary>The width and length that every picture covers.</summary>
    public static readonly Vector2 Size = new(2, 3);

    private static readonly Atlas atlas = new("PlayerFire", 512, 384);

    /// <summary>How much light a stroke puts at a point.</summary>
    public delegate float Stroke(Vector2 point);

    public static Sprite Paint(int hue, params Stroke[] strokes)
    {
        Color color = Color.Hex(hue);
        Color[] ramp =
        [
            color.Shaded(0.7f).Faded(0), color.Shaded(0.9f).Faded(0.36f), color.Faded(0.64f),
            Color.Lerp(color, Color.White, 0.45f).Faded(0.78f), Color.White.Faded(0.86f),
        ];
        return atlas.Add(128, p =>
        {
            // Overlapping strokes add up less than fully, so that a cluster keeps its colour.
            float squares = 0;
            foreach (Stroke stroke in strokes)
                squares += MathF.Pow(stroke(p * Size / 2), 2);
            return Gradient(MathF.Sqrt(squares) * Ramp(1, 0.9f, MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y))), ramp);
        });
    }

    /// <summary>A pointed head with its tip at (x, z), and a tail that fades behind it.</summary>
    public static Stroke Lance(float x, float z, float width, float length) => p =>
    {
        float back = (z - p.Y) / length, girth = Ramp(-0.12f, 0.22f, back) * (1 - 0.65f * Ramp(0.2f, 1, back));
        float strength = Ramp(-0.03f, 0.08f, back) * Ramp(1.1f, 0.2f, back);
        return strength * (0.87f * Bell(p.X - x, width / 2 * girth + 0.01f) + 0.22f * Bell(p.X - x, width * 1.1f));
    };

    /// <summary>A wing of light that sweeps outward and back from (x, z).</summary>
    public static Stroke Crescent(float x, float z, float span, float thickness) => p =>
    {
        float outward = (p.X - x) / span, behind = z - outward * outward * span * 0.8f - p.Y;
        float edge = behind < 0 ? Bell(behind, 0.05f) : MathF.Exp(-behind / thickness);
        return 0.88f * edge * Ramp(-0.15f, 0.1f, outward) * Ramp(1.05f, 0.6f, outward);
    };
}
