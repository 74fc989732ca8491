/*
 * Paints soft shapes as colours worked out point by point. Fire, Smoke and Cumulus each build one
 * Billow when called and hand it to Of, whose picture samples that heap at a point and passes the
 * sample to their paint function. Wisp and Foam use no heap and shape noise directly. Atlas calls
 * pictures from several threads at once, so they must keep no changing state.
 */
using Emberwing.Content.Terrain.Relief;
using Emberwing.Platform.Graphics;
using static Emberwing.Content.Effects.Painting.Brush;

namespace Emberwing.Content.Effects.Painting;

/// <summary>Pictures of fire, smoke and cloud.</summary>
internal static class Puffs
{
    private static readonly Color[] heat =
    [
        Color.Hex(0x701408, 0), Color.Hex(0xA82410, 0.75f), Color.Hex(0xF05A10),
        Color.Hex(0xFFA020), Color.Hex(0xFFDC60), Color.Hex(0xFFFCE0),
    ];

    private static readonly Color[] daylight = [Color.Hex(0x7E90B8), Color.Hex(0x9AABCE), Color.Hex(0xCCD4E8), Color.Hex(0xFFFAF2)];

    /// <summary>A fireball at an age from 0 to 1: white hot, then soot with glowing creases, then rags of smoke.</summary>
    public static Picture Fire(float age) => Of(new(seed: 12, lobes: 7, buds: 3), (p, puff) =>
    {
        float swirl = Noise.Rough(p * (1 - 0.3f * age), 0.3f, seed: 15), core = Bell(p.Length(), 0.75f);
        // Between ages 0.34 and 0.5 the glow moves from faces to creases: a surface facing the
        // viewer drops from 1 to 0.35, an edge-on one rises from 0 to 1.35.
        float surface = float.Lerp(puff.Facing * puff.Facing, 1.35f - puff.Facing, Ramp(0.34f, 0.5f, age));
        // At the centre with no swirl, a facing surface scores 1.24 at age 0, which Gradient caps
        // at its last stop, and about -0.3 at age 1, which gives the clear first stop and leaves
        // only soot.
        float hot = 0.3f + 0.52f * surface + 0.42f * core + 0.24f * swirl - 1.2f * age;
        Color flame = Gradient(hot, heat), soot = Color.Hex(0x625A58).Shaded(0.35f + 0.75f * puff.Facing * puff.Sunlit);
        // From age 0.5 the threshold climbs, so low parts vanish first and the top of the heap
        // lasts longest.
        float left = Ramp(0, 0.5f, 0.5f * puff.Height + 0.3f * swirl + 0.5f - 0.9f * Ramp(0.5f, 1.15f, age));
        return Color.Lerp(soot, flame with { A = 1 }, flame.A).Faded(Ramp(0, 0.07f + 0.12f * age, puff.Depth) * left);
    });

    public static Picture Smoke(int seed) => Of(new(seed, lobes: 8, buds: 2), (p, puff) =>
        Color.White.Shaded(0.3f + 0.45f * puff.Facing * puff.Sunlit + 0.3f * puff.Height)
            .Faded(Ramp(0, 0.2f, puff.Depth) * (0.85f + 0.15f * Noise.Rough(p, 0.3f, seed))));

    /// <summary>
    /// Noise scales the depth instead of adding to it, so the outline frays while points outside
    /// the heap, at depth 0, stay clear.
    /// </summary>
    public static Picture Cumulus(int seed) => Of(new(seed, lobes: 8, buds: 7), (p, puff) =>
        CloudColor(0.8f * puff.Sunlit * puff.Sunlit + 0.36f * puff.Height + 0.05f * Noise.Rough(p, 0.12f, seed))
            .Faded(Ramp(0, 0.3f, puff.Depth * (1 + 0.9f * Noise.Rough(p, 0.16f, seed)))));

    /// <summary>A thin, torn veil.</summary>
    public static Color Wisp(Vector2 p)
    {
        Vector2 bent = p + 0.16f * new Vector2(Noise.Smooth(p, 0.5f, seed: 21), Noise.Smooth(p, 0.5f, seed: 22));
        float rags = 0.6f * Noise.Rough(bent, 0.4f, seed: 23) + 0.1f * Noise.Rough(bent, 0.1f, seed: 27);
        float density = 0.62f - 0.6f * bent.LengthSquared() + rags;
        return Light(Ramp(0, 0.95f, density) * Ramp(0.98f, 0.6f, p.Length()));
    }

    /// <summary>A lace of bubbles.</summary>
    public static Color Foam(Vector2 p) =>
        Light(Ramp(0.1f, 1, Noise.Ridged(p, 0.4f, seed: 31) * 0.3f + 0.95f - p.Length()) * Vignette(p));

    public static Color CloudColor(float brightness) => Gradient(brightness, daylight);

    /// <summary>
    /// The noise in Billow.At can push the heap past radius 1, so this last fade keeps the edges
    /// clear, as Atlas requires.
    /// </summary>
    private static Picture Of(Billow billow, Func<Vector2, Billow.Sample, Color> paint) => p =>
        paint(p, billow.At(p)).Faded(Ramp(1, 0.95f, p.Length()));
}
