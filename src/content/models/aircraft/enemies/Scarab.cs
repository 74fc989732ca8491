/*
 * Builds a beetle from wing cases, body and head, then adds four legs, engines and weapons.
 * WingCases and Leg draw in the frame Assemble hands them, which lets Leg serve two pairs at
 * different angles. Body and Head draw in the ship's own frame and overlap between z 0.5 and 0.6,
 * which joins them.
 */
using Emberwing.Content.Modelling;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Aircraft.Enemies;

/// <summary>A small boss: a horned beetle whose wing cases part over a glowing reactor.</summary>
internal sealed class Scarab : Airframe
{
    protected override float HitRadius => 2.1f;

    protected override int Sides => 8;

    protected override void Assemble()
    {
        // The turn is made here and not in WingCases, so the chevrons drawn there turn with the
        // shell; Pair mirrors the angles, which parts the cases.
        WingCases(Pair.At(0.72f, 0.2f, 0.35f).Turned(yaw: -17, roll: -8));
        Body();
        Head();
        Leg(Pair.At(1.2f, 0, 0.3f).Turned(yaw: -18));
        Leg(Pair.At(1.35f, 0, -0.5f).Turned(yaw: 14));
        Engine(Pair.At(0.36f, 0, -2.15f), Gunmetal, 0.27f, 0.9f);
        Gun(Kit.At(0, 0, 2.35f), 0.1f, 0.9f);
        WingGun(Pair.At(1.5f, 0.05f, 1.6f), 0.075f, 1.2f);
        MissilePod(Pair.At(1.02f, 0.3f, 0.95f), Gunmetal, Red, tubes: 2, bore: 0.17f, length: 0.7f);
    }

    private static void WingCases(ModelBuilder at)
    {
        at.Loft(Amber, Profile.Dome,
            new(0.1f, 0.9f, 0.3f, Paint: Iron), new(-0.15f, 1.25f, 0.6f, 0.1f), new(-0.9f, 1.4f, 0.75f, 0.15f),
            new(-1.7f, 1.05f, 0.5f, 0.05f, Bone), new(-2.2f, 0.5f, 0.25f, -0.05f, Bone), new(-2.55f, 0, 0, -0.15f));
        at.At(0, 0, -0.8f).Row(3, z: -0.34f).Decal(Iron, Outline.Chevron(1.4f, -0.4f, 0.13f));
    }

    private void Body()
    {
        Kit.Loft(Iron, Profile.Slab, new(0.6f, 2.2f, 0.4f), new(-0.9f, 2.6f, 0.5f), new(-1.75f, 1.2f, 0.5f));
        Kit.At(0, 0.26f, -1.25f).Vents(AmberLamp, 3, 0.7f, 0.18f);
        Kit.At(0, 0.4f, -0.55f).Eye(RedLamp, 0.28f, 8);
        Kit.At(0, 0.3f, 0.65f).Armour(Bone, 0.3f, Outline.Symmetric((0.5f, 0.6f), (0.95f, 0.1f), (0.85f, -0.4f), (0, -0.72f)));
        // The armour starts at y 0.3 and is 0.3 thick, so the patch goes on its top at 0.6.
        Kit.At(0, 0.6f, 0.62f).Patch(Red, Outline.Chevron(0.9f, -0.26f, 0.22f));
    }

    private void Head()
    {
        Kit.Loft(Gunmetal, Profile.Hexagon, new(1.85f, 0.5f, 0.25f), new(1.5f, 1.05f, 0.55f, 0.05f), new(0.5f, 1.3f, 0.6f));
        Pair.At(0.26f, 0.3f, 1.48f).Eye(RedLamp, 0.11f);
        (float, float)[] mandible =
        [
            (-0.42f, -0.55f), (0.05f, -0.55f), (0.3f, 0.05f), (0.08f, 0.55f),
            (-0.48f, 0.9f), (-0.16f, 0.4f), (-0.32f, 0.22f), (-0.14f, 0.02f),
        ];
        Pair.At(0.78f, 0.05f, 1.85f).Gem(Bone, mandible, 0.25f, 0.15f);
    }

    private static void Leg(ModelBuilder at)
    {
        at.Wing(Gunmetal,
            new(0, 0.34f, -0.34f, 0.3f), new(0.5f, 0.24f, -0.26f, 0.28f, Paint: Iron), new(0.95f, 0.2f, -0.2f, 0.24f));
        // This turn adds to the one Leg was given: the front claws stand at -18 - 16 = -34 degrees
        // of yaw and the rear ones at 14 - 16 = -2.
        at.At(1, 0.08f, 0.3f).Turned(yaw: -16).Feather(Bone, Red, 0.46f, 1.25f);
        at.At(1.03f, 0.16f, 0.1f).Eye(AmberLamp, 0.1f);
    }
}
