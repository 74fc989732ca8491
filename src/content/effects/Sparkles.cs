using Emberwing.Content.Effects.Motion;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Effects;

/// <summary>What makes pickups look worth having. The templates return to the <see cref="Recycler"/> by themselves.</summary>
public static class Sparkles
{
    /// <summary>Slight, since stars are collected by the dozen.</summary>
    public static readonly Template Star = Collection(nameof(Star), Hues.Gold, size: 1.5f, glints: 3);

    public static readonly Template Heal = Collection(nameof(Heal), Hues.Mint, size: 3.6f, glints: 10);

    public static readonly Template PowerUp = Collection(nameof(PowerUp), Hues.Ice, size: 3.6f, glints: 10);

    public static readonly Template Medal = Collection(nameof(Medal), Hues.Gold, size: 4, glints: 14);

    /// <summary>A breathing halo behind a pickup. A precious one also gets circling arcs and glints.</summary>
    public static void AddPickupGlow(this SceneObject pickup, Color hue, float size = 2, bool precious = false)
    {
        SceneObject halo = pickup.AddChild("Halo", new(0, -0.4f, 0));
        halo.AddGlow(Orders.PickupGlow, Sprites.Glow, hue.Faded(0.8f), size * 1.1f);
        halo.Add(new Throb(depth: 0.08f, rate: 1.6f));
        if (!precious)
            return;

        halo.AddGlow(Orders.PickupGlow, Sprites.Swirl, hue.WhiteHot, size * 0.8f);
        halo.AddSpin(200);
        pickup.AddStream(Orders.Flashes, Twinkle(hue, rate: 3, size / 4));
    }

    internal static ParticleStyle Twinkle(Color hue, float rate, float reach) =>
        Glints(hue, count: 1, reach: 0).Flowing(rate).Within(reach).Carried;

    private static ParticleStyle Glints(Color hue, int count, float reach) => new()
    {
        Sprite = Sprites.Flare,
        Burst = count,
        Life = (0.3f, 0.5f),
        Speed = (reach * 3, reach * 6),
        Drag = 6,
        Size = (0.7f, 1.1f),
        Growth = 0.4f,
        Colors = [hue.Faded(0), hue.WhiteHot, hue.WhiteHot, hue.Faded(0)],
    };

    private static Template Collection(string name, Color hue, float size, int glints) => new($"Sparkle{name}", root =>
    {
        // Under the ship, which a shower of stars would otherwise hide.
        SceneObject below = root.AddChild("Below", new(0, -0.9f, 0));
        below.AddBurst(Orders.PickupGlow, Styles.Pop(Sprites.Flare, hue.WhiteHot, size, life: 0.18f));
        below.AddBurst(Orders.PickupGlow, Styles.Ring(hue.Shaded(1.5f), size, life: 0.3f));
        below.AddBurst(Orders.PickupGlow, Glints(hue, glints, size * 0.6f));
        root.ReturnWhenSpent();
    });
}
