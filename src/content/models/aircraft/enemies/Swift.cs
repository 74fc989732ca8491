/*
 * Draws the crescent as one pair of wings, then fills the middle with a short hull, an engine
 * behind and a gun under the nose.
 */
using Emberwing.Content.Modelling;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Aircraft.Enemies;

/// <summary>A path flyer shaped like a crescent, horns forward.</summary>
internal sealed class Swift : Airframe
{
    protected override float HitRadius => 0.8f;

    protected override Paint Flame => AcidLamp;

    protected override void Assemble()
    {
        // From x 0.3 to 0.95 the front edge climbs from 0.02 to 0.78 and the rear from -0.56 to
        // 0.12, which bends the horns forward.
        Pair.Wing(Acid,
            new(0.1f, 0.04f, -0.58f, 0.18f, Paint: Gunmetal), new(0.3f, 0.02f, -0.56f, 0.17f), new(0.6f, 0.14f, -0.42f, 0.14f),
            new(0.84f, 0.4f, -0.14f, 0.1f, Paint: Bone), new(0.95f, 0.78f, 0.12f, 0.06f, Paint: Bone),
            new(1.02f, 0.5f, 0.42f, 0.02f));
        Pair.Stripe(Iron, 0.07f, (0.42f, 0.1f), (0.56f, -0.5f));
        Pair.Stripe(Iron, 0.07f, (0.58f, 0.18f), (0.76f, -0.32f));
        Kit.Loft(Bone, Profile.Chined,
            new(0.52f, 0.06f, 0.05f), new(0.2f, 0.34f, 0.24f, 0.02f), new(-0.2f, 0.42f, 0.32f, 0.04f),
            new(-0.55f, 0.24f, 0.2f, 0.03f));
        Kit.At(0, 0.16f, 0.02f).Turned(pitch: 8).Canopy(RedLamp, 0.15f, 0.38f);
        Engine(Kit.At(0, 0.02f, -0.72f), Gunmetal, 0.12f, 0.35f);
        Gun(Kit.At(0, -0.03f, 0.7f), 0.035f, 0.4f);
    }
}
