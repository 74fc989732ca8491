using Emberwing.Content.Modelling;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Aircraft.Enemies;

/// <summary>A carrier's tiny fighter: one eye between two blades.</summary>
internal sealed class Drone : Airframe
{
    protected override float HitRadius => 0.55f;

    protected override void Assemble()
    {
        Kit.Box(Gunmetal, 0.8f, 0.08f, 0.16f);
        Kit.Lathe(Bone, 8, new(-0.14f, 0.16f), new(0, 0.3f), new(0.13f, 0.21f));
        Kit.At(0, 0.13f, 0.02f).Eye(RedLamp, 0.1f);
        Pair.At(0.43f, 0, 0).Gem(Amber, [(-0.14f, 0.55f), (0.13f, 0.12f), (0.11f, -0.2f), (-0.06f, -0.45f), (-0.1f, 0)], 0.14f, 0.08f);
        Engine(Kit.At(0, 0, -0.4f), Iron, 0.09f, 0.22f);
        Gun(Kit.At(0, -0.02f, 0.48f), 0.03f, 0.28f);
    }
}
