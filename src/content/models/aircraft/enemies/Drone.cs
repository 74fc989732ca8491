/*
 * Models the drone around a small turned body, with wings, fins, one engine and one gun whose
 * inner ends are sunk into it.
 */
using Emberwing.Content.Modelling;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Aircraft.Enemies;

/// <summary>A carrier's tiny fighter: one eye on a pair of barbed wings.</summary>
internal sealed class Drone : Airframe
{
    protected override float HitRadius => 0.55f;

    protected override void Assemble()
    {
        Kit.Lathe(Bone, 8, new(-0.14f, 0.16f), new(0, 0.3f), new(0.13f, 0.21f));
        Kit.At(0, 0.13f, 0.02f).Eye(AmberLamp, 0.1f);
        // The leading edge moves forward from 0.16 to 0.52 toward the tip, which makes the barbs,
        // while the ribs climb from y 0.03 to 0.08.
        Pair.Wing(Red,
            new(0.12f, 0.16f, -0.36f, 0.12f, 0.03f), new(0.42f, 0.24f, -0.16f, 0.09f, 0.06f, Bone),
            new(0.56f, 0.52f, 0.1f, 0.04f, 0.08f));
        Pair.At(0.16f, 0.02f, -0.16f).Fin(Bone, Bone, 0.22f, 0.28f, cant: 60);
        Engine(Kit.At(0, 0, -0.4f), Iron, 0.09f, 0.22f);
        Gun(Kit.At(0, -0.02f, 0.48f), 0.03f, 0.28f);
    }
}
