/*
 * Builds the models of the fixed guns during static initialisation and keeps them in fields. Part
 * runs each assembling method at once on a new builder, so a UnitModel joins finished meshes: a
 * body, a head and, except on the spires, barrels. A head is modelled about its seat, so its
 * heights count from there and not from the ground. Each foundation ends in a ring under the head,
 * and the ring's height, the seat and the head's underside have to agree.
 */
using Emberwing.Content.Modelling;
using Emberwing.Content.Models.Aircraft;
using Emberwing.Content.Models.Bosses;
using Emberwing.Platform.Graphics.Assets;
using static Emberwing.Content.Models.Aircraft.Livery;
using static Emberwing.Content.Models.Ground.GroundFittings;
using static Emberwing.Content.Models.Ground.GroundLivery;

namespace Emberwing.Content.Models.Ground;

/// <summary>The guns that stand on pads.</summary>
internal static class Batteries
{
    /// <summary>Degrees between the flak's barrels, and so between its shots.</summary>
    private const float FlakFan = 11;

    /// <summary>
    /// Has to stay above Rockets: static fields are set in the order in which they are written, and
    /// Rockets would otherwise take a null mesh.
    /// </summary>
    private static readonly Mesh rocketPod = Part("RocketPod", RocketPod);

    public static readonly UnitModel Emplacement = new(Part("Emplacement", Casemate), Part("Cupola", Cupola), new(0, 0.8f, 0), 1.2f)
    {
        Barrels = Cannons(radius: 0.125f, from: 0.4f, length: 1.3f, 0),
    };

    /// <summary>
    /// Sign gives splays of -11, 0 and 11 degrees for barrels at x -0.24, 0 and 0.24. It looks at
    /// the side and not the distance, so two barrels on one side would point the same way.
    /// </summary>
    public static readonly UnitModel Flak = new(Part("Flak", Cruciform), Part("FlakCradle", Cradle), new(0, 0.85f, 0), 1.2f)
    {
        Barrels = [.. Cannons(radius: 0.07f, from: 0.3f, length: 1.25f, -0.24f, 0, 0.24f)
            .Select(barrel => barrel with { Splay = MathF.Sign(barrel.Pivot.X) * FlakFan })],
    };

    public static readonly UnitModel Rockets =
        new(Part("RocketBattery", Platform), Part("RocketYoke", Yoke), new(0, 0.85f, 0), 1.2f)
        {
            Barrels = [new(rocketPod, new(-0.56f, 0, 0), new(0, 0, 0.9f)), new(rocketPod, new(0.56f, 0, 0), new(0, 0, 0.9f))],
        };

    /// <summary>A spire's head spins, and fires all round.</summary>
    public static readonly UnitModel RingSpire = Spire(Crimson, points: 6, guns: 12);

    public static readonly UnitModel SpiralSpire = Spire(Ochre, points: 8, guns: 3);

    /// <summary>
    /// Barrels stays empty, because the guns are part of the crown's mesh and turn with it.
    /// </summary>
    private static UnitModel Spire(Paint trim, int points, int guns) =>
        new(Part("Spire", kit => Star(kit, trim, points)),
            Part("SpireCrown", kit => Crown(kit, trim, guns)), new(0, 0.85f, 0), 1.25f);

    private static void Casemate(ModelBuilder kit)
    {
        kit.Plinth(6, 1.34f);
        // Radial(6) matches the plinth's six sides, one slab to each. The result stands for all
        // six, so the single patch below marks every slab.
        ModelBuilder slabs = kit.Radial(6).At(0, 0.36f, 0.86f).Turned(pitch: 18)
            .Plate(Ivory, 0.1f, Outline.Symmetric((0.54f, 0.22f), (0.3f, -0.24f)));
        slabs.Patch(Crimson, Outline.Rectangle(0.34f, 0.14f));
        kit.At(0, 0.6f, 0).Race(0.68f);
    }

    private static void Cupola(ModelBuilder kit)
    {
        // Starts at y -0.2, which is 0.6 above the ground with the seat at 0.8: the height of the
        // race in Casemate.
        kit.Lathe(Crimson, 10, new(-0.2f, 0.62f), new(0.06f, 0.6f), new(0.28f, 0.4f), new(0.34f, 0.2f));
        kit.Mirrored().Stripe(Ivory, 0.09f, (0.3f, 0.46f), (0.3f, -0.46f));
        kit.At(0, 0.04f, 0.5f).Box(Slate, 0.44f, 0.34f, 0.34f, 0.07f);
        kit.At(0, 0.34f, -0.05f).Eye(AmberLamp, 0.14f);
    }

    private static void Cruciform(ModelBuilder kit)
    {
        kit.Plinth(8, 0.95f);
        // Turning before repeating puts the four legs on the diagonals.
        kit.Turned(yaw: 45).Radial(4).Outrigger(Ochre, reach: 1.45f);
        kit.At(0, 0.62f, 0).Race(0.62f);
    }

    private static void Cradle(ModelBuilder kit)
    {
        ModelBuilder roof = kit.Plate(Ochre, 0.16f, Outline.Symmetric((0.46f, 0.46f), (0.5f, -0.2f), (0.28f, -0.56f)));
        roof.At(0, 0, 0.18f).Hazard(0.6f, 0.18f);
        roof.At(0, 0, -0.18f).Eye(RedLamp, 0.12f);
        kit.Mirrored().At(0.66f, 0.05f, -0.05f).Cistern(Ivory, Iron, 0.2f, 0.72f);
    }

    private static void Platform(ModelBuilder kit)
    {
        kit.Extrude(Soot, Outline.Chamfered(2.3f, 2.3f, 0.45f), 0, 0.2f);
        ModelBuilder deck = kit.At(0, 0.2f, 0).Plate(Slate, 0.1f, Outline.Chamfered(2.1f, 2.1f, 0.42f));
        deck.Radial(4).At(0, 0, 0.84f).Hazard(1.1f, 0.18f);
        kit.Turned(yaw: 45).Radial(4).At(0, 0.32f, 1.06f).Eye(AcidLamp, 0.09f);
        kit.At(0, 0.6f, 0).Race(0.6f);
    }

    private static void Yoke(ModelBuilder kit)
    {
        kit.At(0, -0.12f, 0).Box(Iron, 1.3f, 0.24f, 0.4f);
        kit.At(0, 0.05f, 0).Plate(Ivory, 0.12f, Outline.Symmetric((0.1f, 0.5f), (0.22f, 0.2f), (0.22f, -0.5f)))
            .At(0, 0, 0.05f).Eye(RedLamp, 0.1f);
    }

    private static void RocketPod(ModelBuilder kit)
    {
        kit.At(0, -0.02f, -0.08f).Box(Iron, 0.62f, 0.34f, 1.3f);
        ModelBuilder lid = kit.At(0, 0.16f, -0.08f).Plate(Lime, 0.08f, Outline.Chamfered(0.58f, 1.22f, 0.08f));
        lid.At(0, 0, 0.3f).Patch(Ivory, Outline.Rectangle(0.42f, 0.24f));
        lid.At(0, 0, -0.12f).Vents(Soot, 3, 0.36f, 0.15f);
        // The box ends at z 0.57, so rockets that start at 0.55 show no gap behind them.
        kit.Mirrored().At(0.15f, 0.06f, 0.55f).Barrel(Ivory, 6, new(0, 0.13f), new(0.14f, 0.13f, Crimson), new(0.46f, 0));
    }

    private static void Star(ModelBuilder kit, Paint trim, int points)
    {
        kit.Plinth(12, 1.12f);
        ModelBuilder blades = kit.Radial(points).At(0, 0.34f, 0.98f).Turned(pitch: 14)
            .Plate(Ivory, 0.12f, Outline.Symmetric((0, 0.5f), (0.36f, 0), (0.26f, -0.34f)));
        blades.At(0, 0, 0.2f).Patch(trim, Outline.Chevron(0.32f, 0.2f, 0.14f));
        kit.At(0, 0.55f, 0).Lathe(Iron, 12, new(-0.3f, 0.84f), new(0, 0.8f, RedLamp), new(0, 0.68f, Soot));
    }

    private static void Crown(ModelBuilder kit, Paint trim, int guns)
    {
        // Keeps the total area of the bores the same whatever the number of guns: 12 guns get
        // about 0.075 each and 3 get 0.15, so a full ring is not crowded and a sparse one still
        // looks heavy.
        float bore = 0.26f / MathF.Sqrt(guns);
        kit.Radial(guns).Barrel(Chrome, 6, new(0.3f, bore), new(0.78f, bore, Soot), new(0.92f, bore * 1.2f, Soot));
        kit.Lathe(trim, 8, new(-0.25f, 0.5f), new(0.1f, 0.56f), new(0.3f, 0.38f));
        kit.At(0, 0.32f, 0).Eye(Paint.Lamp(0xFFD0E8), 0.2f, 8);
    }
}
