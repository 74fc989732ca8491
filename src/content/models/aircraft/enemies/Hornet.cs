/*
 * Builds the Hornet from two pairs of swept arms with a Thruster at each tip, then lofts the body
 * over their roots and adds twin guns.
 */
using Emberwing.Content.Modelling;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Aircraft.Enemies;

/// <summary>An X of four thruster arms, which hops from one attack point to the next.</summary>
internal sealed class Hornet : Airframe
{
    protected override float HitRadius => 0.95f;

    protected override void Assemble()
    {
        Pair.Wing(Bone, new(0.15f, 0.3f, -0.15f, 0.14f), new(0.9f, 0.66f, 0.34f, 0.08f));
        Pair.Wing(Bone, new(0.15f, -0.1f, -0.52f, 0.14f), new(0.78f, -0.52f, -0.82f, 0.08f));
        Pair.Stripe(Iron, 0.09f, (0.6f, 0.6f), (0.6f, -0.8f));
        // Pair doubles a call, so two calls make four thrusters; x 0.98 and 0.84 must stay just
        // past the arm tips at 0.9 and 0.78.
        Thruster(Pair.At(0.98f, 0.02f, 0.2f));
        Thruster(Pair.At(0.84f, 0.02f, -0.95f));
        Kit.Loft(Amber, Profile.Chined,
            new(0.85f, 0.14f, 0.1f, Paint: Iron), new(0.58f, 0.44f, 0.3f), new(0.05f, 0.72f, 0.46f, 0.03f),
            new(-0.45f, 0.5f, 0.36f, 0.02f), new(-1.05f, 0, 0));
        Kit.At(0, 0, -0.3f).Row(2, z: -0.24f).Decal(Soot, Outline.Chevron(0.72f, -0.24f, 0.11f));
        Kit.At(0, 0.22f, 0.3f).Turned(pitch: 10).Canopy(RedLamp, 0.22f, 0.46f);
        Gun(Pair.At(0.2f, -0.04f, 1.08f), 0.04f, 0.6f);
    }

    private void Thruster(ModelBuilder at)
    {
        Engine(at, Amber, 0.15f, 0.6f);
        // The engine is 0.6 long, so a spike that starts at 0.58 is sunk 0.02 into its front.
        at.Tube(Iron, new(0, 0, 0.58f), new(0, 0, 0.85f), 0.1f, 0, sides: 4);
    }
}
