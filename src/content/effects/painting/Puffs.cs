using Emberwing.Content.Terrain.Relief;
using Emberwing.Platform.Graphics;
using static Emberwing.Content.Effects.Painting.Brush;

namespace Emberwing.Content.Effects.Painting;

/// <summary>Pictures of fire, smoke and cloud.</summary>
internal static class Puffs
{
    private static readonly Color[] heat =
        [Color.Hex(0x481410), Color.Hex(0xB02C10), Color.Hex(0xF26A14), Color.Hex(0xFFB030), Color.Hex(0xFFE890), Color.Hex(0xFFFCE8)];

    private static readonly Color[] daylight = [Color.Hex(0x7E90B8), Color.Hex(0x9AABCE), Color.Hex(0xCCD4E8), Color.Hex(0xFFFAF2)];

    public static Picture Fire(int seed) => Of(new(seed, lobes: 7, buds: 3), (p, puff) =>
    {
        float hot = 0.5f * puff.Height + 0.5f * puff.Facing * puff.Facing - 0.12f + 0.16f * Noise.Rough(p, 0.22f, seed + 3);
        return Gradient(hot, heat).Faded(Ramp(0, 0.07f, puff.Depth));
    });

    public static Picture Smoke(int seed) => Of(new(seed, lobes: 6, buds: 3), (p, puff) =>
        Color.White.Shaded(0.3f + 0.45f * puff.Facing * puff.Sunlit + 0.3f * puff.Height)
            .Faded(Ramp(0, 0.2f, puff.Depth) * (0.85f + 0.15f * Noise.Rough(p, 0.3f, seed))));

    public static Picture Cumulus(int seed) => Of(new(seed, lobes: 8, buds: 7), (p, puff) =>
        CloudColor(0.8f * puff.Sunlit * puff.Sunlit + 0.36f * puff.Height + 0.05f * Noise.Rough(p, 0.12f, seed))
            .Faded(Ramp(0, 0.13f, puff.Depth)));

    /// <summary>A thin, torn veil.</summary>
    public static Color Wisp(Vector2 p)
    {
        Vector2 bent = p + 0.16f * new Vector2(Noise.Smooth(p, 0.5f, seed: 21), Noise.Smooth(p, 0.5f, seed: 22));
        float density = 0.75f - bent.Length() + 0.42f * Noise.Rough(bent, 0.42f, seed: 23) + 0.08f * Noise.Rough(bent, 0.1f, seed: 27);
        return Light(Ramp(-0.1f, 0.85f, density) * Vignette(p));
    }

    /// <summary>A lace of bubbles.</summary>
    public static Color Foam(Vector2 p) =>
        Light(Ramp(0.2f, 0.9f, Noise.Ridged(p, 0.3f, seed: 31) * 0.5f + 1 - p.Length()) * Vignette(p));

    public static Color CloudColor(float brightness) => Gradient(brightness, daylight);

    private static Picture Of(Billow billow, Func<Vector2, Billow.Sample, Color> paint) => p =>
        paint(p, billow.At(p)).Faded(Ramp(1, 0.92f, p.Length()));
}
