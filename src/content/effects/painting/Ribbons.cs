using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using static Emberwing.Content.Effects.Painting.Brush;

namespace Emberwing.Content.Effects.Painting;

/// <summary>The textures of trails and beams, which repeat along their length and so cannot lie in the atlas.</summary>
internal static class Ribbons
{
    private static readonly Color[] ice =
        [Color.Hex(0x1040FF, 0), Color.Hex(0x1C6CFF, 0.55f), Color.Hex(0x30C0FF, 0.85f), Color.Hex(0xB0F4FF, 0.95f), Color.White];

    private static readonly Color[] danger =
        [Color.Hex(0x30041C, 0), Color.Hex(0x700A48, 0.75f), Color.Hex(0xFF20A8), Color.Hex(0xFF90D8), Color.White];

    /// <summary>White, soft at both sides.</summary>
    public static readonly Texture Soft =
        Ribbon(nameof(Soft), (_, across) => Light(Bell(across, 0.5f) * Ramp(1, 0.7f, MathF.Abs(across))));

    /// <summary>White, narrowing and fading toward its far end.</summary>
    public static readonly Texture Ray = Ribbon(nameof(Ray), (along, across) =>
        Light(0.35f * Bell(across, 0.45f * (1.1f - along)) * Ramp(0, 0.1f, along) * Ramp(1, 0.4f, along)));

    /// <summary>White and lumpy.</summary>
    public static readonly Texture Vapour = Ribbon(nameof(Vapour), (along, across) =>
        Color.White.Shaded(0.85f + 0.15f * Ripple(along + across * 0.04f, 7))
            .Faded(Ramp(0.78f + 0.2f * Ripple(along, across > 0 ? 5 : 6), 0.15f, MathF.Abs(across))));

    public static readonly Texture IceBeam = Ribbon(nameof(IceBeam), (along, across) => Gradient(Torrent(along, across), ice));

    public static readonly Texture DangerBeam =
        Ribbon(nameof(DangerBeam), (along, across) => Gradient(Torrent(along, across), danger));

    /// <summary>Two strands that wind round each other.</summary>
    public static readonly Texture Helix =
        Ribbon(nameof(Helix), (along, across) => Light(Strand(along, across) + Strand(along + 0.5f, across)));

    private static float Strand(float along, float across)
    {
        var (side, near) = float.SinCosPi(2 * along);
        return Bell(across - 0.78f * side - 0.04f * Ripple(along, 5), 0.06f + 0.025f * near) * (0.6f + 0.4f * near);
    }

    /// <summary>A beam's energy: a throbbing core between streaked flanks.</summary>
    private static float Torrent(float along, float across)
    {
        float core = Bell(across, 0.4f + 0.1f * Ripple(along, 2));
        float streaks = Ripple(along + MathF.Sin(across * 9) * 0.4f, 1) * Bell(MathF.Abs(across) - 0.45f, 0.25f);
        return (0.85f * core + 0.3f + 0.2f * streaks) * Ramp(1, 0.62f, MathF.Abs(across));
    }

    /// <summary>An uneven wave in -1..1 that joins up with itself.</summary>
    private static float Ripple(float along, int waves) =>
        0.6f * float.SinPi(2 * along * waves) + 0.4f * float.SinPi(2 * along * (2 * waves + 1) + 0.6f);

    private static Texture Ribbon(string name, Func<float, float, Color> colorAt) =>
        new(name, 128, 64, Texture.Painter(128, 64, uv => colorAt(uv.X, uv.Y * 2 - 1))) { Repeats = true };
}
