/*
 * Builds two tanks during static initialisation, each from a hull, a turret, cannons and a
 * separate mesh for its tracks. The hull methods measure from the ground and the turret methods
 * from the seat. Each hull's race shares its z with the seat, -0.05 on the light tank and -0.1 on
 * the heavy one, so that the turret turns about the middle of its ring.
 */
using Emberwing.Content.Modelling;
using Emberwing.Content.Models.Aircraft;
using Emberwing.Content.Models.Bosses;
using static Emberwing.Content.Models.Aircraft.Livery;
using static Emberwing.Content.Models.Ground.GroundFittings;
using static Emberwing.Content.Models.Ground.GroundLivery;

namespace Emberwing.Content.Models.Ground;

/// <summary>The tracked vehicles.</summary>
internal static class Tanks
{
    /// <summary>
    /// In the initialiser, the Treads on the left is the model's property and the one on the right
    /// is the method from GroundFittings.
    /// </summary>
    public static readonly UnitModel Light =
        new(Part("LightTank", LightHull), Part("LightTurret", LightTurret), new(0, 0.9f, -0.05f), 1.1f)
        {
            Barrels = Cannons(radius: 0.105f, from: 0.35f, length: 1.3f, 0),
            Treads = Treads(x: 0.66f, width: 0.42f, length: 2.2f),
        };

    /// <summary>
    /// The tracks span x 0.58 to 1.10 and the hull is 0.65 to each side, so they overlap by 0.07
    /// and leave no slit.
    /// </summary>
    public static readonly UnitModel Heavy =
        new(Part("HeavyTank", HeavyHull), Part("HeavyTurret", HeavyTurret), new(0, 1.05f, -0.1f), 1.35f)
        {
            Barrels = Cannons(radius: 0.105f, from: 0.45f, length: 1.55f, -0.23f, 0.23f),
            Treads = Treads(x: 0.84f, width: 0.52f, length: 2.75f),
        };

    private static void LightHull(ModelBuilder kit)
    {
        kit.Extrude(Iron, Outline.Chamfered(1.06f, 2, 0.14f), 0.15f, 0.52f);
        ModelBuilder deck = kit.At(0, 0.54f, 0)
            .Plate(Ivory, 0.14f, Outline.Symmetric((0.26f, 1.12f), (0.5f, 0.8f), (0.62f, 0.3f), (0.62f, -0.5f), (0.48f, -1)));
        deck.At(0, 0, 0.94f).Patch(Crimson, Outline.Chevron(0.62f, 0.2f, 0.16f));
        deck.At(0, 0, -0.7f).Vents(Iron, 2, 0.6f, 0.13f);
        deck.At(0, 0.05f, -0.05f).Race(0.52f);

        ModelBuilder pair = kit.Mirrored();
        pair.At(0.68f, 0.52f, 0.92f).Plate(Crimson, 0.08f, Outline.Symmetric((0.12f, 0.22f), (0.21f, 0.08f), (0.21f, -0.16f)));
        pair.At(0.36f, 0.6f, 1.04f).Box(AmberLamp, 0.14f, 0.1f, 0.12f);
        // The stations run toward -z, so the pipe starts inside the hull, which ends at -1, and
        // sticks out to -1.17.
        pair.At(0.26f, 0.5f, -0.95f).Barrel(Chrome, 6, new(0, 0.08f), new(-0.22f, 0.08f, Soot));
    }

    private static void LightTurret(ModelBuilder kit)
    {
        ModelBuilder roof = kit.At(0, -0.04f, 0)
            .Plate(Crimson, 0.17f, Outline.Symmetric((0.22f, 0.55f), (0.48f, 0.16f), (0.44f, -0.32f), (0.26f, -0.58f)));
        roof.At(0, 0, -0.14f).Hatch(Ivory, 0.19f);
        kit.At(0, 0.04f, 0.46f).Box(Slate, 0.38f, 0.24f, 0.24f, 0.05f);
    }

    private static void HeavyHull(ModelBuilder kit)
    {
        kit.Extrude(Iron, Outline.Chamfered(1.3f, 2.5f, 0.16f), 0.15f, 0.6f);
        ModelBuilder pair = kit.Mirrored();
        // Steps of 0.44 with plates 0.38 long leave gaps of 0.06, so the guard reads as three
        // pieces.
        pair.At(0.86f, 0.56f, -0.42f).Row(3, z: 0.44f).Plate(Ivory, 0.1f, Outline.Chamfered(0.52f, 0.38f, 0.06f));
        // The inner end comes to 0.02 from the centre line and the outer end lies further back, so
        // the mirrored plates form a shallow V.
        pair.At(0.5f, 0.42f, 1.34f).Turned(pitch: 20)
            .Plate(Ochre, 0.09f, [(-0.48f, -0.08f), (0.5f, -0.22f), (0.5f, 0.02f), (-0.48f, 0.24f)]);

        ModelBuilder deck = kit.At(0, 0.64f, 0)
            .Plate(Ivory, 0.16f, Outline.Symmetric((0.4f, 1.2f), (0.62f, 0.85f), (0.62f, -1.05f), (0.5f, -1.28f)));
        deck.At(0, 0, 0.86f).Hazard(0.8f, 0.2f);
        deck.At(0, 0, -0.98f).Patch(Soot, Outline.Rectangle(0.74f, 0.24f));
        deck.At(0, 0.01f, -0.92f).Vents(RedLamp, 2, 0.66f, 0.12f);
        deck.At(0, 0.06f, -0.1f).Race(0.68f);
    }

    private static void HeavyTurret(ModelBuilder kit)
    {
        ModelBuilder roof = kit.At(0, -0.04f, 0)
            .Plate(Ochre, 0.19f,
                Outline.Symmetric((0.42f, 0.62f), (0.68f, 0.25f), (0.68f, -0.3f), (0.42f, -0.52f), (0.38f, -0.82f)));
        roof.At(0, 0, -0.18f).Row(2, z: -0.22f).Patch(Soot, Outline.Chevron(0.5f, 0.14f, 0.11f));
        roof.At(0, 0, 0.14f).Eye(RedLamp, 0.13f);
        // Wide enough to hide both barrel roots: a sleeve reaches 0.23 + 0.105 × 1.6 = 0.398 from
        // the centre, and the box 0.41. The pivots at z 0.45 lie just inside its rear face at
        // 0.43.
        kit.At(0, 0.04f, 0.56f).Box(Slate, 0.82f, 0.26f, 0.26f, 0.06f);
    }
}
