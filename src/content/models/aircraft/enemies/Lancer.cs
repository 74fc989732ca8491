/*
 * Draws swept wings and a slim hull, then seats twin engines at the rear and an Emitter on the
 * nose.
 */
using Emberwing.Content.Modelling;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Aircraft.Enemies;

/// <summary>A needle with a glowing point, which takes aim and then dashes.</summary>
internal sealed class Lancer : Airframe
{
    protected override float HitRadius => 0.7f;

    protected override Paint Flame => AcidLamp;

    protected override void Assemble()
    {
        Pair.Wing(Acid,
            new(0.1f, 0.05f, -0.8f, 0.12f), new(0.56f, -0.5f, -1, 0.07f, 0.06f, Bone), new(0.78f, -1.15f, -1.36f, 0.02f, 0.1f));
        Pair.Wing(Acid, new(0.05f, 0.62f, 0.3f, 0.06f), new(0.42f, 0.22f, 0.12f, 0.02f));
        // Sections run from nose to tail, and the first has no width or height, so the hull closes
        // to a point at z 1.55; the Emitter must keep that z to sit on it.
        Kit.Loft(Bone, Profile.Diamond,
            new(1.55f, 0, 0, Paint: AcidLamp), new(1.1f, 0.11f, 0.1f, Paint: Iron), new(0.92f, 0.15f, 0.13f),
            new(0.2f, 0.34f, 0.24f),
            new(-0.3f, 0.5f, 0.4f), new(-0.72f, 0.34f, 0.3f, Paint: Iron), new(-1.15f, 0, 0));
        Kit.At(0, 0.15f, -0.14f).Turned(pitch: 6).Canopy(RedLamp, 0.14f, 0.5f);
        Engine(Pair.At(0.2f, 0.05f, -1.1f), Gunmetal, 0.115f, 0.65f);
        Emitter(Kit.At(0, 0, 1.55f));
    }
}
