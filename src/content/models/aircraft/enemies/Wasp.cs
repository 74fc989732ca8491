/*
 * Builds the body from two lofts, tail and head, that meet at a narrow waist, with one pair of
 * wings reaching forward and one swept back.
 */
using Emberwing.Content.Modelling;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Aircraft.Enemies;

/// <summary>A small path flyer with a banded tail and two pairs of narrow wings.</summary>
internal sealed class Wasp : Airframe
{
    protected override float HitRadius => 0.7f;

    protected override void Assemble()
    {
        Pair.Wing(Bone,
            new(0.12f, 0.34f, 0.06f, 0.08f, Paint: Gunmetal), new(0.32f, 0.48f, 0.04f, 0.08f),
            new(0.66f, 0.46f, 0.06f, 0.06f, 0.05f, Amber),
            new(0.92f, 0.1f, 0.02f, 0.02f, 0.08f));
        Pair.Wing(Bone,
            new(0.12f, 0.12f, -0.06f, 0.06f, Paint: Gunmetal), new(0.3f, 0.03f, -0.22f, 0.06f),
            new(0.56f, -0.14f, -0.42f, 0.05f, Paint: Amber),
            new(0.68f, -0.56f, -0.62f, 0.02f));
        // Sections that name no paint fall back to Amber, so naming Soot on alternate ones gives
        // the bands.
        Kit.Loft(Amber, Profile.Hexagon,
            new(0, 0.18f, 0.16f), new(-0.18f, 0.42f, 0.32f, Paint: Soot), new(-0.29f, 0.46f, 0.34f),
            new(-0.45f, 0.42f, 0.32f, Paint: Soot), new(-0.55f, 0.35f, 0.28f), new(-0.7f, 0.22f, 0.18f));
        // This loft ends at z -0.02 and the tail begins at 0, so they overlap by 0.02; shorten
        // either and the body comes apart at the waist.
        Kit.Loft(Amber, Profile.Hexagon,
            new(0.76f, 0.12f, 0.08f), new(0.56f, 0.34f, 0.24f), new(0.38f, 0.26f, 0.2f, Paint: Gunmetal),
            new(0.2f, 0.42f, 0.32f, Paint: Gunmetal), new(-0.02f, 0.24f, 0.2f));
        Kit.At(0, 0.14f, 0.44f).Turned(pitch: 8).Canopy(RedLamp, 0.16f, 0.42f);
        Engine(Kit.At(0, 0, -0.8f), Iron, 0.09f, 0.2f);
        Gun(Kit.At(0, -0.03f, 0.95f), 0.035f, 0.4f);
    }
}
