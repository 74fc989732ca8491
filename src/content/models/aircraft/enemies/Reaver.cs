/*
 * Draws the Reaver as wings, a Scythe at each wing tip and a slab hull, then adds three engines
 * and the weapons. Scythe works in the frame it is handed, so a blade moves as a whole with its
 * seat in Assemble, while Wings and Hull draw in the ship's own frame.
 */
using Emberwing.Content.Modelling;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Aircraft.Enemies;

/// <summary>A small boss: a red raider that carries two great scythes and a split cannon prow.</summary>
internal sealed class Reaver : Airframe
{
    protected override float HitRadius => 2.1f;

    protected override int Sides => 8;

    protected override void Assemble()
    {
        Wings();
        Scythe(Pair.At(2.25f, 0.1f, -0.1f));
        Hull();
        Engine(Kit.At(0, 0.05f, -2.1f), Gunmetal, 0.32f, 0.9f);
        Engine(Pair.At(0.78f, 0.1f, -1.8f), Gunmetal, 0.24f, 0.9f);
        Gun(Kit.At(0, 0.05f, 2.1f), 0.11f, 1.4f);
        WingGun(Pair.At(1.72f, 0, 0.85f), 0.075f, 1.2f);
        MissilePod(Pair.At(1.22f, 0.2f, 0.1f), Gunmetal, Amber, tubes: 2, bore: 0.18f, length: 0.95f);
    }

    private void Wings()
    {
        Pair.Wing(Red, new(0.3f, 0.5f, -1.4f, 0.4f), new(1.3f, -0.05f, -1.35f, 0.3f), new(2.2f, 0.25f, -0.7f, 0.2f));
        Pair.Stripe(Iron, 0.24f, (1, -1.32f), (1.3f, -1.3f), (2.2f, -0.66f));
        Pair.Stripe(Bone, 0.12f, (1.55f, -0.7f), (2.05f, -0.35f));
        Pair.At(0.95f, 0.2f, -1).Fin(Bone, Red, 0.9f, 0.95f, cant: 48);
    }

    /// <summary>
    /// The outline goes once round the blade, down the outer edge from the front tip and back up
    /// the inner one; a point added out of turn would make the edge cross itself. Negative x is
    /// towards the hull.
    /// </summary>
    private static void Scythe(ModelBuilder at)
    {
        (float, float)[] blade =
        [
            (-0.55f, 2.35f), (0.2f, 1.5f), (0.55f, 0.5f), (0.45f, -0.5f),
            (0.2f, -1.6f), (-0.25f, -0.5f), (-0.25f, 0.4f), (-0.16f, 1.3f),
        ];
        at.Gem(Bone, blade, 0.3f, 0.2f);
        at.Stripe(Red, 0.2f, (-0.3f, 1), (0.5f, 1.35f));
        at.Stripe(Iron, 0.1f, (-0.3f, 0.72f), (0.6f, 1.1f));
        at.At(0.06f, 0.26f, -0.08f).Eye(AmberLamp, 0.19f, 8);
    }

    private void Hull()
    {
        // The slab is 0.7 high and lifted 0.05, so its deck is at 0.35 + 0.05 = 0.4, where the
        // armour and vents are laid.
        Kit.Loft(Gunmetal, Profile.Slab,
            new(1.1f, 0.7f, 0.35f), new(0.3f, 1.2f, 0.7f, 0.05f), new(-1.1f, 1.2f, 0.7f, 0.05f), new(-1.6f, 0.8f, 0.5f));
        Pair.At(0.42f, 0.15f, 1.05f).Gem(Red, [(-0.16f, 1.45f), (0.26f, 0.3f), (0.3f, -0.6f), (-0.18f, -0.4f)], 0.26f, 0.2f);
        Kit.At(0, 0.4f, -0.2f).Armour(Bone, 0.16f, Outline.Symmetric((0, 1.05f), (0.56f, 0.35f), (0.42f, -0.5f), (0, -0.3f)));
        Kit.At(0, 0.58f, 0.1f).Canopy(RedLamp, 0.3f, 0.7f);
        Kit.At(0, 0.4f, -0.78f).Vents(AmberLamp, 3, 0.55f, 0.14f);
        Pair.At(0.76f, 0.22f, 0.35f).Intake(Bone, 0.34f, 0.36f, 1.5f);
    }
}
