/*
 * Builds the boat's hull, turret and gun during static initialisation and joins them in Model.
 * Boat measures heights from the water line, while Turret is modelled about the seat. The seat's z
 * of 0.45 therefore has to match the z of the race in Boat.
 */
using Emberwing.Content.Modelling;
using Emberwing.Content.Models.Aircraft;
using Emberwing.Content.Models.Bosses;
using static Emberwing.Content.Models.Aircraft.Livery;
using static Emberwing.Content.Models.Ground.GroundFittings;
using static Emberwing.Content.Models.Ground.GroundLivery;

namespace Emberwing.Content.Models.Ground;

/// <summary>A fast patrol boat with one gun on its foredeck. Its origin is on the water line.</summary>
internal static class Gunboat
{
    public static readonly UnitModel Model = new(Part("Gunboat", Boat), Part("BoatTurret", Turret), new(0, 0.72f, 0.45f), 1.2f)
    {
        Barrels = Cannons(radius: 0.095f, from: 0.25f, length: 1.05f, 0),
        Floats = true,
    };

    private static void Boat(ModelBuilder kit)
    {
        (float, float)[] plan = Outline.Symmetric((0, 1.75f), (0.42f, 1.1f), (0.66f, 0.35f), (0.68f, -0.9f), (0.56f, -1.45f));
        // The hull goes 0.3 below the water line. The same plan, scaled to 0.94 across and 0.97
        // along, makes the upper part, set in by up to 0.04 at the sides to leave a dark rim. The
        // y scale stays 1, so the two still meet at 0.3.
        kit.Extrude(Soot, plan, -0.3f, 0.3f);
        kit.Scaled(0.94f, 1, 0.97f).Extrude(Crimson, plan, 0.3f, 0.44f, 0.12f, Ivory);

        ModelBuilder deck = kit.At(0, 0.44f, 0);
        deck.At(0, 0, 1.3f).Patch(Crimson, Outline.Chevron(0.44f, 0.3f, 0.14f));
        deck.At(0, 0.08f, 0.45f).Race(0.42f);
        deck.At(0, 0.1f, -0.5f).Wheelhouse(Slate, AmberLamp, 0.82f, 0.9f).Eye(RedLamp, 0.09f);
        deck.Mirrored().At(0.26f, 0.1f, -1.14f).Cistern(Ochre, Iron, 0.12f, 0.42f);
        deck.Mirrored().At(0.68f, 0, -0.5f).Cistern(Chrome, Crimson, 0.11f, 1);
    }

    private static void Turret(ModelBuilder kit) => kit.At(0, -0.04f, 0)
        .Plate(Crimson, 0.15f, Outline.Symmetric((0.18f, 0.42f), (0.37f, 0.1f), (0.32f, -0.36f)))
        .At(0, 0, -0.05f).Hatch(Ivory, 0.13f);
}
