/*
 * Builds the well, the turret and one petal of a silo during static initialisation. The body holds
 * no petals: Petal and Hinge are public, so that petals can be placed and turned apart from it.
 * Model reads both fields for its wreck, so they have to stay above it or it would see their
 * defaults.
 */
using Emberwing.Content.Modelling;
using Emberwing.Content.Models.Aircraft;
using Emberwing.Content.Models.Bosses;
using Emberwing.Platform.Graphics.Assets;
using static Emberwing.Content.Models.Aircraft.Livery;
using static Emberwing.Content.Models.Ground.GroundFittings;
using static Emberwing.Content.Models.Ground.GroundLivery;

namespace Emberwing.Content.Models.Ground;

/// <summary>A turret that hides in a lit well, under petals which close like a bud.</summary>
internal static class Silo
{
    /// <summary>
    /// The leaf's width depends on this count. At 0.86 from the centre, a sixth of the ring is 0.86
    /// times the tangent of 30 degrees, or 0.497, to each side, and the leaf takes 0.45.
    /// </summary>
    public const int Petals = 6;

    /// <summary>The hinge of the petal on the +z side.</summary>
    public static readonly Vector3 Hinge = new(0, 0.4f, 0.86f);

    /// <summary>Modelled closed, from its hinge toward -z.</summary>
    public static readonly Mesh Petal = Part("SiloPetal", AssemblePetal);

    public static readonly UnitModel Model = new(Part("Silo", Well), Part("SiloTurret", Turret), new(0, 1.15f, 0), 1.25f)
    {
        Barrels = Cannons(radius: 0.085f, from: 0.25f, length: 1.25f, -0.17f, 0.17f),
        Limbs = Part("SiloPetals", kit => kit.Radial(Petals / 2).At(Hinge).Turned(yaw: 14, pitch: 140).Stamp(Petal)),
    };

    private static void Well(ModelBuilder kit)
    {
        kit.Plinth(Petals, 1.4f);
        kit.Lathe(Slate, Petals, new(0.2f, 1.22f), new(0.4f, 1.1f, Soot), new(0.4f, 0.92f, AmberLamp), new(0.3f, 0.72f, Soot));
        kit.Turned(yaw: 30).Radial(Petals).At(0, 0.38f, 1.2f).Eye(RedLamp, 0.08f);
    }

    private static void AssemblePetal(ModelBuilder kit)
    {
        (float, float)[] leaf = Outline.Symmetric((0.45f, 0), (0.03f, -0.94f));
        // Sloped by 30 degrees, the 0.94 long leaf covers 0.81 of the 0.86 to the centre, so the
        // closed tips almost meet.
        ModelBuilder slope = kit.Turned(pitch: 30);
        slope.Extrude(Ivory, leaf, 0, 0.06f);
        slope.Extrude(Slate, leaf, -0.05f, 0);
        slope.At(0, 0.06f, 0).Patch(Crimson, Outline.Symmetric((0.23f, -0.5f), (0.03f, -0.94f)));
        // Rolled over so that the mark faces down from the lower skin, where it shows once the
        // petal opens.
        slope.At(0, -0.05f, -0.3f).Turned(roll: 180).Patch(Ochre, Outline.Chevron(0.5f, -0.2f, 0.2f));
        kit.Turned(yaw: 90).Barrel(Iron, 6, new(-0.3f, 0.09f), new(0.3f, 0.09f));
    }

    private static void Turret(ModelBuilder kit)
    {
        // With the seat at 1.15 the column reaches down to 0.3, the level of the well's inner lip.
        kit.Lathe(Iron, 8, new(-0.85f, 0.3f), new(-0.15f, 0.3f));
        ModelBuilder roof =
            kit.Plate(Crimson, 0.16f, Outline.Symmetric((0.32f, 0.48f), (0.54f, 0.05f), (0.42f, -0.34f), (0, -0.56f)));
        roof.At(0, 0, 0.32f).Patch(Ivory, Outline.Chevron(0.46f, 0.1f, 0.11f));
        roof.At(0, 0, -0.08f).Eye(AmberLamp, 0.14f);
    }
}
