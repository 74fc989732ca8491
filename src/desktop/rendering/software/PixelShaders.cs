using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using static Emberwing.Desktop.Rendering.Software.Lanes;

namespace Emberwing.Desktop.Rendering.Software;

/// <summary>
/// The lit, unlit and water pixel shaders for the processor, eight pixels at a time. They follow the .frag files in the
/// shaders folder: change both together.
/// </summary>
internal sealed class PixelShaders(SceneLight light, ShadowField shadows)
{
    private const float SunInShadow = 0.16f;

    private readonly Texels ripples = new(Ripples.Texture);

    /// <summary>How much sunlight reaches each pixel that is wanted.</summary>
    public Floats Sunlight(in Fragment fragment, Floats wanted)
    {
        Wide4 place = fragment.Shadow;
        return shadows.Sunlight(place.X, place.Y, place.Z, wanted) * (1 - SunInShadow) + SunInShadow;
    }

    /// <summary>Its alpha is the strength of the wash.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Wide4 Lit(in Fragment fragment, Floats sun) => fragment.Color + fragment.Light * sun;

    public static Wide4 Textured(in Fragment fragment, Floats sun, Texture texture)
    {
        Wide4 surface = fragment.Surface;
        Wide4 texel = new Texels(texture).At(Centred(surface.X, texture.Width), Centred(surface.Y, texture.Height));
        Wide4 lit = Lit(fragment, sun);
        return lit * Wide4.Lerp(texel * texel.W, Floats.One, lit.W);

        Floats Centred(Floats along, int texels) => texture.Repeats
            ? along - 0.5f / texels
            : Vector256.ClampNative(along - 0.5f / texels, Floats.Zero, Vector256.Create(1 - 1f / texels));
    }

    /// <summary>
    /// The waves are the strength of the broad gusts, and a coarse and a fine reading of <see cref="Ripples"/>, which the
    /// gusts push about. Each stays a value of its own: a structure of all three was copied whole on every call, and that
    /// cost more than the waves' arithmetic.
    /// </summary>
    public Wide4 Liquid(in Fragment fragment, Floats sun)
    {
        Wide4 surface = fragment.Surface;
        float time = light.Time;
        Floats gust = GustsAt(fragment, surface.X, surface.Y, out Floats x, out Floats y);
        Wide4 swell = ripples.At(x + time * 0.011f, y + time * 0.023f);
        Wide4 chop = ripples.At(x * 2.3f - time * 0.027f, y * 2 + time * 0.013f);
        Floats shore = surface.Z, glow = surface.W;
        Wide4 color = Vector256.LessThanAny(glow, Vector256.Create(0.99f)) ? Water(fragment, gust, swell, chop, shore, sun) : default;
        if (Vector256.GreaterThanAny(glow, Vector256.Create(0.01f)))
            color = Wide4.Lerp(color, Lava(fragment, gust, swell, chop, shore, sun), glow);
        return Wide4.Lerp(color, light.Haze, fragment.Light.W);
    }

    /// <summary>The gusts' strength, and where they push the surface's place in the ripples to.</summary>
    private Floats GustsAt(in Fragment fragment, Floats u, Floats v, out Floats x, out Floats y)
    {
        (Floats across, Floats up) = fragment.Map;
        float time = light.Time;
        Floats first = Gust(across * 0.031f + up * 0.043f + time * 0.08f);
        Floats second = Gust(across * -0.047f + up * 0.029f + time * 0.12f);
        Floats third = Gust(across * 0.073f + up * 0.061f + time * 0.13f);
        Floats fourth = Gust(across * -0.019f + up * 0.083f + time * 0.2f);
        (x, y) = (u * 0.83f + (first - third) * 0.11f, v + u * 0.31f + (second - fourth) * 0.11f);
        return (first + second + third + fourth) * 0.55f + 0.5f;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Floats Gust(Floats turns)
    {
        Floats phase = Fraction(turns) * 2 - 1;
        return phase * (1 - Vector256.Abs(phase));
    }

    private Wide4 Water(in Fragment fragment, Floats gust, in Wide4 swell, in Wide4 chop, Floats shore, Floats sun)
    {
        Floats height = swell.W, wall = chop.Z;
        Floats tilt = (swell.Y + chop.Y - 1) * 0.85f - (swell.X + chop.X - 1) * 0.5f;
        Floats net = Ramp(0.16f, 0, wall) * Ramp(0.45f, 1.1f, height * 0.5f + gust * 0.5f + shore);
        Floats glint = Ramp(0.45f, 0.75f, tilt + (gust - 0.5f) * 0.4f) * Ramp(0.3f, 0.05f, wall) * sun;
        Floats surge = Vector256.Abs(Fraction(shore * 2.2f - light.Time * 0.22f + height * 0.5f) - 0.5f) * 2;
        Floats foam = Ramp(0.62f, 0.74f, shore * (surge * 0.55f + 0.8f) - wall * 0.35f * (1.1f - shore));
        Wide4 sunlight = light.Sun.AsVector4();
        Wide4 color = fragment.Color * (gust * 0.2f + tilt * 0.24f + net * 0.25f + 0.86f) + net * 0.04f;
        color = Wide4.Lerp(color, new Vector4(0.9f, 0.95f, 0.97f, 1), foam * 0.85f);
        return color * (fragment.Light + sunlight * (sun * light.Sunward.Y)) + sunlight * (glint * 0.55f) + glint * 0.12f;
    }

    private static Wide4 Lava(in Fragment fragment, Floats gust, in Wide4 swell, in Wide4 chop, Floats shore, Floats sun)
    {
        Floats heat = Ramp(0.42f, 0, chop.Z * (swell.W + 0.35f) + shore * 0.12f) * 0.8f
            + Ramp(0.62f, 0.15f, (swell.W + gust) * 0.5f) * 0.9f;
        Wide4 crust = new Vector4(0.42f, 0.22f, 0.2f, 1), blaze = new Vector4(0.2f, 0.24f, 0.06f, 0);
        Wide4 color = fragment.Color * Wide4.Lerp(crust, Floats.One, Saturate(heat));
        return (color + blaze * Ramp(0.8f, 1.5f, heat)) * (sun * 0.2f + 0.8f);
    }
}
