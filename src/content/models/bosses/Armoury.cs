/*
 * Builds the meshes of boss weapons. Each weapon method takes three builders from Kits, already
 * scaled by the radius, draws foot, head and lights on them for a seat of radius 1, and hands them
 * to Weapon to be finished. Lens and Heat supply the glowing glass. Pivot, Aperture and the barrel
 * offsets do not pass through a builder, so they are multiplied by radius by hand. Stump stands
 * apart: it is built on first use and then shared.
 */
using Emberwing.Content.Modelling;
using Emberwing.Content.Models.Aircraft;
using Emberwing.Content.Models.Ground;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Bosses;

/// <summary>The weapons that bosses carry, in any boss's colours. Each is drawn at radius 1 and scaled to its seat.</summary>
internal static class Armoury
{
    private static readonly Paint Unlit = Paint.Glass(0x2A1820);
    private static readonly Paint Charred = Paint.Matte(0x38322E) with { Grain = 0.3f };
    private static readonly Paint Ember = Paint.Lamp(0xE8500E) with { Grain = 0.35f };

    /// <summary>What is left in the seat of a destroyed weapon, for a seat of radius 1.</summary>
    public static Mesh Stump => field ??= BuildStump();

    /// <summary>A gunhouse with one or more barrels side by side.</summary>
    public static WeaponModel Turret(Scheme colours, float radius, int barrels)
    {
        const float Height = 0.42f, Reach = 2.05f;
        const float Splay = 3.5f; // degrees between barrels, so that their shells fly apart
        var (foot, head, lights) = Kits(radius);
        foot.Lathe(Gunmetal, 12, new(0, 1), new(0.14f, 0.92f, Iron));

        // It turns about a point level with its barrels.
        (head, lights) = (head.At(0, -Height, 0), lights.At(0, -Height, 0));
        // Head and lights were lowered by Height together, so a part drawn at y 0.42 lies on the
        // turning axis, and Pivot lifts them back; foot keeps the seat's own level.
        head.Extrude(colours.Coat,
            Outline.Symmetric((0.55f, 0.85f), (0.95f, 0.25f), (0.9f, -0.55f), (0.55f, -1)), 0.14f, 0.68f, 0.24f);
        head.Mirrored().At(0.78f, 0.62f, -0.12f).Turned(roll: -24)
            .Plate(colours.Trim, 0.08f, Outline.Chamfered(0.36f, 0.9f, 0.12f));
        // The width grows with the barrels, whose spacing below is also 0.36: three need 0.36 * 3
        // + 0.2 = 1.28.
        head.At(0, 0.45f, 0.76f).Box(Iron, 0.36f * barrels + 0.2f, 0.5f, 0.5f, 0.08f);
        head.At(0, 0.56f, -0.92f).Box(Gunmetal, 0.9f, 0.3f, 0.4f, 0.06f).At(0, 0.15f, 0.07f).Vents(Soot, 2, 0.6f, 0.14f);
        head.At(0, 0.68f, 0.46f).Patch(colours.Trim, Outline.Chevron(0.8f, 0.16f, 0.12f));
        Lens(head, lights, colours, new(0, 0.7f, -0.2f), 0.27f);

        // One tube is built at the origin and shared by the barrels, which differ in offset and
        // angle. Its builder does not come from Kits, so it is scaled here.
        Mesh tube = new ModelBuilder().Scaled(radius).Barrel(Steel, 8,
            new(0.7f, 0.17f, Gunmetal), new(1.3f, 0.16f, Iron), new(1.36f, 0.11f), new(1.75f, 0.11f, colours.Trim),
            new(1.82f, 0.16f, Iron), new(Reach, 0.16f, Soot)).Finish("Barrel");
        // Taking half of barrels - 1 from i centres the row: three barrels stand at x -0.36, 0 and
        // 0.36 times radius, splayed by -3.5, 0 and 3.5 degrees; two stand 0.18 and 1.75 degrees
        // to each side.
        return Weapon("Turret", radius, foot, head, lights) with
        {
            Pivot = new(0, Height * radius, 0),
            Barrels = [.. Enumerable.Range(0, barrels).Select(i => i - (barrels - 1) / 2f)
                .Select(aside => new GunBarrel(tube, new(aside * 0.36f * radius, 0, 0), new(0, 0, Reach * radius), aside * Splay))],
        };
    }

    /// <summary>A wheel of stubby muzzles round a lens.</summary>
    public static WeaponModel Emitter(Scheme colours, float radius, int muzzles)
    {
        var (foot, head, lights) = Kits(radius);
        foot.Lathe(Gunmetal, 12, new(0, 1), new(0.16f, 0.94f, Soot));
        head.Radial(muzzles).At(0, 0.34f, 0).Barrel(Steel, 6, new(0.5f, 0.15f), new(0.9f, 0.13f, Iron), new(1.06f, 0.16f, Soot));
        // Wider than the muzzles and reaching past them, 1.12 against 1.06, so that the lit shape
        // covers the dark one.
        lights.Radial(muzzles).At(0, 0.34f, 0).Barrel(colours.Lamp, 6, new(0.92f, 0.175f), new(1.12f, 0.12f));

        // Petals narrow as muzzles are added, to share the same ring: six give 0.35. There must be
        // at least one muzzle, as zero makes the width infinite.
        float petal = 2.1f / muzzles;
        // Half a step puts the petals between the muzzles, 30 degrees for six; 180f keeps the
        // fraction for counts such as seven.
        head.Turned(yaw: 180f / muzzles).Radial(muzzles).Loft(colours.Coat, Profile.Dome,
            new(0.35f, petal * 0.8f, 0.5f, 0.42f), new(0.72f, petal * 1.5f, 0.4f, 0.36f, colours.Trim),
            new(0.98f, petal * 1.1f, 0.14f, 0.22f, colours.Trim));
        head.Lathe(colours.Trim, muzzles * 2, new(0.3f, 0.6f), new(0.68f, 0.54f), new(0.72f, 0.4f));
        Lens(head, lights, colours, new(0, 0.7f, 0), 0.3f);
        return Weapon("Emitter", radius, foot, head, lights);
    }

    /// <summary>A boss's heart: a great orb held in a ring of claws.</summary>
    public static WeaponModel Reactor(Scheme colours, float radius, int claws)
    {
        var (foot, head, lights) = Kits(radius);
        foot.Lathe(Gunmetal, 16, new(0, 1), new(0.16f, 0.95f, Iron), new(0.16f, 0.8f, Soot));
        head.Hoop(Steel, 16, new(0.2f, 0.74f), new(0.36f, 0.7f), new(0.36f, 0.6f, Iron), new(0.2f, 0.56f));
        // Sections run inwards and upwards, so a claw ends at z 0.33 and y 0.72, just outside the
        // orb, whose lit radius is about 0.27 at that height. Five claws are 2.3 / 5 = 0.46 wide
        // at their broadest.
        head.Radial(claws).Loft(colours.Coat, Profile.Hexagon,
            new(1.08f, 0.2f, 0.1f, 0.16f, colours.Trim), new(0.86f, 2.3f / claws, 0.26f, 0.34f),
            new(0.6f, 1.6f / claws, 0.2f, 0.56f, Steel), new(0.33f, 0.04f, 0.04f, 0.72f));
        lights.Turned(yaw: 180f / claws).Radial(claws).At(0, 0.2f, 0.85f).Box(colours.Lamp, 0.2f, 0.08f, 0.16f);
        Lens(head, lights, colours, new(0, 0.3f, 0), 0.52f);
        return Weapon("Reactor", radius, foot, head, lights);
    }

    /// <summary>A crystal that shines down a coiled throat between two prongs.</summary>
    public static WeaponModel Projector(Scheme colours, float radius)
    {
        const float Height = 0.45f;
        var (foot, head, lights) = Kits(radius);
        foot.Lathe(Gunmetal, 12, new(0, 1), new(0.14f, 0.92f, Iron));
        head.Lathe(colours.Coat, 8, new(0.14f, 0.9f), new(0.45f, 0.86f), new(0.7f, 0.56f, Iron));
        head.At(0, Height, 0).Barrel(Iron, 8, new(0.5f, 0.3f), new(1.5f, 0.2f, Soot));
        head.At(0, Height, 0.85f).Row(3, z: 0.24f).Barrel(Steel, 8, new(0, 0.33f), new(0.09f, 0.33f));
        // Steel bands are 0.09 long and lit coils 0.15, which adds up to the step of 0.24, so the
        // coils fill the gaps between the bands.
        lights.At(0, Height, 0.94f).Row(3, z: 0.24f).Barrel(colours.Lamp, 8, new(0, 0.3f), new(0.15f, 0.27f));
        head.Mirrored().At(0.62f, Height, 0).Gem(colours.Trim,
            [(-0.2f, 0.2f), (0.1f, -0.6f), (0.34f, 0.2f), (0.16f, 1.2f), (-0.3f, 2), (-0.2f, 1.1f)], 0.3f, 0.2f);
        head.Mirrored().At(0.26f, Height, -0.85f).Cistern(Gunmetal, colours.Trim, 0.2f, 0.7f);
        Lens(head, lights, colours, new(0, 0.7f, 0), 0.34f);
        return Weapon("Projector", radius, foot, head, lights) with { Aperture = new Vector3(0, Height, 1.55f) * radius };
    }

    /// <summary>A rack hinged at its back, which rears up out of its pit to show its tubes.</summary>
    public static WeaponModel Launcher(Scheme colours, float radius)
    {
        const float Length = 1.7f;
        var (foot, head, lights) = Kits(radius);
        foot.Extrude(Iron, Outline.Chamfered(1.9f, 2.05f, 0.25f), -0.3f, 0.1f, 0.06f);
        foot.At(0, 0.1f, 0.1f).Grille(colours.Lamp, 1.2f, 1.4f);
        foot.At(0, 0.2f, -0.85f).Turned(yaw: 90).Cistern(Steel, Iron, 0.2f, 1.8f);

        // The hinge is at z 0 here, so the box runs from 0 to Length; Pivot then sets it back by
        // 0.85, which centres the closed rack on the seat.
        head.At(0, 0.32f, Length / 2).Box(colours.Coat, 1.55f, 0.7f, Length, 0.1f);
        head.Mirrored().At(0.38f, 0.67f, 0.66f).Plate(colours.Trim, 0.07f, Outline.Chamfered(0.52f, 0.95f, 0.1f)).At(0, 0, 0.24f)
            .Vents(Iron, 4, 0.26f, 0.16f);
        head.At(0, 0.67f, 1.42f).Hazard(1.25f, 0.22f);
        head.At(0, 0.3f, Length).Box(Soot, 1.36f, 0.58f, 0.06f);
        Tubes(head).Barrel(Steel, 6, new(0, 0.15f), new(0.1f, 0.14f, Unlit));
        Tubes(lights).Barrel(colours.Lamp, 6, new(0.1f, 0.125f), new(0.2f, 0.08f, Heat(colours)));
        return Weapon("Launcher", radius, foot, head, lights) with { Pivot = new Vector3(0, 0.16f, -0.85f) * radius };

        // Four columns, at x -0.48, -0.16, 0.16 and 0.48, and two rows make eight tubes. Head and
        // lights both use these places, so that glow and tube line up.
        static ModelBuilder Tubes(ModelBuilder kit) => kit.At(-0.48f, 0.16f, Length).Row(4, x: 0.32f).Row(2, y: 0.29f);
    }

    /// <summary>Dark glass on the head, and over it the same shape lit.</summary>
    private static void Lens(ModelBuilder head, ModelBuilder lights, Scheme colours, Vector3 at, float radius)
    {
        // The lit base is 1.04 times the glass's radius, so it wraps the dark lens and is not
        // hidden in it. Callers must pass head and lights in the same frame.
        head.At(at).Eye(Unlit, radius, 10);
        lights.At(at).Scaled(radius).Lathe(colours.Lamp, 10,
            new(0.31f, 1.04f, colours.Lamp.Shaded(0.8f)), new(0.66f, 0.76f), new(0.84f, 0.46f, Heat(colours)), new(0.92f, 0));
    }

    /// <summary>
    /// Moves the lamp's colour three quarters of the way to white, so a channel of 0.2 becomes 0.8,
    /// and keeps its other properties.
    /// </summary>
    private static Paint Heat(Scheme colours) => colours.Lamp with { Color = Color.Lerp(colours.Lamp.Color, Color.White, 0.75f) };

    private static (ModelBuilder Foot, ModelBuilder Head, ModelBuilder Lights) Kits(float radius) =>
        (new ModelBuilder().Scaled(radius), new ModelBuilder().Scaled(radius), new ModelBuilder().Scaled(radius));

    /// <summary>
    /// Callers add Pivot, Barrels or Aperture to the result with a with expression; a weapon that
    /// needs none of them keeps the defaults.
    /// </summary>
    private static WeaponModel Weapon(string name, float radius, ModelBuilder foot, ModelBuilder head, ModelBuilder lights) =>
        new(radius, foot.Finish($"{name} base"), head.Finish(name), lights.Build($"{name} lights"));

    private static Mesh BuildStump()
    {
        ModelBuilder kit = new();
        kit.At(0, 0.02f, 0).Gem(Charred, Outline.Star(1.25f, 0.85f, 9), 0.08f);
        kit.At(0, 0.08f, 0).Scaled(1, 0.2f, 1).Rock(Ember, 0.56f, seed: 3, roughness: 0.35f, sides: 8);
        for (int i = 0; i < 9; i++)
        {
            // Shards are 40 degrees apart plus a shift of (i * i % 5) * 5: for i = 3, 9 % 5 = 4
            // gives 120 + 20 = 140. Distance cycles through three values and tilt through four, so
            // the ring looks irregular though its numbers are fixed.
            ModelBuilder shard = kit.Turned(yaw: i * 40 + i * i % 5 * 5).At(0, 0.12f, 0.52f + i % 3 * 0.11f)
                .Turned(pitch: -25 - i % 4 * 12);
            shard.Scaled(1, 0.45f, 1.2f).Rock(i % 3 == 0 ? Iron : Charred, 0.3f, seed: i, roughness: 0.45f, sides: 4);
        }

        kit.Tube(Charred, new(-0.5f, 0.2f, -0.25f), new(0.45f, 0.35f, 0.2f), 0.09f);
        kit.Tube(Gunmetal, new(0.15f, 0.2f, -0.5f), new(-0.1f, 0.45f, 0.1f), 0.06f);
        return kit.Finish("Stump");
    }
}
