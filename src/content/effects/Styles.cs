using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Particles;

namespace Emberwing.Content.Effects;

/// <summary>The layers that many effects share. A size is the width in world units of what the layer belongs to.</summary>
internal static class Styles
{
    /// <summary>How the ground, and the air with it, moves past.</summary>
    public static readonly Vector3 Wind = new(0, 0, -3);

    extension(ParticleStyle style)
    {
        /// <summary>The same, carried along by its object.</summary>
        public ParticleStyle Carried => style with { Attached = true };

        /// <summary>The same as a steady flow of so many particles a second, in place of its burst.</summary>
        public ParticleStyle Flowing(float rate) => style with { Burst = 0, Rate = rate };

        /// <summary>The same, born anywhere within so many units of its object.</summary>
        public ParticleStyle Within(float reach) => style with { Area = new(reach, 0, reach) };
    }

    /// <summary>One picture that appears at once, grows and fades.</summary>
    public static ParticleStyle Pop(Sprite sprite, Color color, float size, float life, float growth = 1.3f) => new()
    {
        Sprite = sprite,
        Burst = 1,
        Life = life,
        Size = size,
        Growth = growth,
        Colors = [color, color.Faded(0.45f), color.Faded(0)],
    };

    public static ParticleStyle Flash(Color hue, float size, float life) =>
        Pop(Sprites.Burst, hue.WhiteHot, size, life) with { Spin = (-1, 1) };

    public static ParticleStyle Ring(Color color, float size, float life) =>
        Pop(Sprites.Ring, color, size / 5, life, growth: 5) with { Spin = (-30, 30) };

    public static ParticleStyle Sparks(Color hue, int count, float reach, float life) => new()
    {
        Sprite = Sprites.Spark,
        Burst = count,
        Life = (life / 2, life),
        Speed = (reach / life, reach / life * 3.2f),
        Drag = 3 / life,
        Size = (0.17f + reach * 0.008f, 0.26f + reach * 0.012f),
        Growth = 0.45f,
        Stretch = 5,
        Colors = [hue.WhiteHot, hue.WhiteHot, hue.Shaded(1.8f), hue.Faded(0)],
    };

    /// <summary>Billows that burn out to soot.</summary>
    public static ParticleStyle Fireball(int count, float size, float life) => new()
    {
        Sprite = Sprites.Fire[0],
        LaterSprites = Sprites.Fire[1..],
        Blend = Blend.Alpha,
        Burst = count,
        Life = (life * 0.6f, life),
        Area = new Vector3(0.06f, 0, 0.06f) * size,
        Speed = (size * 1.2f / life, size * 2.6f / life),
        Drag = 7 / life,
        Drift = Wind * 0.6f,
        Size = (size * 0.26f, size * 0.38f),
        Growth = 1.9f,
        Spin = (-70, 70),
        Colors = [Color.White, Color.White, Color.White, Color.White.Faded(0.8f), Color.White.Faded(0)],
    };

    /// <summary>Puffs that come out from behind the fire and drift off with the ground.</summary>
    public static ParticleStyle Smoke(Color color, int count, float size, float life) => new()
    {
        Sprite = Sprites.Smoke,
        Blend = Blend.Alpha,
        Burst = count,
        Life = (life * 0.65f, life),
        Speed = (size * 0.5f, size * 1.5f),
        Drag = 3.5f,
        Drift = Wind,
        Size = (size * 0.3f, size * 0.42f),
        Growth = 2,
        Spin = (-35, 35),
        Colors = [color.Faded(0), color, color.Faded(0.85f), color.Faded(0.6f), color.Faded(0.3f), color.Faded(0)],
    };

    public static ParticleStyle Shards(Color color, int count, float reach, float life) => new()
    {
        Sprite = Sprites.Shard,
        Blend = Blend.Alpha,
        Burst = count,
        Life = (life * 0.6f, life),
        Speed = (reach / life, reach / life * 2.6f),
        Drag = 2.4f / life,
        Drift = Wind,
        Size = (0.2f, 0.45f),
        Growth = 0.6f,
        Spin = (-700, 700),
        Colors = [color, color, color, color.Faded(0)],
    };
}
