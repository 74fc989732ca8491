/*
 * Draws bat wings, then a pinched hull with a red tail barb, two engines and a gun slung under the
 * nose.
 */
using Emberwing.Content.Modelling;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Aircraft.Enemies;

/// <summary>A bat-winged hunter with long claws, which comes up from behind.</summary>
internal sealed class Stalker : Airframe
{
    protected override float HitRadius => 0.9f;

    protected override void Assemble()
    {
        Wings();
        Kit.Loft(Bone, Profile.Diamond,
            new(0.75f, 0, 0), new(0.35f, 0.46f, 0.34f), new(0.05f, 0.3f, 0.3f, Paint: Iron), new(-0.25f, 0.44f, 0.38f),
            new(-0.6f, 0.16f, 0.16f, Paint: Iron), new(-0.92f, 0.08f, 0.08f, Paint: Red), new(-1, 0.3f, 0.1f, Paint: Red),
            new(-1.3f, 0, 0));
        Pair.Stripe(RedLamp, 0.07f, (0.04f, 0.52f), (0.16f, 0.34f));
        Engine(Pair.At(0.27f, 0.04f, -0.68f), Gunmetal, 0.11f, 0.6f);
        Gun(Kit.At(0, -0.06f, 0.95f), 0.035f, 0.5f);
    }

    private void Wings()
    {
        // The rear edge goes -0.5, -0.32, -0.72, -0.26, -0.5 from root to tip, and this swing
        // scallops the wing.
        Pair.Wing(Red.Shaded(0.85f),
            new(0.1f, 0.05f, -0.5f, 0.08f), new(0.48f, 0.2f, -0.32f, 0.07f), new(0.68f, 0.34f, -0.72f, 0.06f),
            new(0.88f, 0.14f, -0.26f, 0.05f), new(1.2f, -0.42f, -0.5f, 0.02f));
        // The wrist repeats the third wing section's x 0.68 and front edge 0.34, so the two must
        // move together.
        Vector3 wrist = new(0.68f, 0.05f, 0.34f);
        Pair.Tube(Bone, new(0.1f, 0.05f, 0), wrist, 0.08f, sides: 4);
        // The cast gives the list the type that foreach needs. The first two tips are fingers over
        // the wing, and the last, at z 1.1, is the forward claw.
        foreach (Vector3 tip in (Vector3[])[new(1.25f, 0.03f, -0.55f), new(0.68f, 0.05f, -0.85f), new(0.5f, 0, 1.1f)])
            Pair.Tube(Bone, wrist, tip, 0.1f, 0.01f, sides: 4);
        Pair.At(wrist).Ball(Iron, 0.13f, 6);
    }
}
