/*
 * Builds one leg about its own hip, then a pelvis and a torso, and ties them into a UnitModel.
 * SprawledLegs stamps that same leg at the four places in Stance to make the model's limbs, while
 * Stance, Foot and Leg are also open to other code. Static fields are set in written order, so all
 * three stay above Model, which draws on them.
 */
using Emberwing.Content.Modelling;
using Emberwing.Content.Models.Aircraft;
using Emberwing.Content.Models.Bosses;
using Emberwing.Platform.Graphics.Assets;
using static Emberwing.Content.Models.Aircraft.Livery;
using static Emberwing.Content.Models.Ground.GroundFittings;
using static Emberwing.Content.Models.Ground.GroundLivery;

namespace Emberwing.Content.Models.Ground;

/// <summary>A mech on four splayed legs, with a gun on each shoulder.</summary>
internal static class Walker
{
    /// <summary>Each leg's hip, and the yaw at which it stands. Neighbours in the list are neighbours on the body.</summary>
    public static readonly (Vector3 Hip, float Yaw)[] Stance =
    [
        (new(0.36f, 0.8f, 0.36f), 52), (new(0.36f, 0.8f, -0.36f), 128),
        (new(-0.36f, 0.8f, -0.36f), -128), (new(-0.36f, 0.8f, 0.36f), -52),
    ];

    /// <summary>The sole, from the hip.</summary>
    public static readonly Vector3 Foot = new(0, -0.8f, 0.95f);

    /// <summary>Modelled from the hip, along +z.</summary>
    public static readonly Mesh Leg = Part("WalkerLeg", AssembleLeg);

    /// <summary>
    /// The cannons stand at x = -0.62 and 0.62, close to the shoulder plates that Torso mirrors at
    /// 0.64, so the two pairs have to move together.
    /// </summary>
    public static readonly UnitModel Model = new(Part("Walker", Pelvis), Part("WalkerTorso", Torso), new(0, 1.3f, 0), 1.2f)
    {
        Barrels = Cannons(radius: 0.085f, from: 0.25f, length: 1, -0.62f, 0.62f),
        Limbs = Part("WalkerLimbs", SprawledLegs),
    };

    private static void AssembleLeg(ModelBuilder kit)
    {
        Vector3 knee = new(0, 0.3f, 0.62f);
        kit.Ball(Iron, 0.22f, 6);
        kit.Loft(Ivory, Profile.Slab, new(0.08f, 0.36f, 0.24f, 0.06f),
            new(0.4f, 0.52f, 0.26f, 0.26f), new(knee.Z, 0.4f, 0.22f, knee.Y));
        // The shin ends 0.1 above the sole, at the height where the foot plate is set.
        kit.Tube(Iron, knee, Foot + new Vector3(0, 0.1f, 0), 0.15f, 0.1f);
        kit.At(knee).At(0, 0.1f, 0.14f).Turned(pitch: 32)
            .Plate(Lime, 0.09f, Outline.Symmetric((0, 0.42f), (0.26f, 0.1f), (0.22f, -0.16f)));
        kit.At(Foot).At(0, 0.1f, 0.08f)
            .Plate(Chrome, 0.07f, Outline.Symmetric((0, 0.12f), (0.2f, 0.26f), (0.2f, -0.05f), (0.1f, -0.2f)));
    }

    private static void Pelvis(ModelBuilder kit)
    {
        kit.Extrude(Iron, Outline.Chamfered(0.95f, 1.05f, 0.25f), 0.55f, 1, 0.1f);
        kit.At(0, 1.12f, 0).Race(0.42f);
    }

    private static void Torso(ModelBuilder kit)
    {
        // The vents and canopy hang from this scaled builder, so their offsets grow by 1.18 too;
        // the shoulder plates use kit and keep true units, to match the cannons.
        ModelBuilder back = kit.Scaled(1.18f)
            .Plate(Lime, 0.2f, Outline.Symmetric((0.16f, 0.66f), (0.42f, 0.25f), (0.46f, -0.3f), (0.28f, -0.56f)));
        back.At(0, 0, -0.12f).Vents(Soot, 2, 0.36f, 0.14f);
        back.At(0, -0.02f, 0.28f).Turned(pitch: 14).Canopy(RedLamp, 0.24f, 0.44f);
        kit.Mirrored().At(0.64f, 0.12f, -0.02f).Plate(Crimson, 0.1f, Outline.Chamfered(0.38f, 0.76f, 0.1f));
    }

    private static void SprawledLegs(ModelBuilder kit)
    {
        // Hips drop from 0.8 to 0.45, and the tilt lifts the feet to suit: 0.45 - 0.8 cos 18 +
        // 0.95 sin 18 is about -0.02, so the soles stay near the ground. Changing the height or
        // the pitch alone would float or bury them.
        foreach (var (hip, yaw) in Stance)
            kit.At(hip with { Y = 0.45f }).Turned(yaw: yaw + hip.Z * 50, pitch: -18).Stamp(Leg);
    }
}
