using Emberwing.Content.Effects;
using Emberwing.Content.Effects.Painting;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Scenes;
using static Emberwing.Content.Effects.Painting.Brush;

namespace Emberwing.Content.Weapons;

/// <summary>The look of enemy fire: a white core in a hot body, with a dark rim that parts it from any background.</summary>
internal static class BulletArt
{
    private static readonly Atlas atlas = new("EnemyFire", 512, 256);

    private static readonly Dictionary<(BulletShape, DangerHue), Sprite> sprites = Enum.GetValues<BulletShape>()
        .SelectMany(shape => Enum.GetValues<DangerHue>(), (shape, hue) => (shape, hue))
        .ToDictionary(look => look, look => atlas.Add(64, p => Paint(p, FormOf(look.shape), ColorOf(look.hue))));

    public static Color ColorOf(DangerHue hue) => hue switch
    {
        DangerHue.Magenta => Hues.Magenta,
        DangerHue.Red => Hues.Red,
        _ => Hues.Orange,
    };

    /// <summary>Gives an object a bullet's picture.</summary>
    /// <returns>The radius of its hit circle, which lies inside the bright body.</returns>
    public static float Show(SceneObject bullet, BulletShape shape, DangerHue hue, float scale)
    {
        Form form = FormOf(shape);
        float size = form.Size * scale;
        bullet.Add(new SpriteRenderer { Sprite = sprites[(shape, hue)], Size = new(size), SortingOrder = Orders.EnemyShots });
        return -form.Outline(Vector2.Zero) * size / 2 * 0.9f;
    }

    private static Form FormOf(BulletShape shape) => shape switch
    {
        BulletShape.Pellet => new(0.7f, p => p.Length() - 0.5f),
        BulletShape.Orb => new(0.95f, p => p.Length() - 0.56f),
        BulletShape.Needle => new(1.4f, p => (Vector2.Abs(p) + new Vector2(1.2f, 0)).Length() - 1.42f),
        BulletShape.Diamond => new(1.2f, p => MathF.Abs(p.X) * 0.85f + MathF.Abs(p.Y) * 0.52f - 0.36f),
        BulletShape.Arrow => new(1.2f, p => Arrowhead(MathF.Abs(p.X), p.Y)),
        BulletShape.Star => new(1.2f, p => MathF.Min(Spike(p.X, p.Y), Spike(p.Y, p.X))),
        _ => new(1.6f, p => p.Length() - 0.68f, IsRinged: true),
    };

    private static float Arrowhead(float across, float along) =>
        MathF.Max(across * 0.9f + along * 0.44f - 0.3f, -along * 0.88f - across * 0.47f - 0.28f);

    private static float Spike(float across, float along) => MathF.Abs(across) * 0.91f + MathF.Abs(along) * 0.41f - 0.29f;

    private static Color Paint(Vector2 p, Form form, Color hue)
    {
        float outside = form.Outline(p), depth = outside / form.Outline(Vector2.Zero);
        float rim = 0.1f / form.Size, blur = 0.03f;
        float white = Ramp(0.32f, 0.58f, depth);
        if (form.IsRinged)
            white = Ramp(0.5f, 0.62f, depth) + 0.85f * Bell(depth - 0.22f, 0.06f);

        Color body = Color.Lerp(hue, Color.White, white);
        Color inked = Color.Lerp(body, hue.Shaded(0.14f), Ramp(-blur, blur, outside));
        Color halo = hue.Faded(0.5f * Ramp(rim + 0.3f, rim - 0.1f, outside) * Ramp(1, 0.85f, p.Length()));
        return Color.Lerp(inked, halo, Ramp(rim - blur, rim + blur, outside));
    }

    /// <param name="Size">The picture's width in world units.</param>
    /// <param name="Outline">The distance from a point of the picture to the body's edge, negative inside.</param>
    /// <param name="IsRinged">A white ring runs round the core.</param>
    private sealed record Form(float Size, Func<Vector2, float> Outline, bool IsRinged = false);
}
