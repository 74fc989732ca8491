/*
 * Builds the Kestrel in layers, wings, fuselage, nacelles and tail, then sets guns and missile
 * pods from Assemble. The methods pass nothing to each other: they draw in one frame, and parts
 * fit because their numbers agree. Decals, vents and feathers must therefore be moved by hand when
 * the surface beneath them changes.
 */
using Emberwing.Content.Modelling;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Aircraft.Player;

/// <summary>The title ship: white and ember orange, with the crooked wings and fanned tail of a stooping falcon.</summary>
internal sealed class Kestrel : Airframe
{
    private static readonly Paint White = Paint.Enamel(0xF6F8FC);
    private static readonly Paint Ember = Paint.Enamel(0xFF701A);
    private static readonly Paint Slate = Paint.Metal(0x566684);

    protected override float HitRadius => 0.45f;

    protected override Paint Flame => Paint.Lamp(0x48C8FF);

    protected override int Sides => 8;

    protected override void Assemble()
    {
        Wings();
        Fuselage();
        Nacelles();
        Tail();
        Gun(Pair.At(0.21f, -0.04f, 0.98f), 0.028f, 0.6f);
        WingGun(Pair.At(0.8f, 0.02f, 0.62f), 0.026f, 0.5f);
        MissilePod(Pair.At(0.57f, -0.1f, 0.34f), Slate, Ember, tubes: 2, bore: 0.085f, length: 0.55f);
    }

    private void Wings()
    {
        // At x 0.8 the lift peaks at 0.08 and the front edge at 0.34; beyond it the wing sinks to
        // 0.02 and sweeps back to -0.72, which makes the crook.
        Pair.Wing(White,
            new(0.1f, 0.2f, -0.55f, 0.16f), new(0.45f, 0.16f, -0.42f, 0.13f, 0.02f), new(0.8f, 0.34f, -0.26f, 0.11f, 0.08f),
            new(1.08f, -0.02f, -0.44f, 0.07f, 0.05f, Ember), new(1.27f, -0.72f, -0.9f, 0.02f, 0.02f, Ember));
        // The outer corners sit on the section at x 1.08, where the wing itself turns Ember, so
        // the colour runs on without a break.
        Pair.Decal(Ember, (0.72f, 0.4f), (0.9f, 0.4f), (1.08f, 0), (1.08f, -0.44f));
        Pair.Stripe(Slate, 0.04f, (0.64f, 0.34f), (1, -0.45f));
        Pair.Stripe(Steel, 0.014f, (0.4f, -0.24f), (0.84f, -0.13f));
        Pair.At(0.6f, 0, 0.08f).Row(2, z: -0.08f).Decal(Ember, Outline.Chevron(0.17f, 0.07f, 0.045f));
        // Works inwards from the tip: i = 0 gives x 0.96, yaw -11 and length 0.72, and i = 3 gives
        // x 0.54, yaw -5 and length 0.48. Each root is 0.006 lower than the last, so overlapping
        // feathers do not share a height.
        for (int i = 0; i < 4; i++)
        {
            Pair.At(0.96f - i * 0.14f, 0.035f - i * 0.006f, -0.16f).Turned(yaw: i * 2 - 11, roll: 10)
                .Feather(Slate, Ember, 0.17f, 0.72f - i * 0.08f);
        }

        Pair.At(1.2f, 0.05f, -0.47f).Turned(yaw: -15).Scaled(1, 1, 4).Ball(Flame, 0.024f, 6);
    }

    private void Fuselage()
    {
        Kit.Loft(White, Profile.Chined,
            new(1.32f, 0, 0, -0.09f, Slate), new(1.14f, 0.14f, 0.11f, -0.02f, Ember), new(0.9f, 0.27f, 0.21f, 0.01f),
            new(0.5f, 0.4f, 0.3f, 0.03f), new(0, 0.48f, 0.36f, 0.04f), new(-0.5f, 0.36f, 0.28f, 0.04f),
            new(-0.92f, 0.14f, 0.1f, 0.04f));
        Kit.At(0, 0, 0.84f).Seams(6, 0.5f, 0.26f);
        Kit.At(0, 0.17f, 0.48f).Turned(pitch: 6).Canopy(Paint.Glass(0x1E8FD0), 0.21f, 0.62f);
        Kit.Loft(Ember, Profile.Dome,
            new(0.2f, 0.13f, 0.1f, 0.2f), new(-0.1f, 0.2f, 0.12f, 0.21f), new(-0.5f, 0.13f, 0.1f, 0.18f), new(-0.88f, 0, 0, 0.1f));
        Kit.Loft(Slate, Profile.Boat,
            new(0.75f, 0.1f, 0.02f, -0.1f), new(0.2f, 0.3f, 0.14f, -0.15f), new(-0.7f, 0.16f, 0.04f, -0.08f));
        Pair.Wing(Ember, new(0.12f, 0.78f, 0.5f, 0.04f, 0.02f), new(0.42f, 0.46f, 0.38f, 0.015f, 0.05f));
    }

    private void Nacelles()
    {
        Pair.At(0.31f, 0.05f, 0.33f).Intake(White, 0.22f, 0.24f, 0.95f);
        // The intake is 0.24 high about y 0.05, so its roof is at 0.05 + 0.12 = 0.17, where patch
        // and vents lie.
        Pair.At(0.31f, 0.17f, 0.12f).Patch(Ember, Outline.Rectangle(0.148f, 0.1f));
        Pair.At(0.31f, 0.17f, -0.04f).Vents(Slate, 4, 0.11f, 0.06f);
        Engine(Pair.At(0.29f, 0.03f, -0.86f), Steel, 0.125f, 0.55f);
    }

    private void Tail()
    {
        Pair.At(0.33f, 0.12f, -0.38f).Fin(White, Ember, 0.42f, 0.42f, cant: 25);
        Kit.At(0, 0.07f, -0.62f).Feather(White, Ember, 0.17f, 0.68f);
        // Set lower than the middle feather, 0.04 against 0.07, so the side feathers tuck under
        // it.
        Pair.At(0.03f, 0.04f, -0.62f).Turned(yaw: -11).Feather(White, Slate, 0.14f, 0.56f);
    }
}
