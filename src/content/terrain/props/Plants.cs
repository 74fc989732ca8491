/*
 * Builds trees, ground cover and dead wood, largely from shared recipes for which a species is
 * little more than a colour or two, and for broadleaf trees a seed. The factory methods run when
 * the class is initialised, but the lambdas they wrap in a Prop wait for Prop.Build. Random shapes
 * come from Crown alone, and its seed fixes them, so a tree built again comes out the same.
 */
using Emberwing.Content.Modelling;
using Emberwing.Platform.Maths;

namespace Emberwing.Content.Terrain.Props;

/// <summary>Trees and undergrowth. They come by the thousand, so each has as few facets as will do.</summary>
internal static class Plants
{
    /// <summary>
    /// Broadleaf also uses seed + 9 for its side crown, so a new tree with seed 10 would repeat the
    /// rolls of Oak's.
    /// </summary>
    public static readonly Prop Oak = Broadleaf(0x4E7A3C, 1), Beech = Broadleaf(0x6C8C42, 2), Maple = Broadleaf(0x8C8C44, 3);
    public static readonly Prop Pine = Conifer(0x386848, 0x4A8058), SnowyPine = Conifer(0x4C8084, 0xC4D8E4);
    public static readonly Prop Bush = Shrub(0x466E38), Sage = Shrub(0x7E7C50), Fern = Shrub(0x42744E);
    public static readonly Prop Daisies = Flowers(0xB8BCA0), Buttercups = Flowers(0xADA645);
    public static readonly Prop Grass = Tuft(0x6E8C44), DryGrass = Tuft(0x857444);
    public static readonly Prop Banyan = Broadleaf(0x488456, 4);
    public static readonly Prop Driftwood = Snag(0x66523E), Charred = Snag(0x17151A);

    public static readonly Prop Palm = new(kit =>
    {
        Paint leaf = Leaves(0x569454);
        kit.Tube(Shapes.Timber, default, new(0.25f, 1.3f, 0), 0.08f, sides: 3);
        // The two faces of a frond share a raised midrib at y = 0.17 and fold down to either side.
        // Face is given no normal, so both list their corners in the same sense to look upward; a
        // face turned over would be dropped by Prop.Build.
        kit.At(0.25f, 1.3f, 0).Radial(7)
            .Face(leaf, default, new(-0.17f, 0.04f, 0.45f), new(0, -0.2f, 0.95f), new(0, 0.17f, 0.45f))
            .Face(leaf.Shaded(0.8f), default, new(0, 0.17f, 0.45f), new(0, -0.2f, 0.95f), new(0.17f, 0.04f, 0.45f));
    })
    { Shade = 0.15f };

    public static readonly Prop Cactus = new(kit =>
    {
        Paint flesh = Paint.Matte(0x4C6E42);
        kit.Lathe(flesh, 5, new(0, 0.15f), new(1, 0.15f), new(1.12f, 0));
        kit.At(0, 0.4f, 0).Block(flesh, 0.7f, 0.12f, 0.13f);
        kit.Mirrored().At(0.33f, 0.4f, 0).Lathe(flesh, 4, new(0, 0.11f), new(0.36f, 0.11f), new(0.45f, 0));
    })
    { Shade = 0.15f };

    private static Paint Leaves(int rgb, float sway = 0.8f) => Paint.Matte(rgb) with { Sway = sway, Grain = 0.09f };

    private static Prop Broadleaf(int rgb, int seed) => new(kit =>
    {
        Crown(kit.At(0, 0.6f, 0), Leaves(rgb), 0.72f, seed);
        Crown(kit.At(0.45f, 0.4f, 0.3f), Leaves(rgb, 0.5f).Shaded(0.85f), 0.46f, seed + 9);
    });

    private static Prop Conifer(int low, int high) => new(kit =>
    {
        kit.At(0, 0.2f, 0).Gem(Leaves(low, 0.3f), Outline.Star(0.78f, 0.55f, 5), 0.75f, 0.1f);
        // Turned so that its four points do not all line up with the five of the tier below. Sway
        // rises from tier to tier, 0.3, 0.6, 0.9.
        kit.At(0, 0.65f, 0).Turned(25).Gem(Leaves(high, 0.6f), Outline.Star(0.54f, 0.38f, 4), 0.6f, 0.1f);
        kit.At(0, 1.05f, 0).Gem(Leaves(high, 0.9f).Shaded(1.15f), Outline.Circle(0.27f, 5), 0.4f, 0.05f);
    });

    private static Prop Shrub(int rgb) =>
        new(kit => kit.Gem(Leaves(rgb, 0.25f), Outline.Star(0.42f, 0.34f, 3), 0.27f, 0.1f)) { Shade = 0.16f };

    private static Prop Tuft(int rgb) => new(kit =>
        kit.Radial(4).Face(Leaves(rgb, 0.3f), new(-0.06f, 0.02f, 0), new(0, 0.2f, 0.26f), new(0.06f, 0.02f, 0)))
    { Shade = 0.04f };

    /// <summary>
    /// Each At counts from the one before, so the three spots end up at x, z of (0.2, 0), (-0.1,
    /// 0.2) and (-0.1, -0.17).
    /// </summary>
    private static Prop Flowers(int rgb) => new(kit =>
        kit.At(0.2f, 0.06f, 0).Spot(Paint.Matte(rgb), 0.07f, 4).At(-0.3f, 0, 0.2f).Spot(Paint.Matte(rgb), 0.06f, 4)
            .At(0, 0, -0.37f).Spot(Paint.Matte(rgb), 0.06f, 4))
    { Shade = 0 };

    private static Prop Snag(int rgb) => new(kit =>
    {
        Paint wood = Paint.Matte(rgb);
        kit.Tube(wood, default, new(0.1f, 1.4f, 0), 0.14f, 0, 3);
        kit.Radial(3).Tube(wood, new(0, 0.4f, 0), new(0.55f, 1, 0.2f), 0.08f, 0, 3);
    })
    { Shade = 0.12f };

    /// <summary>A lumpy dome, lighter toward the top.</summary>
    private static void Crown(ModelBuilder kit, Paint paint, float radius, int seed)
    {
        const int Sides = 6;
        Dice dice = new(seed);
        // Both rings draw from the same dice, so making the shoulder first would reshape every
        // crown. Its turn of half a step puts shoulder[i] between rim[i] and rim[next], and the
        // zigzag of faces below relies on that.
        Vector3[] rim = Ring(1, 0, 0), shoulder = Ring(0.6f, 0.6f, 0.5f);
        for (int i = 0; i < Sides; i++)
        {
            int next = (i + 1) % Sides;
            kit.Face(paint.Shaded(0.86f), rim[i], rim[next], shoulder[i]);
            kit.Face(paint, shoulder[i], rim[next], shoulder[next]);
            kit.Face(paint.Shaded(1.1f), shoulder[i], shoulder[next], new(0, 0.85f * radius, 0));
        }

        // The spread collects the points at once; a lazy sequence would roll the dice again at
        // each read, and neighbouring faces would no longer meet. The roll varies only the reach,
        // by up to 12 percent, so a ring stays level.
        Vector3[] Ring(float reach, float height, float turn) => [.. Enumerable.Range(0, Sides).Select(i =>
            radius * Rotations.Yaw(360 * (i + turn) / Sides).Forward * reach * dice.Between(0.88f, 1.12f)
            + radius * height * Vector3.UnitY)];
    }
}
