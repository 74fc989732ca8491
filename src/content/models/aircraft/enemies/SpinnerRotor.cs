using Emberwing.Content.Modelling;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Aircraft.Enemies;

/// <summary>The spinner's whirling top: four hooked gun arms around an eye.</summary>
internal sealed class SpinnerRotor : Airframe
{
    protected override float HitRadius => 1.2f;

    protected override void Assemble()
    {
        ModelBuilder arms = Kit.At(0, 0.18f, 0).Radial(4);
        arms.Armour(Red, 0.08f, (-0.2f, 0.25f), (-0.26f, 0.9f), (0, 1.32f), (0.62f, 1.36f), (0.22f, 1), (0.2f, 0.25f));
        Gun(arms.At(-0.02f, 0.12f, 1.05f), 0.05f, 0.7f);
        Kit.Lathe(Bone, 8, new(0.1f, 0.55f), new(0.3f, 0.52f), new(0.44f, 0.36f));
        Kit.At(0, 0.44f, 0).Eye(AmberLamp, 0.19f, 8);
    }
}
