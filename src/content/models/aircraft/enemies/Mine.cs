using Emberwing.Content.Modelling;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Aircraft.Enemies;

/// <summary>A drifting, spiked charge with a hazard band.</summary>
internal sealed class Mine : Airframe
{
    protected override float HitRadius => 0.62f;

    protected override void Assemble()
    {
        Kit.Lathe(Gunmetal, 8,
            new(-0.45f, 0.2f), new(-0.25f, 0.44f), new(0, 0.52f, Amber), new(0.26f, 0.42f), new(0.42f, 0.22f));
        Kit.Radial(4).Decal(Soot, (-0.08f, 0.38f), (0.08f, 0.38f), (0.12f, 0.5f), (-0.12f, 0.5f));
        Kit.Turned(yaw: 22.5f).Radial(8).Tube(Bone, new(0, 0, 0.44f), new(0, 0, 0.84f), 0.12f, 0, sides: 4);
        Kit.Radial(4).Tube(Bone, new(0.2f, 0.28f, 0.2f), new(0.34f, 0.62f, 0.34f), 0.08f, 0, sides: 4);
        Kit.At(0, 0.42f, 0).Eye(RedLamp, 0.13f);
        Emitter(Kit);
    }
}
