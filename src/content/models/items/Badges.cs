using Emberwing.Content.Modelling;
using Emberwing.Platform.Graphics.Assets;

namespace Emberwing.Content.Models.Items;

/// <summary>The weapon pickups: six-sided badges, each with its own hue and a white glyph that is upright toward +z.</summary>
internal static class Badges
{
    private const float FaceHeight = 0.08f;

    private static readonly Paint Glyph = Paint.Lamp(0xFFFFFF);

    /// <summary>A blast.</summary>
    public static Mesh Damage() => Badge(nameof(Damage), 0x8A62FF, face => face.Patch(Glyph, Outline.Star(0.39f, 0.17f, 8)));

    /// <summary>An hourglass.</summary>
    public static Mesh Cooldown() => Badge(nameof(Cooldown), 0x38D8F8, face =>
        face.Radial(2).Patch(Glyph, Outline.Symmetric((0.23f, 0.3f), (0.23f, 0.21f), (0.04f, 0))));

    /// <summary>A lightning bolt.</summary>
    public static Mesh BurstRate() => Badge(nameof(BurstRate), 0xE8E030, face =>
        face.Radial(2).Patch(Glyph, (0.13f, 0.4f), (-0.25f, -0.07f), (0.03f, -0.07f)));

    /// <summary>Two chevrons.</summary>
    public static Mesh ShotSpeed() => Badge(nameof(ShotSpeed), 0x30E0A0, face =>
        face.At(0, 0, 0.35f).Row(2, z: -0.28f).Patch(Glyph, Outline.Chevron(0.52f, 0.22f, 0.16f)));

    /// <summary>Three shots fanning out.</summary>
    public static Mesh ExtraShot() => Badge(nameof(ExtraShot), 0x4888FF, face =>
    {
        for (int shot = -1; shot <= 1; shot++)
        {
            face.At(shot * 0.05f, 0, -0.36f).Turned(yaw: shot * 24)
                .Patch(Glyph, Outline.Symmetric((0, 0.7f), (0.08f, 0.5f), (0.025f, 0.08f)));
        }
    });

    /// <summary>Two arrows passing each other.</summary>
    public static Mesh WeaponSwap() => Badge(nameof(WeaponSwap), 0xC8D4E4, face => face.Turned(yaw: 90).Radial(2).At(-0.15f, 0, 0)
        .Patch(Glyph, Outline.Symmetric((0, 0.35f), (0.16f, 0.1f), (0.055f, 0.1f), (0.055f, -0.26f))));

    private static Mesh Badge(string name, int hue, Action<ModelBuilder> drawGlyph)
    {
        Paint rim = Paint.Metal(hue) with { Glow = 0.7f }, field = rim.Shaded(0.3f) with { Gloss = 0 };
        ModelBuilder kit = new();

        // Both faces are alike, so that it reads while it tumbles.
        ModelBuilder faces = kit.Placed(Matrix4x4.Identity, Matrix4x4.CreateRotationZ(MathF.PI));
        faces.Turned(yaw: 30).Lathe(rim, 6, new(0, 0.62f, rim.Shaded(0.75f)), new(0.13f, 0.55f), new(FaceHeight, 0.47f, field));
        faces.Mirrored().Extrude(Paint.Metal(0xD8E0EA),
            [(0.5f, 0.24f), (0.66f, 0.13f), (0.66f, -0.13f), (0.5f, -0.24f)], 0, 0.1f, 0.04f);
        drawGlyph(faces.At(0, FaceHeight, 0));
        return kit.Build(name);
    }
}
