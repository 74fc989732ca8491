/*
 * Builds the Halcyon from wings, fuselage and twin booms, then adds the central engine, guns and
 * missile pods in Assemble. Wings and Fuselage draw in the ship's frame, while Booms makes one
 * offset builder and hangs its parts from it. The wing trim, tip pods and spine lamp read Flame,
 * so they keep its colour when it changes.
 */
using Emberwing.Content.Modelling;

namespace Emberwing.Content.Models.Aircraft.Player;

/// <summary>An ice-blue interceptor with forward-swept wings and twin tail booms.</summary>
internal sealed class Halcyon : Airframe
{
    private static readonly Paint Ice = Paint.Enamel(0xC0ECFC);
    private static readonly Paint Frost = Paint.Enamel(0xFCFEFF);
    private static readonly Paint Navy = Paint.Metal(0x2C64D0);

    protected override float HitRadius => 0.45f;

    protected override Paint Flame => Paint.Lamp(0x58F4E4);

    protected override int Sides => 8;

    protected override void Assemble()
    {
        Wings();
        Fuselage();
        Booms();
        Engine(Kit.At(0, 0.03f, -0.72f), Navy, 0.16f, 0.5f);
        Gun(Pair.At(0.16f, -0.05f, 1.08f), 0.026f, 0.6f);
        WingGun(Pair.At(0.9f, 0.01f, 0.52f), 0.025f, 0.55f);
        MissilePod(Pair.At(0.68f, -0.06f, 0.14f), Navy, Frost, tubes: 2, bore: 0.08f, length: 0.5f);
    }

    private void Wings()
    {
        // Past x 0.45 both edges run forward, the front from -0.06 to 0.42 and the rear from -0.72
        // to 0.06, which gives the forward sweep.
        Pair.Wing(Ice,
            new(0.1f, 0.3f, -0.55f, 0.14f, Paint: Navy), new(0.45f, -0.06f, -0.72f, 0.12f, 0.02f),
            new(0.85f, 0.16f, -0.4f, 0.09f, 0.05f),
            new(1.17f, 0.42f, 0.06f, 0.05f, 0.07f));
        Pair.Stripe(Frost, 0.13f, (0.5f, -0.08f), (0.85f, 0.11f), (1.18f, 0.38f));
        Pair.Stripe(Navy, 0.13f, (0.5f, -0.66f), (0.85f, -0.38f), (1.06f, -0.08f));
        Pair.Stripe(Flame, 0.022f, (0.58f, -0.33f), (0.84f, -0.14f), (1.04f, 0.1f));
        // The seat follows the last wing section, at x 1.17 and lift 0.07, so that the pod caps
        // the tip; move it when the span changes.
        Pair.At(1.18f, 0.07f, 0).Loft(Frost, Profile.Diamond,
            new(0.88f, 0, 0, Paint: Flame), new(0.66f, 0.06f, 0.05f), new(0.3f, 0.14f, 0.11f),
            new(0.08f, 0.11f, 0.09f, Paint: Navy), new(-0.24f, 0, 0));
    }

    private void Fuselage()
    {
        Kit.Loft(Frost, Profile.Chined,
            new(1.42f, 0, 0, -0.03f, Navy), new(1.12f, 0.12f, 0.1f, -0.01f), new(0.7f, 0.29f, 0.22f, 0.01f),
            new(0.2f, 0.42f, 0.32f, 0.03f), new(-0.25f, 0.46f, 0.34f, 0.04f), new(-0.52f, 0.34f, 0.3f, 0.04f));
        Kit.Decal(Ice, Outline.Symmetric((0, 1.12f), (0.1f, 0.6f), (0.17f, -0.2f), (0.08f, -0.52f)));
        Kit.At(0, 0, 0.94f).Seams(6, 0.46f, 0.25f);
        Kit.At(0, 0.15f, 0.45f).Turned(pitch: 7).Canopy(Paint.Glass(0xF0A830), 0.18f, 0.66f);
        Kit.Loft(Navy, Profile.Dome,
            new(0.14f, 0.1f, 0.08f, 0.2f), new(-0.2f, 0.14f, 0.1f, 0.21f), new(-0.6f, 0.05f, 0.04f, 0.19f));
        // Scaling stretches the 0.03 ball to 0.12 along z and flattens it to 0.018, which makes a
        // slim lamp.
        Kit.At(0, 0.26f, -0.16f).Scaled(1, 0.6f, 4).Ball(Flame, 0.03f, 6);
        Kit.At(0, -0.15f, 0.45f).Turned(roll: 180).Intake(Navy, 0.24f, 0.14f, 1);
        Pair.Wing(Ice,
            new(0.08f, 0.84f, 0.52f, 0.045f), new(0.32f, 0.7f, 0.54f, 0.03f, 0.02f, Navy), new(0.44f, 0.62f, 0.55f, 0.01f, 0.03f));
    }

    private void Booms()
    {
        // The parts below are placed from this point, so their numbers are local: the engine's y
        // of -0.01 is 0.04 in the ship's frame.
        ModelBuilder boom = Pair.At(0.42f, 0.05f, 0);
        boom.At(0, 0, 0.26f).Intake(Frost, 0.2f, 0.2f, 1.05f);
        // The intake is 0.2 high about the boom's centre, so its roof, where patch and vents lie,
        // is at 0.1.
        boom.At(0, 0.1f, 0.06f).Patch(Ice, Outline.Rectangle(0.135f, 0.12f));
        boom.At(0, 0.1f, -0.12f).Vents(Navy, 4, 0.1f, 0.065f);
        Engine(boom.At(0, -0.01f, -1.1f), Ice, 0.08f, 0.7f);
        boom.At(0, 0.05f, -0.62f).Fin(Frost, Navy, 0.44f, 0.46f, cant: 18);
        boom.Wing(Ice,
            new(0.04f, -0.76f, -1.04f, 0.04f), new(0.24f, -0.98f, -1.18f, 0.03f, Paint: Frost), new(0.36f, -1.18f, -1.28f, 0.01f));
    }
}
