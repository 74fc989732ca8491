/*
 * Stacks a flat plough and a red gem over one large engine, then sets five horns out ahead, with
 * the Emitter at the tip of the middle one.
 */
using Emberwing.Content.Modelling;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Aircraft.Enemies;

/// <summary>A horned plough on an oversized engine, which homes in to collide.</summary>
internal sealed class Rammer : Airframe
{
    protected override float HitRadius => 0.75f;

    protected override void Assemble()
    {
        Engine(Kit.At(0, 0, -0.78f), Gunmetal, 0.27f, 0.9f);
        Pair.At(0.22f, 0, -0.25f).Fin(Red, Iron, 0.42f, 0.42f, cant: 80);
        Kit.Extrude(Iron, Outline.Symmetric((0, 0.6f), (0.62f, 0.16f), (0.68f, -0.24f), (0, -0.1f)), -0.16f, 0.04f);
        Kit.At(0, 0.05f, 0.12f)
            .Gem(Red, Outline.Symmetric((0, 0.52f), (0.58f, 0.1f), (0.64f, -0.34f), (0.26f, -0.26f), (0, -0.48f)), 0.36f);
        Kit.At(0, 0, 0.42f).Decal(Bone, Outline.Chevron(1.1f, 0.42f, 0.13f));
        Kit.At(0, 0.34f, 0.02f).Eye(AmberLamp, 0.11f);
        Kit.Tube(Bone, new(0, 0, 0.45f), new(0, 0, 1.1f), 0.17f, 0, sides: 5);
        // The middle horn ends at z 1.1 and the pairs at 0.88 and 0.55, so the tips fall back
        // towards the sides.
        Pair.Tube(Bone, new(0.3f, 0, 0.28f), new(0.44f, 0, 0.88f), 0.13f, 0, sides: 5);
        Pair.Tube(Bone, new(0.54f, 0, 0.04f), new(0.88f, 0, 0.55f), 0.13f, 0, sides: 5);
        Emitter(Kit.At(0, 0, 1.1f));
    }
}
