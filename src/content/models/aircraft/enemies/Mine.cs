/*
 * Turns an eight-sided body on a lathe and studs it with eight spikes round the waist and four
 * raised ones.
 */
using Emberwing.Content.Modelling;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Aircraft.Enemies;

/// <summary>A drifting, spiked charge.</summary>
internal sealed class Mine : Airframe
{
    protected override float HitRadius => 0.62f;

    protected override void Assemble()
    {
        Kit.Lathe(Gunmetal, 8,
            new(-0.45f, 0.2f), new(-0.25f, 0.44f), new(0, 0.56f), new(0.2f, 0.52f, Red), new(0.4f, 0.28f));
        // The yaw is half of the 45 degree step between spikes. Their bases at 0.44 lie inside the
        // 0.56 waist, so the roots stay buried.
        Kit.Turned(yaw: 22.5f).Radial(8).Tube(Bone, new(0, 0, 0.44f), new(0, 0, 0.88f), 0.16f, 0, sides: 4);
        Kit.Radial(4).Tube(Bone, new(0.2f, 0.28f, 0.2f), new(0.34f, 0.62f, 0.34f), 0.08f, 0, sides: 4);
        Kit.At(0, 0.42f, 0).Eye(AmberLamp, 0.13f);
        Emitter(Kit);
    }
}
