/*
 * Models the dart from a swept wing, a pointed body, two canted fins, one engine and one gun. The
 * engine and gun calls also record the nozzle and muzzle that the finished Craft exposes.
 */
using Emberwing.Content.Modelling;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Aircraft.Enemies;

/// <summary>A small red delta that flies in rows.</summary>
internal sealed class Dart : Airframe
{
    protected override float HitRadius => 0.7f;

    protected override void Assemble()
    {
        Pair.Wing(Red,
            new(0.08f, 0.58f, -0.42f, 0.14f), new(0.58f, -0.18f, -0.58f, 0.08f, Paint: Bone), new(0.8f, -0.52f, -0.74f, 0.03f));
        Pair.Stripe(Iron, 0.06f, (0.56f, -0.1f), (0.56f, -0.6f));
        // The first section has no size, so the nose closes to a point, and Iron holds from there
        // to z 0.64.
        Kit.Loft(Bone, Profile.Chined,
            new(0.9f, 0, 0, Paint: Iron), new(0.64f, 0.16f, 0.12f), new(0.05f, 0.42f, 0.3f, 0.03f),
            new(-0.42f, 0.34f, 0.24f, 0.03f));
        Kit.At(0, 0.15f, 0.16f).Turned(pitch: 9).Canopy(AmberLamp, 0.15f, 0.4f);
        Pair.At(0.2f, 0.06f, -0.18f).Fin(Gunmetal, Iron, 0.26f, 0.36f, cant: 25);
        Engine(Kit.At(0, 0.02f, -0.64f), Gunmetal, 0.14f, 0.4f);
        Gun(Kit.At(0, -0.08f, 0.8f), 0.035f, 0.5f);
    }
}
