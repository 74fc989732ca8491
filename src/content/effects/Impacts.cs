/*
 * Defines the short flashes shown where shots strike, each a template whose recipe adds bursts
 * that play whenever the object is switched on. Every recipe ends with ReturnWhenSpent, which
 * measures the particles already added, so new layers belong above that call. Missile and Rocket
 * share the Warhead recipe and differ only in name and hue.
 */
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Effects;

/// <summary>Where shots land. They are for the <see cref="Recycler"/>, to which they return by themselves.</summary>
public static class Impacts
{
    /// <summary>A player's shot on armour: the sparks fly back down the screen.</summary>
    public static readonly Template Spark = new("ImpactSpark", root =>
    {
        root.AddBurst(Orders.Flashes, Styles.Flash(Hues.Ice, size: 1.7f, life: 0.11f));
        SceneObject spray = root.AddChild("Spray");
        // The half turn about the vertical axis sends the sparks backwards. It is made on a child,
        // so the flash and the root keep their own heading.
        spray.LocalEuler = new(0, 180, 0);
        spray.AddBurst(Orders.Flashes, Styles.Sparks(Hues.Gold, count: 4, reach: 1.5f, life: 0.26f) with { Spread = 100 });
        root.ReturnWhenSpent();
    });

    /// <summary>An enemy's shot on the player's ship.</summary>
    public static readonly Template Hurt = new("ImpactHurt", root =>
    {
        root.AddBurst(Orders.Flashes, Styles.Flash(Hues.Red, size: 2.6f, life: 0.16f));
        root.AddBurst(Orders.Flashes, Styles.Ring(Hues.Red.WhiteHot, size: 3.2f, life: 0.26f));
        root.AddBurst(Orders.Flashes, Styles.Sparks(Hues.Orange, count: 10, reach: 2.4f, life: 0.36f));
        root.ReturnWhenSpent();
    });

    public static readonly Template Missile = Warhead("ImpactMissile", Hues.Ice);

    public static readonly Template Rocket = Warhead("ImpactRocket", Hues.Orange);

    /// <summary>
    /// The hue colours the ring, sparks and flash, while the fireball looks the same for both. It
    /// also has the longest life asked for here, 0.5.
    /// </summary>
    private static Template Warhead(string name, Color hue) => new(name, root =>
    {
        root.AddBurst(Orders.Flashes, Styles.Fireball(count: 3, size: 1.8f, life: 0.5f));
        root.AddBurst(Orders.Flashes, Styles.Ring(hue.WhiteHot.Faded(0.6f), size: 3, life: 0.24f));
        root.AddBurst(Orders.Flashes, Styles.Sparks(hue, count: 7, reach: 2, life: 0.32f));
        root.AddBurst(Orders.Flashes, Styles.Flash(hue, size: 2.2f, life: 0.1f));
        root.ReturnWhenSpent();
    });
}
