/*
 * Turns a flat eight-sided drum and rings it with armour plates and dark patches through one
 * shared radial builder.
 */
using Emberwing.Content.Modelling;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Aircraft.Enemies;

/// <summary>A round gun platform. Its <see cref="SpinnerRotor"/> turns on top of it.</summary>
internal sealed class Spinner : Airframe
{
    protected override float HitRadius => 1.2f;

    protected override void Assemble()
    {
        Kit.Lathe(Gunmetal, 8,
            new(-0.35f, 0.5f), new(-0.1f, 1.1f), new(0.06f, 1.02f, AmberLamp), new(0.07f, 0.9f, Iron), new(0.1f, 0.6f));
        ModelBuilder around = Kit.Radial(8);
        // A plate reaches 0.36 to each side at z 0.92, about 21.4 degrees, just under the 22.5 it
        // has room for, so narrow gaps remain.
        around.At(0, -0.02f, 0).Armour(Bone, 0.09f, Outline.Symmetric((0.2f, 1.3f), (0.36f, 0.92f)));
        around.At(0, 0.07f, 1.1f).Patch(Soot, Outline.Rectangle(0.12f, 0.2f));
        Emitter(Kit);
    }
}
