using Emberwing.Content.Effects.Motion;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Effects;

/// <summary>Force fields: an enemy's is violet, the player's is ice.</summary>
public static class Shields
{
    /// <summary>The width of the bubble's picture for a bubble of radius 1.</summary>
    private const float SizePerRadius = 2.27f;

    /// <summary>A unit's shield coming up. It is for the game's own pool, to which it returns by itself.</summary>
    public static readonly Template Up = new("ShieldUp", root =>
    {
        root.AddBurst(Orders.Shields, Styles.Pop(Sprites.Ring, Hues.Violet.WhiteHot, size: 5, life: 0.25f, growth: 0.55f));
        root.ReturnWhenSpent(usePoolService: false);
    });

    /// <summary>A unit's shield shattering; for the game's own pool too.</summary>
    public static readonly Template Lost = new("ShieldLost", root =>
    {
        root.AddBurst(Orders.Shields, Styles.Pop(Sprites.Bubble, Hues.Violet.WhiteHot, size: 3.4f, life: 0.24f, growth: 1.5f));
        ParticleStyle shards = Styles.Shards(Hues.Violet.Shaded(1.6f), count: 16, reach: 3.8f, life: 0.65f).Within(0.7f);
        root.AddBurst(Orders.Shields, shards with { Size = (0.45f, 0.9f) });
        root.ReturnWhenSpent(usePoolService: false);
    });

    extension(SceneObject ship)
    {
        /// <summary>A unit's shield object, which starts hidden.</summary>
        public SceneObject AddShieldBubble(float radius)
        {
            SceneObject bubble = ship.AddChild(new SceneObject("Shield") { ActiveSelf = false });
            bubble.AddGlow(Orders.Shields, Sprites.Bubble, Hues.Violet.Shaded(1.5f), radius * SizePerRadius);
            bubble.AddSpin(25);
            bubble.Add(new Throb(depth: 0.025f, rate: 2));
            return bubble;
        }

        /// <summary>The player's bonus shield, which starts hidden. It opens with a flash each time it is shown.</summary>
        public ParticleEffect AddBonusShield(float radius = 1.85f)
        {
            float size = radius * SizePerRadius;
            SceneObject shield = ship.AddChild(new SceneObject("BonusShield") { ActiveSelf = false });
            shield.Add(new Throb(depth: 0.02f, rate: 2.5f));
            Shell(shield, Sprites.Bubble, Hues.Ice.Shaded(1.9f), size, spin: 30);
            Shell(shield, Sprites.Swirl, Hues.Ice.WhiteHot, size * 1.1f, spin: 260);
            Shell(shield, Sprites.Swirl, Hues.Mint.Shaded(1.4f), size * 1.2f, spin: 150);
            shield.AddBurst(Orders.Shields, Styles.Ring(Hues.Ice.WhiteHot, size * 2.6f, life: 0.45f).Carried);
            shield.AddBurst(Orders.Shields, Styles.Flash(Hues.Ice, size * 1.6f, life: 0.22f).Carried);
            shield.AddStream(Orders.Shields, Sparkles.Twinkle(Hues.Ice, rate: 12, radius * 0.8f));
            ParticleStyle ripple = Styles.Ring(Hues.Ice.Faded(0.7f), size * 0.96f, life: 0.7f) with { Duration = 0.7f };
            return shield.AddStream(Orders.Shields, ripple.Carried);
        }
    }

    private static void Shell(SceneObject shield, Sprite sprite, Color color, float size, float spin)
    {
        SceneObject shell = shield.AddChild(nameof(Shell));
        shell.AddGlow(Orders.Shields, sprite, color, size);
        shell.AddSpin(spin);
    }
}
