/*
 * Computes a sunset pixel by pixel and shows it on one unlit square. ColorAt works from back to
 * front: air and stars, glare, sun, cloud streaks, the farther range, the nearer one, then mist,
 * so each layer covers those before it. Positions run from 0 to 1 with y upward, and Horizon ties
 * the painting to the square's origin.
 */
using Emberwing.Content.Terrain.Relief;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Maths;

namespace Emberwing.Content.Interface.Menus.Backdrops;

/// <summary>
/// The painted distance: a low sun, streaks of cloud, the first stars, and two far ranges that rise out of the mist.
/// </summary>
internal static class SunsetSky
{
    private const int Side = 512;
    private const float Horizon = 0.2f, SunRadius = 0.075f;

    public static readonly Color Mist = Color.Hex(0x8A4A78);

    /// <summary>
    /// Its height is Horizon + SunRadius, so the disc's lower edge just touches the horizon.
    /// </summary>
    private static readonly Vector2 Sun = new(0.8f, 0.275f);

    private static readonly Color[] Gradient =
    [
        Color.Hex(0xFFB562), Color.Hex(0xF57F52), Color.Hex(0xB94C68), Color.Hex(0x63306E), Color.Hex(0x2A2158), Color.Hex(0x12163C),
        Color.Hex(0x090E28),
    ];

    /// <summary>
    /// Static fields initialise in textual order, so Mist, Sun and Gradient must stay above this
    /// one, whose painter reads them.
    /// </summary>
    private static readonly Material Canvas = new()
    {
        Shading = Shading.Unlit,
        Texture = new("Sunset", Side, Side, Texture.Painter(Side, Side, ColorAt)),
    };

    private static readonly Mesh Square = new(
        "Sky",
        [Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)],
        [0, 1, 2, 0, 2, 3]);

    /// <summary>A unit square that faces -z, with the middle of its horizon at the origin.</summary>
    public static MeshRenderer Picture() => new() { Mesh = Square, Material = Canvas };

    private static Vertex Corner(float u, float v) =>
        new(new(u - 0.5f, v - Horizon, 0), -Vector3.UnitZ, new(u, v), Color.White.Packed);

    private static Color ColorAt(Vector2 at)
    {
        // Falls from 1 at the sun, faster vertically than sideways. At 0.5 to the side it is
        // exp(-4.5 * 0.4), about 0.17; Sunlit reuses it to warm clouds and ranges near the sun.
        float glare = MathF.Exp(-4.5f * ((at - Sun) * new Vector2(0.8f, 1.3f)).Length());
        Color sky = Color.Lerp(Air(at), Color.Hex(0xFFD58A), glare * 1.1f);
        // The edges are given high to low, so the result is 1 inside the disc and 0 outside.
        float disc = Scalar.SmoothStep(SunRadius + 0.003f, SunRadius - 0.003f, Vector2.Distance(at, Sun));
        sky = Color.Lerp(sky, Color.Hex(0xFFF8DC), disc);
        sky = Color.Lerp(sky, Sunlit(0x7C3A70, 0xFFB070, 2.2f), Streaks(at));
        sky = Color.Lerp(sky, Sunlit(0xC8606A, 0xFFAE6A, 1.3f), Range(at, Horizon + 0.045f, seed: 3));
        sky = Color.Lerp(sky, Sunlit(0x9C4C72, 0xF08A64, 1.3f), Range(at, Horizon + 0.005f, seed: 8));
        // Full mist from 0.1 below the horizon downward hides the feet of the ranges.
        return Color.Lerp(sky, Mist, Scalar.SmoothStep(Horizon, Horizon - 0.1f, at.Y));

        Color Sunlit(int shaded, int lit, float gain) => Color.Lerp(Color.Hex(shaded), Color.Hex(lit), glare * gain);
    }

    private static Color Air(Vector2 at)
    {
        // The 1.001 keeps step + 1 inside the array: at the top step is 5.999, which blends
        // entries 5 and 6 of the seven.
        float height = Scalar.InverseLerp(Horizon, 1, at.Y), step = height * (Gradient.Length - 1.001f);
        float star = Scalar.InverseLerp(0.996f, 1, Noise.Cell((int)(at.X * Side), (int)(at.Y * Side), seed: 1));
        Color air = Color.Lerp(Gradient[(int)step], Gradient[(int)step + 1], step % 1);
        // Stars gain strength from nothing at height 0.4 (y = 0.52) to at most 0.72 at the top.
        return Color.Lerp(air, Color.White, star * (height - 0.4f) * 1.2f);
    }

    /// <summary>
    /// Multiplying y by 11 squeezes the noise into flat bands, and the 0.06 makes them climb
    /// slightly to the right. They fade out between y = 0.35 and 0.75.
    /// </summary>
    private static float Streaks(Vector2 at) => 0.7f * Scalar.SmoothStep(0.75f, 0.35f, at.Y)
        * Scalar.SmoothStep(0.12f, 0.45f, Noise.Rough(new(at.X, (at.Y - at.X * 0.06f) * 11), 0.42f, seed: 5));

    /// <summary>1 below the crest of a mountain range, 0 above it.</summary>
    private static float Range(Vector2 at, float height, int seed)
    {
        // The noise depends on x alone, so each column has a single crest. The edge below blends
        // over 0.004, about two pixels.
        float crest = height + 0.03f * Noise.Ridged(new(at.X, 0), 0.16f, seed) + 0.01f * Noise.Ridged(new(at.X, 0), 0.05f, seed);
        return Scalar.InverseLerp(crest + 0.002f, crest - 0.002f, at.Y);
    }
}
