/*
 * Models the bomber as a lofted hull on a mirrored wing, with two nacelles a side and three guns.
 * Airframe calls Assemble once while building the craft; the Engine, Gun and WingGun calls add
 * geometry and also record the points that the finished Craft lists from left to right.
 */
using Emberwing.Content.Modelling;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Aircraft.Enemies;

/// <summary>A wide, slow flying wing with a saw-toothed trailing edge.</summary>
internal sealed class Bomber : Airframe
{
    /// <summary>
    /// Less than the 2.05 half span, so the wing tips lie outside the hit circle.
    /// </summary>
    protected override float HitRadius => 1.45f;

    protected override void Assemble()
    {
        Wing();
        Kit.Loft(Gunmetal, Profile.Hexagon,
            new(1.18f, 0.14f, 0.08f, Paint: Red), new(0.82f, 0.5f, 0.4f, 0.06f), new(0.2f, 0.68f, 0.6f, 0.1f),
            new(-0.45f, 0.6f, 0.6f, 0.1f), new(-1.1f, 0.12f, 0.12f, 0.04f));
        Kit.At(0, 0.33f, 0.56f).Turned(pitch: 12).Canopy(AmberLamp, 0.26f, 0.48f);
        Kit.At(0, 0.4f, 0.1f).Row(2, z: -0.22f).Patch(Red, Outline.Chevron(0.3f, 0.12f, 0.12f));
        Nacelle(Pair.At(0.62f, 0.18f, 0.35f));
        Nacelle(Pair.At(1.02f, 0.12f, 0.08f));
        Gun(Kit.At(0, -0.08f, 1.35f), 0.05f, 0.5f);
        WingGun(Pair.At(1.3f, -0.03f, 0.5f), 0.045f, 0.6f);
    }

    private void Wing()
    {
        // The trailing edge goes from -1 to -0.5, back to -0.95, then -0.72, which cuts the teeth.
        // Red holds only from x 1.3 to 1.62, after which the ribs fall back to Bone.
        Pair.Wing(Bone,
            new(0, 1.1f, -1, 0.36f), new(0.7f, 0.6f, -0.5f, 0.28f), new(1.3f, 0.16f, -0.95f, 0.2f, Paint: Red),
            new(1.62f, -0.08f, -0.72f, 0.14f), new(1.8f, -0.22f, -0.84f, 0.1f), new(2.05f, -0.62f, -1, 0.04f));
        Pair.Stripe(Iron, 0.16f, (0.3f, 0.85f), (1.3f, 0.12f));
    }

    private void Nacelle(ModelBuilder at)
    {
        // The intake ends 0.8 behind its mouth, while the engine's cowl spans -0.98 to -0.53, so
        // its front is buried in the intake and no gap shows.
        at.Intake(Gunmetal, 0.28f, 0.24f, 0.8f);
        Engine(at.At(0, 0, -0.98f), Iron, 0.12f, 0.45f);
    }
}
