/*
 * Builds a lofted hull between two Racks, each a three-tube pod with its markings. Rack draws in
 * the frame it is given, so patches and armour follow the pod when its seat moves.
 */
using Emberwing.Content.Modelling;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Aircraft.Enemies;

/// <summary>A slim hull that shoulders two great racks of rockets.</summary>
internal sealed class Rocketeer : Airframe
{
    protected override float HitRadius => 1.15f;

    protected override void Assemble()
    {
        Pair.Wing(Gunmetal,
            new(0.1f, 0.2f, -0.6f, 0.16f), new(1.2f, 0, -0.55f, 0.1f, Paint: Bone), new(1.48f, -0.45f, -0.8f, 0.03f));
        Rack(Pair.At(0.82f, 0.12f, 0.48f));
        Kit.Loft(Bone, Profile.Chined,
            new(1.15f, 0.1f, 0.08f, Paint: Iron), new(0.88f, 0.36f, 0.28f), new(0.2f, 0.62f, 0.48f, 0.04f),
            new(-0.4f, 0.56f, 0.44f, 0.04f), new(-0.8f, 0.4f, 0.3f, 0.02f));
        Kit.At(0, 0.21f, 0.5f).Turned(pitch: 10).Canopy(RedLamp, 0.22f, 0.5f);
        Kit.At(0, 0, -0.1f).Decal(Acid, Outline.Chevron(0.56f, 0.24f, 0.2f));
        Pair.At(0.2f, 0.08f, -0.55f).Fin(Bone, Acid, 0.5f, 0.48f, cant: 50);
        Engine(Kit.At(0, 0.02f, -1.08f), Gunmetal, 0.2f, 0.55f);
        Emitter(Kit.At(0, 0, 1.15f));
    }

    private void Rack(ModelBuilder at)
    {
        MissilePod(at, Acid, Red, tubes: 3, bore: 0.23f, length: 1.15f);
        // The patches land at x -0.17, 0 and 0.17, one over each of the three tubes; another tube
        // count or bore needs a new start and step.
        at.At(-0.17f, 0.161f, -0.36f).Row(3, x: 0.17f).Patch(Iron, Outline.Rectangle(0.08f, 0.26f));
        at.At(0, 0.161f, -0.74f).Armour(Bone, 0.05f, Outline.Chamfered(0.54f, 0.36f, 0.08f));
    }
}
