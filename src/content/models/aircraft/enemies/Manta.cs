/*
 * Builds the Manta by laying down wings and body first, then setting horns, intakes, engines and
 * weapons on them. The parts share one frame, so when a hull section or wing edge changes, the
 * seats that rest on it have to be moved by hand.
 */
using Emberwing.Content.Modelling;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Aircraft.Enemies;

/// <summary>A small boss: a broad ray with glowing gills, horns and a barbed tail.</summary>
internal sealed class Manta : Airframe
{
    protected override float HitRadius => 2.1f;

    protected override Paint Flame => AcidLamp;

    protected override int Sides => 8;

    protected override void Assemble()
    {
        Wings();
        Body();
        // Feathers trail backwards unless turned; a yaw of 176 swings these round to point forward
        // as horns.
        Pair.At(0.58f, 0.05f, 0.9f).Turned(yaw: 176).Feather(Gunmetal, Acid, 0.42f, 1.3f);
        Pair.At(0.85f, 0.26f, 0.5f).Intake(Gunmetal, 0.46f, 0.34f, 1.5f);
        Pair.At(0.85f, 0.43f, 0.1f).Vents(AcidLamp, 4, 0.26f, 0.16f);
        Engine(Pair.At(0.8f, 0.15f, -1.4f), Iron, 0.23f, 0.8f);
        Gun(Kit.At(0, 0, 1.95f), 0.1f, 0.8f);
        WingGun(Pair.At(2, 0, 1.05f), 0.07f, 1);
        MissilePod(Pair.At(1.4f, -0.02f, 0.92f), Gunmetal, Red, tubes: 2, bore: 0.17f, length: 0.8f);
    }

    private void Wings()
    {
        Pair.Wing(Bone,
            new(0.2f, 1.35f, -1.45f, 0.5f), new(1.1f, 0.9f, -0.95f, 0.38f), new(1.9f, 0.52f, -0.5f, 0.26f, 0.06f),
            new(2.5f, 0.02f, -0.52f, 0.16f, 0.18f, Acid), new(3, -0.8f, -0.92f, 0.03f, 0.34f));
        Pair.Stripe(Iron, 0.26f, (0.5f, 1.16f), (1.9f, 0.48f), (2.52f, -0.04f));
        Pair.Decal(Acid, (1.1f, -1), (1.1f, -0.55f), (1.85f, -0.2f), (2.5f, -0.32f), (2.5f, -0.6f));
        Pair.At(1.32f, 0, 0.38f).Row(3, x: 0.26f, z: -0.08f).Stripe(Gunmetal, 0.1f, (0, 0), (0.1f, -0.32f));
        // Row comes before Turned, so the roots step along the wing at x 1.25, 1.61 and 1.97 and
        // each feather turns about its own root.
        Pair.At(1.25f, -0.02f, -0.55f).Row(3, x: 0.36f, z: 0.16f).Turned(yaw: -14).Feather(Iron, Gunmetal, 0.26f, 0.8f);
    }

    private void Body()
    {
        // The tail thins to 0.12 at z -2.3 and widens to 0.44 by -2.4; that short step makes the
        // barb.
        Kit.Loft(Gunmetal, Profile.Hexagon,
            new(1.55f, 0.6f, 0.2f, Paint: Iron), new(1, 1.1f, 0.7f, 0.1f), new(0.1f, 1.25f, 0.9f, 0.12f),
            new(-0.9f, 0.85f, 0.66f, 0.1f),
            new(-1.6f, 0.26f, 0.26f, Paint: Bone), new(-2.3f, 0.12f, 0.12f, Paint: Acid),
            new(-2.4f, 0.44f, 0.14f, Paint: Acid), new(-2.9f, 0, 0));
        Pair.Stripe(RedLamp, 0.1f, (0.08f, 1.28f), (0.34f, 1.1f));
        Kit.At(0, 0.55f, 0.35f).Eye(AcidLamp, 0.26f, 8);
        Kit.At(0, 0.6f, -0.1f).Row(3, y: -0.1f, z: -0.42f).Feather(Bone, Bone, 0.44f, 0.6f);
    }
}
