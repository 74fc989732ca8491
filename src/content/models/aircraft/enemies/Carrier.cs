/*
 * Builds the carrier from a wide wing, a mirrored pair of flight decks and a central spine. Deck
 * is given a mirrored builder, so one call models both sides and records two engines and two
 * launch points; the spine's engine makes a third nozzle between them. Parts meet by matching
 * heights, so moving a surface means moving whatever rests on it.
 */
using Emberwing.Content.Modelling;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Aircraft.Enemies;

/// <summary>A mother ship with a lit flight deck on either side of its spine.</summary>
internal sealed class Carrier : Airframe
{
    protected override float HitRadius => 1.85f;

    protected override void Assemble()
    {
        Pair.Wing(Gunmetal,
            new(0.2f, 0.6f, -1.1f, 0.24f), new(1.65f, 0.35f, -1.1f, 0.2f, Paint: Bone), new(2, -0.25f, -1.2f, 0.12f, Paint: Amber),
            new(2.25f, -0.85f, -1.35f, 0.04f));
        Pair.At(1.86f, 0.08f, -0.62f).Eye(RedLamp, 0.08f);
        Deck(Pair.At(1.2f, 0, 0));
        Spine();
        Engine(Kit.At(0, 0.05f, -1.85f), Gunmetal, 0.3f, 0.8f);
        Gun(Kit.At(0, -0.05f, 2.15f), 0.06f, 0.6f);
        WingGun(Pair.At(1.86f, 0, 0.55f), 0.05f, 0.9f);
    }

    private void Deck(ModelBuilder at)
    {
        // The top face lies at y 0.2, the height of the dark strip laid on it next.
        at.Extrude(Bone, Outline.Symmetric((0.36f, 1.5f), (0.52f, 1.15f), (0.52f, -1.1f), (0.34f, -1.35f)), -0.2f, 0.2f, 0.08f);
        at.At(0, 0.2f, 0.68f).Patch(Soot, Outline.Rectangle(0.56f, 1.46f));
        // Raised 0.01 above the strip so that the two do not share a plane. The four chevrons sit
        // at z 1.3, 0.98, 0.66 and 0.34, within the strip's -0.05 to 1.41.
        at.At(0, 0.21f, 1.3f).Row(4, z: -0.32f).Patch(AmberLamp, Outline.Chevron(0.36f, 0.14f, 0.08f));
        at.At(0, 0.3f, 0.15f).Intake(Amber, 0.82f, 0.4f, 1.35f);
        // The intake is centred at 0.3 and 0.4 high, which puts its top at y 0.5, where these
        // slots lie.
        at.At(0, 0.5f, -0.25f).Vents(Iron, 3, 0.44f, 0.17f);
        Engine(at.At(0, 0, -1.62f), Gunmetal, 0.22f, 0.6f);
        // Drones leave from the deck's front edge, at z 1.5.
        Launcher(at.At(0, 0, 1.5f));
    }

    private void Spine()
    {
        Kit.Loft(Bone, Profile.Hexagon,
            new(1.95f, 0.22f, 0.14f, Paint: Amber), new(1.45f, 0.62f, 0.44f, Paint: Iron), new(1.32f, 0.66f, 0.48f),
            new(0.4f, 1, 0.7f, 0.05f), new(-0.95f, 1, 0.7f, 0.05f), new(-1.45f, 0.66f, 0.5f, 0.05f));
        Kit.At(0, 0, 1.05f).Seams(5, 1, 0.55f);
        // The hull's top here is 0.05 + 0.7 / 2 = 0.4, so the plate rests on it and rises to 0.54,
        // just under the canopy's placement at 0.56.
        Kit.At(0, 0.4f, -0.35f).Armour(Gunmetal, 0.14f, Outline.Symmetric((0.18f, 0.75f), (0.36f, 0.3f), (0.3f, -0.65f)));
        Kit.At(0, 0.56f, -0.15f).Canopy(RedLamp, 0.3f, 0.56f);
        Kit.At(0, 0.32f, 0.85f).Eye(AmberLamp, 0.1f);
    }
}
