/*
 * Builds two targets that have a body and a head but leave Barrels empty. Part runs each
 * assembling method during static initialisation, so the fields hold finished meshes. Sign and
 * Dish are modelled about their seats, while Yard and Station measure from the ground.
 */
using Emberwing.Content.Modelling;
using Emberwing.Content.Models.Aircraft;
using Emberwing.Content.Models.Bosses;
using static Emberwing.Content.Models.Aircraft.Livery;
using static Emberwing.Content.Models.Ground.GroundFittings;
using static Emberwing.Content.Models.Ground.GroundLivery;

namespace Emberwing.Content.Models.Ground;

/// <summary>Unarmed targets. Like the courier, they wear teal and a gold star, which say that they pay well.</summary>
internal static class Installations
{
    /// <summary>
    /// Has to stay above the models: Yard and Station read it while those fields are being set, and
    /// would otherwise find its default value.
    /// </summary>
    private static readonly Paint teal = Paint.Enamel(0x1FA898) with { Glow = Ivory.Glow };

    /// <summary>Its head is the sign on its roof.</summary>
    public static readonly UnitModel Depot = new(Part("Depot", Yard), Part("DepotSign", Sign), new(-0.38f, 0.95f, 0.3f), 1.3f);

    public static readonly UnitModel Radar = new(Part("Radar", Station), Part("RadarDish", Dish), new(0, 0.95f, 0), 1.25f);

    private static void Yard(ModelBuilder kit)
    {
        kit.Extrude(Soot, Outline.Chamfered(2.55f, 2.45f, 0.3f), 0, 0.16f, topPaint: Iron);
        // The building stands off centre at x -0.38, z 0.3. The roof and the depot's seat repeat
        // these numbers, so the three have to move together.
        kit.At(-0.38f, 0, 0.3f).Extrude(Slate, Outline.Chamfered(1.4f, 1.4f, 0.2f), 0.1f, 0.62f);
        kit.At(-0.38f, 0.62f, 0.3f).Plate(Ivory, 0.12f, Outline.Chamfered(1.5f, 1.5f, 0.24f))
            .Patch(teal, Outline.Chamfered(1.16f, 1.16f, 0.2f));
        kit.At(0.8f, 0.45f, 0.32f).Cistern(Ochre, Crimson, 0.3f, 1.5f);
        kit.At(-0.85f, 0.16f, -0.82f).Row(2, x: 0.58f).Crate(Ochre, 0.48f, 0.48f);
        kit.At(0.34f, 0.16f, -0.82f).Row(2, x: 0.48f).Drum(Crimson, 0.22f);
    }

    private static void Sign(ModelBuilder kit) => kit.Gem(AmberLamp with { Glow = 0.65f }, Outline.Star(0.54f, 0.24f, 5), 0.2f);

    private static void Station(ModelBuilder kit)
    {
        kit.Plinth(8, 1.3f);
        // The turn puts the wings on the diagonals, and the unturned lamps below fall between
        // them.
        ModelBuilder wings = kit.Turned(yaw: 45).Radial(4).At(0, 0.34f, 0.78f)
            .Plate(teal, 0.1f, Outline.Symmetric((0.44f, 0.34f), (0.3f, -0.36f)));
        wings.At(0, 0, 0.04f).Patch(AmberLamp, Outline.Star(0.24f, 0.11f, 5));
        kit.Radial(4).At(0, 0.3f, 0.95f).Eye(AmberLamp, 0.09f);
        kit.At(0, 0.7f, 0).Race(0.4f);
    }

    private static void Dish(ModelBuilder kit)
    {
        kit.At(0, -0.1f, -0.35f).Box(Slate, 0.5f, 0.3f, 0.6f, 0.08f);
        // Scaling comes after the tilt in the chain, so it stretches the bowl along its own axes
        // and the tilt does not skew it.
        ModelBuilder bowl = kit.At(0, 0.25f, 0.05f).Turned(pitch: 42).Scaled(1.2f, 1, 0.8f);
        // The profile climbs the outside to the rim at 0.9, then comes back down the inside to
        // form a hollow dish. The three struts start near its inner ring of radius 0.74 and meet
        // at the ball.
        bowl.Lathe(Iron, 12, new(-0.15f, 0.2f), new(0.2f, 0.9f, Soot),
            new(0.24f, 0.86f, Crimson), new(0.18f, 0.74f, Ivory), new(0, 0.16f, Iron));
        bowl.Radial(3).Tube(Iron, new(0, 0.2f, 0.74f), new(0, 0.7f, 0), 0.035f, sides: 4);
        bowl.At(0, 0.7f, 0).Ball(RedLamp, 0.1f, 6);
    }
}
