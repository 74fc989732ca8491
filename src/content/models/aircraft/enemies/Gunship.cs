/*
 * Models the gunship as a hull slung between two ducted fans on short wing stubs, with a small
 * tailplane behind. Mirrored placements give it two guns and two engines from one call each, and
 * those calls also record their muzzles and nozzles.
 */
using Emberwing.Content.Modelling;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Aircraft.Enemies;

/// <summary>An armoured hoverer that hangs between two ducted fans and aims a pair of heavy guns.</summary>
internal sealed class Gunship : Airframe
{
    protected override float HitRadius => 1.2f;

    protected override void Assemble()
    {
        // The stub reaches x 0.75, past the duct's near edge at 1.02 - 0.52 = 0.5, so arm and fan
        // join without a gap.
        Pair.Wing(Gunmetal, new(0.2f, 0.35f, -0.5f, 0.2f), new(0.75f, 0.12f, -0.35f, 0.14f));
        Pair.At(1.02f, 0.05f, -0.1f).DuctedFan(Red, AmberLamp, 0.52f);
        Hull();
        Pair.Wing(Bone,
            new(0.05f, -0.98f, -1.32f, 0.07f), new(0.42f, -1.12f, -1.38f, 0.05f, Paint: Red), new(0.6f, -1.24f, -1.42f, 0.03f));
        Pair.At(0.46f, -0.02f, 0.72f).Intake(Gunmetal, 0.26f, 0.26f, 0.7f);
        // Shares x 0.46 with the intake; the breech, at 1.35 - 0.8 = 0.55, is hidden behind the
        // intake's mouth at 0.72.
        Gun(Pair.At(0.46f, -0.06f, 1.35f), 0.055f, 0.8f);
        Engine(Pair.At(0.3f, 0.1f, -0.82f), Gunmetal, 0.14f, 0.6f);
    }

    private void Hull()
    {
        Kit.Loft(Bone, Profile.Slab,
            new(1.1f, 0.26f, 0.14f, -0.06f, Red), new(0.85f, 0.54f, 0.34f), new(0.25f, 0.78f, 0.52f, 0.04f),
            new(-0.35f, 0.72f, 0.52f, 0.04f), new(-0.65f, 0.28f, 0.3f, 0.04f, Gunmetal), new(-1.36f, 0.14f, 0.14f, 0.04f));
        Kit.At(0, 0.24f, 0.56f).Turned(pitch: 12).Canopy(AmberLamp, 0.28f, 0.5f);
        // The hull's top is level at 0.04 + 0.52 / 2 = 0.3 from z 0.25 to -0.35, so the chevron
        // and vents lie flat there.
        Kit.At(0, 0.3f, 0.2f).Patch(Red, Outline.Chevron(0.48f, 0.16f, 0.14f));
        Kit.At(0, 0.3f, -0.16f).Vents(Iron, 2, 0.36f, 0.12f);
    }
}
