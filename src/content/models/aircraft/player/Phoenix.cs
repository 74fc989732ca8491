/*
 * Builds the heavy ship part by part: wings, the Plumage that trails from them, fuselage, nacelles
 * and tail, with the weapons set last by Assemble. Most parts are placed by fixed numbers in one
 * shared frame, but Plumage works out its feathers' places in a loop.
 */
using Emberwing.Content.Modelling;

namespace Emberwing.Content.Models.Aircraft.Player;

/// <summary>The heavy ship: crimson and gold, with a crest, broad feathered wings and long tail plumes.</summary>
internal sealed class Phoenix : Airframe
{
    private static readonly Paint Crimson = Paint.Enamel(0xD41A44);
    private static readonly Paint Wine = Paint.Metal(0x6E1430);
    private static readonly Paint Gold = Paint.Metal(0xF2B838) with { Glow = 0.12f };
    private static readonly Paint Ivory = Paint.Enamel(0xF6E8C8);

    protected override float HitRadius => 0.5f;

    protected override Paint Flame => Paint.Lamp(0x48C8FF);

    protected override int Sides => 8;

    protected override void Assemble()
    {
        Wings();
        Plumage();
        Fuselage();
        Nacelles();
        Tail();
        Gun(Pair.At(0.25f, -0.05f, 1.06f), 0.038f, 0.65f);
        WingGun(Pair.At(0.92f, 0.03f, 0.86f), 0.032f, 0.55f);
        MissilePod(Pair.At(0.65f, -0.05f, 0.52f), Wine, Ivory, tubes: 3, bore: 0.08f, length: 0.6f);
    }

    private void Wings()
    {
        Pair.Wing(Crimson,
            new(0.1f, 0.3f, -0.45f, 0.2f), new(0.5f, 0.3f, -0.3f, 0.17f, 0.04f), new(0.92f, 0.56f, 0.02f, 0.14f, 0.11f),
            new(1.2f, 0.38f, 0.14f, 0.07f, 0.14f, Gold), new(1.35f, 0.08f, 0.02f, 0.02f, 0.15f));
        Pair.Stripe(Gold, 0.09f, (0.46f, 0.26f), (0.92f, 0.53f), (1.2f, 0.36f));
        // Both gems are drawn at one place. A circle of four sides is a diamond, and the inner one
        // is taller, 0.06 against 0.03, so it stands out of the gold.
        Pair.At(0.88f, 0.19f, 0.27f).Gem(Gold, Outline.Circle(0.11f, 4), 0.03f, 0.05f).Gem(Flame, Outline.Circle(0.055f, 4), 0.06f);
    }

    private void Plumage()
    {
        const int Quills = 6;
        for (int i = 0; i < Quills; i++)
        {
            // Runs from 0 at the innermost quill to 1 at the outermost in steps of 0.2. The 1f
            // avoids whole-number division, which would give 0 until the last quill. Quills must
            // be at least 2, since one would divide zero by zero.
            float outward = i / (Quills - 1f);
            ModelBuilder root = Pair.At(Vector3.Lerp(new(0.5f, 0.01f, -0.1f), new(1.06f, 0.11f, 0.26f), outward))
                .Turned(yaw: float.Lerp(-3, -20, outward), roll: 6);
            // The sine makes the length rise and then ease off: 0.62 at the innermost quill, about
            // 0.86 at the fifth, where 0.8 * 2.2 = 1.76 is just past the peak, and about 0.81 at
            // the outermost.
            root.Feather(Wine, Gold, 0.19f, float.Lerp(0.62f, 0.86f, MathF.Sin(outward * 2.2f)));
            // Drawn from root, so it shares the quill's turn; raised by 0.045, it covers the base
            // of the long feather.
            root.At(0, 0.045f, 0).Feather(Crimson, Crimson, 0.15f, 0.4f);
        }
    }

    private void Fuselage()
    {
        Kit.Loft(Crimson, Profile.Chined,
            new(1.3f, 0, 0, -0.13f, Gold), new(1.18f, 0.15f, 0.14f, -0.02f, Gold), new(0.94f, 0.33f, 0.26f, 0.02f),
            new(0.55f, 0.44f, 0.34f, 0.04f), new(0.05f, 0.58f, 0.42f, 0.05f), new(-0.45f, 0.44f, 0.32f, 0.05f),
            new(-0.8f, 0.2f, 0.14f, 0.05f));
        Pair.Stripe(Ivory, 0.035f, (0.1f, 0.94f), (0.19f, 0.5f), (0.2f, 0.2f));
        Kit.At(0, 0, -0.2f).Row(3, z: -0.13f).Decal(Wine, Outline.Chevron(0.5f, -0.12f, 0.03f));
        Kit.At(0, 0.2f, 0.58f).Turned(pitch: 7).Canopy(Paint.Glass(0x20C0C8), 0.22f, 0.56f);
        Kit.At(0, 0.26f, 0.3f).Turned(pitch: 12).Feather(Gold, Gold, 0.15f, 0.66f);
        Pair.At(0.04f, 0.24f, 0.28f).Turned(yaw: -13, pitch: 7, roll: -20).Feather(Gold, Ivory, 0.11f, 0.5f);
        Kit.Loft(Gold, Profile.Boat,
            new(0.8f, 0.1f, 0.02f, -0.12f), new(0.2f, 0.34f, 0.16f, -0.18f), new(-0.6f, 0.16f, 0.04f, -0.1f));
    }

    private void Nacelles()
    {
        Pair.At(0.37f, 0.07f, 0.48f).Intake(Wine, 0.24f, 0.28f, 1.05f);
        // The intake's roof is at 0.07 + 0.28 / 2 = 0.21, where patch and vents lie.
        Pair.At(0.37f, 0.21f, 0.25f).Patch(Gold, Outline.Rectangle(0.16f, 0.1f));
        Pair.At(0.37f, 0.21f, 0.1f).Vents(Gold, 4, 0.11f, 0.075f);
        Engine(Pair.At(0.33f, 0.04f, -0.82f), Gold, 0.145f, 0.6f);
    }

    private void Tail()
    {
        Pair.At(0.35f, 0.16f, -0.3f).Fin(Crimson, Gold, 0.38f, 0.42f, cant: 20);
        Kit.At(0, 0.12f, -0.45f).Feather(Crimson, Gold, 0.2f, 0.95f);
        // Shorter and 0.04 lower than the middle plume, so the pair shows from beneath it.
        Pair.At(0.05f, 0.08f, -0.5f).Turned(yaw: -10).Feather(Wine, Gold, 0.15f, 0.76f);
    }
}
