/*
 * Shades surfaces on the processor in two steps, one for each vertex and one for each pixel.
 * ShadeVertex settles fill light, lamps, gloss, haze and wash, and keeps the sun's share apart in
 * Light, because the shadow map is only read for each pixel. Lit then joins the two, Textured lays
 * a texture over a lit colour, and Liquid makes water and lava out of moving ripples. Color, Light
 * and Surface mean other things for water, so its pixels must go to Liquid and no others may.
 */
using System.Runtime.CompilerServices;
using Emberwing.Platform.Graphics.Assets;

namespace Emberwing.Desktop.Rendering.Software;

/// <summary>What a vertex hands on to the pixels around it.</summary>
internal struct Shaded
{
    /// <summary>The colour in shadow; for water, its own colour.</summary>
    public Vector4 Color;

    /// <summary>What full sunlight adds; for water, the light in shadow and the haze.</summary>
    public Vector4 Light;

    /// <summary>Its place in the shadow map.</summary>
    public Vector4 Shadow;

    /// <summary>Texture coordinates; for water, foam and glow as well.</summary>
    public Vector4 Surface;

    /// <summary>Its place in the world.</summary>
    public Vector4 Place;
}

/// <summary>
/// The lit, unlit and water shaders for the processor. They follow those in the shaders folder: change both together.
/// </summary>
internal sealed class SoftShaders(SceneLight light, ShadowField shadows)
{
    /// <summary>
    /// World units for one step of the ripple pattern, before Liquid stretches it.
    /// </summary>
    private const float WaterPeriod = 10;
    /// <summary>
    /// The least that Sunlight returns: a place wholly in shadow still gets 0.16 of the sun, and
    /// one half in shadow gets 0.58.
    /// </summary>
    private const float SunInShadow = 0.16f;

    private readonly Texels ripples = new(Ripples.Texture);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void ShadeVertex(in Solid solid, in Vertex vertex, out Shaded shaded)
    {
        Vector3 point = solid.Place(vertex, light);
        Vector3 paint = (Texels.Unpack(vertex.Color) * solid.Color).AsVector3();
        bool isLit = solid.Shading is Shading.Lit or Shading.Water;
        // An unlit mesh counts as glowing fully: its haze is 0, the blend with paint below undoes
        // all lighting, and its sun share is multiplied by 0.
        float glow = isLit ? vertex.Glow / 255f : 1;
        // Haze starts below height 0 and thickens downwards. With Haze.W at 1, a point at -5 gets
        // 0.5, or 0.15 if it glows fully.
        float haze = isLit ? Saturate(light.Haze.W * -0.1f * point.Y) * (1 - 0.7f * glow) : 0;
        Vector3 normal = solid.Shading == Shading.Lit
            ? Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, solid.World))
            : Vector3.UnitY;
        shaded.Place = point.AsVector4();
        // The shadow is looked up a little off the surface, along the normal and towards the sun,
        // so that rounding in the map does not make a surface shade itself.
        shaded.Shadow = shadows.PlaceOf(point + normal * 0.04f + light.Sunward * 0.03f);
        if (solid.Shading == Shading.Water)
        {
            // Transforming as a direction leaves out the mesh's translation, so the pattern is
            // measured from the mesh's own origin.
            Vector3 inPattern = Vector3.TransformNormal(vertex.Position, solid.World) / WaterPeriod;
            shaded.Color = new(paint, 1);
            shaded.Light = new(light.Fill + PointLights(point, normal), haze);
            shaded.Surface = new(inPattern.X, inPattern.Z, vertex.Uv.X, glow);
            return;
        }

        // A normal pointing up gets the whole fill light; one pointing down gets 0.45 of it and a
        // little of the sun's colour, as if thrown back by the ground.
        Vector3 ambient = Vector3.Lerp(light.Fill * 0.45f + light.Sun * 0.12f, light.Fill, normal.Y * 0.5f + 0.5f);
        Vector3 shade = paint * (ambient + PointLights(point, normal));
        Vector3 sun = paint * Saturate(Vector3.Dot(normal, light.Sunward));
        if (vertex.Gloss > 0)
            AddGloss(ref shade, ref sun, point, normal, vertex.Gloss / 255f);

        // Glow comes before haze, so that haze also covers what glows.
        shade = Vector3.Lerp(Vector3.Lerp(shade, paint, glow), light.Haze.AsVector3(), haze);
        // The alpha carries the wash's strength, not opacity; Textured needs it to fade the
        // texture out.
        shaded.Color = new(Vector3.Lerp(shade, solid.Wash.AsVector3(), solid.Wash.W), solid.Wash.W);
        // Glow, haze and wash have been blended into the shadowed part alone. Scaling the sun by
        // what each leaves over gives the same result as blending the sum of both.
        shaded.Light = new(sun * light.Sun * ((1 - glow) * (1 - haze) * (1 - solid.Wash.W)), 0);
        shaded.Surface = new(vertex.Uv.X * solid.Tiling.X + solid.Tiling.Z, vertex.Uv.Y * solid.Tiling.Y + solid.Tiling.W, 0, 0);
    }

    /// <summary>
    /// The sun's alpha is 0 for lit meshes, so the wash's strength in the shade's alpha comes
    /// through unchanged.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector4 Lit(Vector4 shade, Vector4 sun, Vector4 shadowPlace) => shade + sun * Sunlight(shadowPlace);

    /// <summary>A lit colour, whose alpha is the strength of its wash, under a texture.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector4 Textured(Vector4 lit, Texture texture, Vector4 surface)
    {
        // A texel's colour belongs to its centre, hence the shift by half a texel: in a texture 4
        // wide, 0.125 becomes 0 and reads the first column unblended.
        Vector2 size = new(texture.Width, texture.Height), uv = surface.AsVector2() - new Vector2(0.5f) / size;
        // Without this limit the last column would blend with the first. At a width of 4 the
        // furthest place is 0.75, which is column 3 exactly.
        if (!texture.Repeats)
            uv = Vector2.Clamp(uv, Vector2.Zero, Vector2.One - Vector2.One / size);
        Vector4 texel = new Texels(texture).At(uv);
        // A clear texel turns black through its alpha, while a wash of 1 replaces the texture's
        // factor with one, so the wash hides the texture entirely.
        return lit * Vector4.Lerp(texel * texel.W, Vector4.One, lit.W);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector4 Liquid(in Shaded pixel)
    {
        Vector4 gusts = Gusts(pixel.Place);
        // Each of the four waves stays within 0.25 of zero, so the gust runs from -0.05 to 1.05.
        float gust = 0.5f + Vector4.Sum(gusts) * 0.55f;
        Vector2 place = new(pixel.Surface.X * 0.83f, pixel.Surface.Y + pixel.Surface.X * 0.31f);
        place += new Vector2(gusts.X - gusts.Z, gusts.Y - gusts.W) * 0.11f;
        // The ripples are read twice, at different scales and drifting different ways, so the sum
        // keeps changing shape instead of sliding along as one picture.
        Vector4 swell = ripples.At(place + light.Time * new Vector2(0.011f, 0.023f));
        Vector4 chop = ripples.At(place * new Vector2(2.3f, 2) + light.Time * new Vector2(-0.027f, 0.013f));
        float sun = Sunlight(pixel.Shadow), shore = pixel.Surface.Z, glow = pixel.Surface.W;
        // Only a blend of the two pays for both. From 0.99 up the water is left at zero, which the
        // lava then covers almost or wholly.
        Vector4 color = glow < 0.99f ? Water(pixel.Color, pixel.Light, gust, swell, chop, shore, sun) : default;
        if (glow > 0.01f)
            color = Vector4.Lerp(color, Lava(pixel.Color, gust, swell, chop, shore, sun), glow);
        return Vector4.Lerp(color, light.Haze, pixel.Light.W);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector4 Gusts(Vector4 place)
    {
        Vector4 turns = place.X * new Vector4(0.031f, -0.047f, 0.073f, -0.019f)
            + place.Z * new Vector4(0.043f, 0.029f, 0.061f, 0.083f)
            + light.Time * new Vector4(0.08f, 0.12f, 0.13f, 0.2f);
        // Rounding after taking off a half serves as a floor. At whole turns it may go either way,
        // but the phase is then -1 or 1 and the wave is 0 for both. A turn of 2.25 gives a phase
        // of -0.5 and a wave of -0.25.
        Vector4 phase = (turns - Vector4.Round(turns - new Vector4(0.5f))) * 2 - Vector4.One;
        return phase * (Vector4.One - Vector4.Abs(phase));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector4 Water(Vector4 color, Vector4 ambient, float gust, Vector4 swell, Vector4 chop, float shore, float sun)
    {
        // The ripples' X and Y channels rest at one half, so two readings less 1 give a slope
        // around zero.
        float tilt = (swell.Y + chop.Y - 1) * 0.85f - (swell.X + chop.X - 1) * 0.5f;
        float net = Ramp(0.16f, 0, chop.Z) * Ramp(0.45f, 1.1f, swell.W * 0.5f + gust * 0.5f + shore);
        // Sun is never below SunInShadow, so glints dim in shadow but do not vanish.
        float glint = Ramp(0.45f, 0.75f, tilt + (gust - 0.5f) * 0.4f) * Ramp(0.3f, 0.05f, chop.Z) * sun;
        float wave = shore * 2.2f - light.Time * 0.22f + swell.W * 0.5f;
        // A triangle wave from 0 to 1. As time is subtracted, its crests travel towards greater
        // shore values.
        float surge = MathF.Abs(wave - MathF.Floor(wave) - 0.5f) * 2;
        // Shore 0 never foams and shore 1 always does. Between them foam comes and goes: with
        // chop.Z at 0, a shore of 0.6 gives 0.81 at a crest, which is full foam, and 0.48 in a
        // trough, which is none.
        float foam = Ramp(0.62f, 0.74f, shore * (0.8f + 0.55f * surge) - chop.Z * 0.35f * (1.1f - shore));
        Vector4 sunlight = light.Sun.AsVector4();
        color = color * (0.86f + gust * 0.2f + tilt * 0.24f + net * 0.25f) + new Vector4(0.04f * net);
        // Foam is mixed in before the light, so it darkens in shadow too. Flat water's normal
        // points up, which makes the sun's angle just Sunward.Y.
        color = Vector4.Lerp(color, new(0.9f, 0.95f, 0.97f, 1), foam * 0.85f) * (ambient + sunlight * (light.Sunward.Y * sun));
        return color + (sunlight * 0.55f + new Vector4(0.12f)) * glint;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Lava(Vector4 color, float gust, Vector4 swell, Vector4 chop, float shore, float sun)
    {
        // Heat can reach 1.7: up to 1 it turns dark crust into the full colour, and from 0.8 on it
        // also adds a yellow shine.
        float heat = Ramp(0.42f, 0, chop.Z * (0.35f + swell.W) + shore * 0.12f) * 0.8f
            + Ramp(0.62f, 0.15f, (swell.W + gust) * 0.5f) * 0.9f;
        color *= Vector4.Lerp(new(0.42f, 0.22f, 0.2f, 1), Vector4.One, Saturate(heat));
        return (color + new Vector4(0.2f, 0.24f, 0.06f, 0) * Ramp(0.8f, 1.5f, heat)) * (0.8f + 0.2f * sun);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void AddGloss(ref Vector3 shade, ref Vector3 sun, Vector3 point, Vector3 normal, float gloss)
    {
        Vector3 toEye = Vector3.Normalize(light.Eye - point);
        float highlight = Saturate(Vector3.Dot(normal, Vector3.Normalize(toEye + light.Sunward)));
        highlight /= 40 - 39 * highlight;
        float rim = 1 - Saturate(Vector3.Dot(normal, toEye));
        shade += light.Fill * (gloss * rim * rim * 0.45f);
        // The highlight goes into the sun's share, so shadows take it away; the rim light above
        // uses the fill and stays.
        sun += new Vector3(gloss * highlight * highlight * 0.5f);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector3 PointLights(Vector3 point, Vector3 normal)
    {
        Vector3 sum = Vector3.Zero;
        foreach (ref readonly SceneLight.Lamp lamp in light.Lamps)
        {
            Vector3 toLight = lamp.Place.AsVector3() - point;
            // Place.W is one over the square of the lamp's range. At 0.04 the light ends 5 units
            // away, and at 2.5 units reach is 0.75.
            float squared = toLight.LengthSquared(), reach = 1 - squared * lamp.Place.W;
            if (reach <= 0)
                continue;

            // The 0.01 prevents a division by zero for a lamp exactly at the point. Light wraps
            // around the edge: a surface side-on to the lamp still gets 0.3.
            float facing = Saturate(Vector3.Dot(normal, toLight) / MathF.Sqrt(squared + 0.01f) * 0.7f + 0.3f);
            sum += lamp.Color.AsVector3() * (reach * reach * facing);
        }

        return sum;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float Sunlight(Vector4 place) => SunInShadow + (1 - SunInShadow) * shadows.Sunlight(place);

    /// <summary>
    /// With from above to, the ramp falls instead: Ramp(0.16, 0, 0.04) is 0.75. The two ends must
    /// differ, or the division fails.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Ramp(float from, float to, float value) => Saturate((value - from) * (1 / (to - from)));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Saturate(float value) => float.MinNative(float.MaxNative(value, 0), 1);
}
