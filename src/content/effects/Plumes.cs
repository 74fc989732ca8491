using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Effects;

/// <summary>Smoke, dust and spray near the ground. All of it is left behind on the moving ground.</summary>
public static class Plumes
{
    private static readonly Color dust = Color.Hex(0xF0DCB8, 0.6f);

    extension(SceneObject source)
    {
        /// <summary>Flames under a column of smoke, for as long as the object is on.</summary>
        public void AddWreckFire(Vector3 at, float size = 1)
        {
            SceneObject fire = source.AddChild("Fire", at);
            fire.AddStream(Orders.GroundSmoke, Plume(Color.Hex(0xA09898, 0.7f), rate: 3.6f, size * 1.3f, life: 2.2f) with
            {
                Drift = Styles.Wind + new Vector3(1.2f, 1.5f, 1.2f),
            });
            fire.AddStream(Orders.GroundSmoke + 1, Styles.Fireball(0, size * 2, life: 0.85f) with
            {
                Rate = 8,
                Area = new Vector3(0.25f, 0, 0.25f) * size,
                Speed = 0,
                Growth = 1.5f,
                Drift = new(0.6f, 1.5f, 0.5f),
                Attached = true,
                Colors = [Color.White.Faded(0.1f), Color.White, Color.White.Faded(0.7f), Color.White.Faded(0)],
            });
        }

        /// <summary>What tracks throw up behind them while it is played.</summary>
        public ParticleEffect AddDust(Vector3 at, Color? color = null, float size = 1) =>
            source.AddChild("Dust", at).AddCued(Orders.Dust, Plume(color ?? dust, rate: 7, size * 0.85f, life: 1), loops: true);

        /// <summary>One ring of puffs each time it is played.</summary>
        public ParticleEffect AddFootfall(Vector3 at, Color? color = null) =>
            source.AddChild("Footfall", at).AddCued(Orders.Dust, Styles.Smoke(color ?? dust, count: 5, size: 1.5f, life: 0.7f));

        /// <summary>A heavy engine's smoke while it is played.</summary>
        public ParticleEffect AddEngineSmoke(Vector3 at, float size = 1)
        {
            ParticleStyle smoke = Plume(Color.Hex(0x585458, 0.6f), rate: 9, size * 0.7f, life: 1.1f) with { Lift = (1, 2) };
            return source.AddChild("Exhaust", at).AddCued(Orders.GroundSmoke, smoke, loops: true);
        }

        /// <summary>Foam that spreads behind a hull while it is played.</summary>
        public ParticleEffect AddWake(Vector3 at, float size = 1)
        {
            ParticleStyle foam = Plume(Color.Hex(0xE8F8FF, 0.6f), rate: 9, size, life: 1.6f) with { Sprite = Sprites.Foam };
            return source.AddChild("Wake", at).AddCued(Orders.GroundMarks, foam, loops: true);
        }

        /// <summary>Foam that runs out along the source's forward axis while it is played: one arm of a bow wave.</summary>
        public ParticleEffect AddBowWave()
        {
            ParticleStyle foam = Plume(Color.Hex(0xE8F8FF, 0.55f), rate: 9, size: 0.4f, life: 3) with
            {
                Sprite = Sprites.Foam,
                Spread = 4,
                Speed = (0.6f, 0.66f),
                Drag = 0.3f,
                Growth = 1.9f,
            };
            return source.AddChild("BowWave").AddCued(Orders.GroundMarks, foam, loops: true);
        }
    }

    private static ParticleStyle Plume(Color color, float rate, float size, float life) => new()
    {
        Sprite = Sprites.Smoke,
        Blend = Blend.Alpha,
        Rate = rate,
        Life = (life * 0.8f, life),
        Speed = (0.1f, 0.5f),
        Drag = 1,
        Drift = Styles.Wind,
        Size = (size * 0.8f, size * 1.2f),
        Growth = 2.6f,
        Spin = (-30, 30),
        Colors = [color.Faded(0.2f), color, color.Faded(0.65f), color.Faded(0.3f), color.Faded(0)],
    };
}
