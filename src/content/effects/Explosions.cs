/*
 * Defines the templates for things that blow up, each a recipe that stacks particle layers, debris
 * and light on a root object. Most recipes call Blast for the main fireball, then Aftershocks for
 * late ones and AddDebris for wreckage; RockBreak lays its own bursts instead. Each recipe goes
 * through Explosion, which runs it first and then times the return to the pool from the particles
 * it finds, so a layer has to be added inside the recipe to be counted.
 */
using Emberwing.Content.Effects.Motion;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Effects;

/// <summary>Death effects, for the <see cref="Recycler"/>, to which they return by themselves.</summary>
public static class Explosions
{
    /// <summary>
    /// Static fields are set in the order they are written, so these colours stay above the
    /// templates whose recipes read them.
    /// </summary>
    private static readonly Color soot = Color.Hex(0x706A68, 0.7f);
    private static readonly Color earth = Color.Hex(0x9A8468, 0.7f);
    private static readonly Color stone = Color.Hex(0x8A7C80);

    /// <summary>For a fighter or a drone.</summary>
    public static readonly Template Small = Explosion(nameof(Small), root =>
    {
        Blast(root, size: 3.6f, billows: 5, life: 0.75f);
        root.AddDebris(count: 3, size: 1.15f, speed: 9);
    });

    /// <summary>For a gunship or a bomber.</summary>
    public static readonly Template Medium = Explosion(nameof(Medium), root =>
    {
        Blast(root, size: 4.5f, billows: 6, life: 0.85f);
        Aftershocks(root, count: 3, size: 1.9f, reach: 1.1f, within: 0.25f);
        root.AddDebris(count: 5, size: 1.3f, speed: 9, burning: true);
    });

    /// <summary>For a carrier, a small boss or a boss's weapon.</summary>
    public static readonly Template Large = Explosion(nameof(Large), root =>
    {
        Blast(root, size: 5.6f, billows: 7, life: 1.05f);
        Aftershocks(root, count: 6, size: 2.4f, reach: 1.9f, within: 0.5f);
        root.AddDebris(count: 8, size: 1.6f, speed: 12, burning: true);
    });

    /// <summary>For a ground unit: it throws up earth, and a skirt of dust.</summary>
    public static readonly Template Ground = Explosion(nameof(Ground), root =>
    {
        // The dust's own speed range replaces the one from Styles.Smoke. The blast below has a
        // sink of 0, so it bursts level with the root and not beneath it.
        root.AddBurst(Orders.Dust, Styles.Smoke(earth, count: 9, size: 2.8f, life: 1.1f) with { Speed = (7, 9) });
        root.AddBurst(Orders.Fire, Styles.Shards(Color.Hex(0x3A3028), count: 10, reach: 3.4f, life: 0.8f));
        Blast(root, size: 5, billows: 6, life: 0.95f, sink: 0);
        root.AddDebris(count: 3, size: 1.4f, speed: 7, burning: true);
    });

    /// <summary>One of the blasts in which a boss breaks up.</summary>
    public static readonly Template Boss = Explosion(nameof(Boss), root =>
    {
        // A negative sink lifts: the child is placed at minus sink, so -2.5 puts the blast 2.5
        // above the root. The aftershocks take the same value to stay level with it.
        Blast(root, size: 9, billows: 8, life: 1.3f, sink: -2.5f);
        Aftershocks(root, count: 8, size: 3.4f, reach: 3.2f, within: 0.8f, sink: -2.5f);
        root.AddDebris(count: 10, size: 2.2f, speed: 16, burning: true);
        root.Add(new SetsOff(Shockwaves.Fiery));
    });

    /// <summary>
    /// It has the blast size of Large, 5.6, but burns longer, 1.2 against 1.05, and adds sparks and
    /// a shockwave in the player's cool colours.
    /// </summary>
    public static readonly Template PlayerDeath = Explosion(nameof(PlayerDeath), root =>
    {
        Blast(root, size: 5.6f, billows: 8, life: 1.2f);
        Aftershocks(root, count: 6, size: 2.4f, reach: 1.8f, within: 0.7f);
        root.AddBurst(Orders.Flashes, Styles.Sparks(Hues.Ice, count: 30, reach: 8, life: 1.1f));
        root.AddDebris(count: 9, size: 1.4f, speed: 12, burning: true);
        root.Add(new SetsOff(Shockwaves.Icy));
    });

    /// <summary>For an asteroid: stone and dust, with only a glimpse of fire.</summary>
    public static readonly Template RockBreak = Explosion(nameof(RockBreak), root =>
    {
        root.AddBurst(Orders.Smoke, Styles.Smoke(stone.Faded(0.8f), count: 7, size: 3.4f, life: 1.1f));
        root.AddBurst(Orders.Fire, Styles.Fireball(count: 4, size: 2.6f, life: 0.55f));
        root.AddBurst(Orders.Fire, Styles.Shards(stone, count: 16, reach: 4.2f, life: 0.9f) with { Size = (0.5f, 1.3f) });
        root.AddBurst(Orders.Flashes, Styles.Sparks(Hues.Orange, count: 12, reach: 3, life: 0.5f));
        root.AddBurst(Orders.Flashes, Styles.Flash(Hues.Orange, size: 3, life: 0.12f));
    });

    /// <summary>
    /// The return must come last, because ReturnWhenSpent reads the longest delay plus life among
    /// the particles present when it is called. The name is prefixed, so Small becomes
    /// "ExplosionSmall", and renaming a field renames its template.
    /// </summary>
    private static Template Explosion(string name, Action<SceneObject> layers) => new($"Explosion{name}", root =>
    {
        layers(root);
        root.ReturnWhenSpent();
    });

    /// <summary>Fire and smoke lie a little below the flight plane, so that they never hide what is still flying.</summary>
    private static void Blast(SceneObject root, float size, int billows, float life, float sink = 0.5f)
    {
        SceneObject body = root.AddChild("Blast", new(0, -sink, 0));
        // Smoke gets two puffs fewer than the billows and outlasts the fire. For Small, 5 billows
        // and a life of 0.75 ask for 3 puffs with a life of 1.275, so billows should stay above 2.
        body.AddBurst(Orders.Smoke, Styles.Smoke(soot, billows - 2, size * 0.85f, life * 1.7f));
        body.AddBurst(Orders.Smoke, Styles.Ring(Color.Hex(0xFFD8A8, 0.8f), size * 1.8f, life * 0.36f));
        body.AddBurst(Orders.Fire, Styles.Fireball(billows, size, life));
        // One larger ball with no speed and a fixed life holds the centre while the others fly
        // outward.
        body.AddBurst(Orders.Fire, Styles.Fireball(1, size * 1.2f, life) with { Life = life, Speed = 0 });
        body.AddBurst(Orders.Flashes, Styles.Sparks(Hues.Orange, billows * 2, size * 1.15f, life * 0.75f));
        body.AddBurst(Orders.Flashes, Styles.Flash(Hues.Gold, size * 1.2f, life * 0.15f));
        body.AddBurst(Orders.Fire + 2, Styles.Pop(Sprites.Glow, Hues.Orange.Faded(0.7f), size * 1.3f, life * 0.5f, growth: 1.15f));

        // The lamp hangs from the root, so sink does not move it. Its fade is not a particle and
        // does not count towards the return; at half of life it is well inside the smoke's 1.7
        // times.
        Light lamp = root.AddChild("Light", new(0, 1.5f, 0)).Add(new Light { Color = Hues.Orange, Range = 4 + size });
        root.Add(new Afterglow(lamp, peak: 1.5f, life * 0.5f));
    }

    /// <summary>
    /// Scatters late fireballs over a flat area, each starting between 0.08 seconds and within, so
    /// within should be above 0.08. The latest delay adds to the return time: for Boss, 0.8 plus a
    /// life of 0.7 makes 1.5, still short of the 2.21 asked of its smoke.
    /// </summary>
    private static void Aftershocks(SceneObject root, int count, float size, float reach, float within, float sink = 0.4f) =>
        root.AddChild("Aftershocks", new(0, -sink, 0)).AddBurst(Orders.Fire + 1, Styles.Fireball(count, size * 1.3f, life: 0.7f) with
        {
            Speed = (0, 2),
            Delay = (0.08f, within),
            Area = new(reach, 0, reach),
        });
}
