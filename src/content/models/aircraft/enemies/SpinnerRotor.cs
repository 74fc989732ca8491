/*
 * Draws three arms through one radial builder and a hub over their roots, which starts at y 0.1,
 * where the drum of Spinner ends.
 */
using Emberwing.Content.Modelling;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Aircraft.Enemies;

/// <summary>The spinner's whirling top: three gun arms around an eye.</summary>
internal sealed class SpinnerRotor : Airframe
{
    protected override float HitRadius => 1.2f;

    protected override void Assemble()
    {
        ModelBuilder arms = Kit.At(0, 0.18f, 0).Radial(3);
        arms.Armour(Red, 0.08f, Outline.Symmetric((0.16f, 1.2f), (0.46f, 0.86f), (0.24f, 0.25f)));
        // Placed from the arms builder, so one call gives each arm its gun, at y 0.18 + 0.12 =
        // 0.3.
        Gun(arms.At(0, 0.12f, 1.45f), 0.065f, 0.95f);
        Kit.Lathe(Bone, 8, new(0.1f, 0.55f), new(0.3f, 0.52f), new(0.44f, 0.36f));
        Kit.At(0, 0.44f, 0).Eye(AmberLamp, 0.19f, 8);
    }
}
