/*
 * Models each pickup around y = 0 from Jewel paints, building a new mesh per call, which Items
 * then keeps. Repair and FullRepair share Cross, and the shield and medal both set a smaller gem
 * of the same outline on an extruded base. Their decals are written out by hand in the base's
 * units, so they don't follow when an outline or a gem's scale changes.
 */
using Emberwing.Content.Modelling;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Maths;

namespace Emberwing.Content.Models.Items;

/// <summary>The pickups that give stars, health, shield and score. They partly glow, so that they keep their hue at night.</summary>
internal static class Treasures
{
    private static readonly Paint Gold = Jewel(0xFFC628);
    private static readonly Paint Green = Jewel(0x24D058);
    private static readonly Paint White = Jewel(0xF2FAF6);

    public static Mesh Star()
    {
        ModelBuilder kit = new();

        // One side of each point is painted darker, so that the facets read under any light.
        ModelBuilder points = kit.Placed(Matrix4x4.Identity, Matrix4x4.CreateScale(1, -1, 1)).Radial(5);
        // The notch lies at 36 degrees, half of the 72 between points, so each point's notch meets
        // the mirrored one of its neighbour without a gap.
        Vector3 peak = new(0, 0.17f, 0), tip = new(0, 0, 0.48f), notch = Rotations.Yaw(36).Forward * 0.23f;
        // Both faces list their corners in the same turning direction around the peak; swapping
        // two would turn a face over.
        points.Face(Jewel(0xFFE060), peak, notch with { X = -notch.X }, tip);
        points.Face(Jewel(0xF0A818), peak, tip, notch);
        return kit.Build(nameof(Star));
    }

    public static Mesh Repair() => Cross(new ModelBuilder()).Build(nameof(Repair));

    public static Mesh FullRepair()
    {
        ModelBuilder kit = new ModelBuilder()
            .Lathe(Gold, 8, new(-0.12f, 0.6f), new(0, 0.72f), new(0.1f, 0.62f, Green), new(0.06f, 0.55f, Jewel(0x0A4828)));
        // At 0.92 the cross reaches about 0.49 from the centre, within the dish's inner rim of
        // 0.55, and its lower half sinks into the dish.
        Cross(kit.At(0, 0.1f, 0).Scaled(0.92f));
        return kit.Build(nameof(FullRepair));
    }

    public static Mesh ShieldCell()
    {
        (float, float)[] shield =
            Outline.Symmetric((0, 0.56f), (0.2f, 0.45f), (0.46f, 0.42f), (0.44f, -0.08f), (0.27f, -0.38f), (0, -0.58f));
        ModelBuilder kit = new ModelBuilder().Extrude(Jewel(0xC8E8FF), shield, -0.08f, 0.06f, 0.05f);
        kit.At(0, 0.06f, 0).Scaled(0.78f).Gem(Jewel(0x1C78F8), shield, 0.22f, 0.4f);
        // The left half of the gem's outline, which is the shield at 0.78: 0.2 * 0.78 gives 0.155,
        // and 0.45 * 0.78 gives 0.35.
        kit.Decal(Jewel(0x58B4FF),
            (0, 0.43f), (-0.155f, 0.35f), (-0.355f, 0.325f), (-0.34f, -0.06f), (-0.21f, -0.295f), (0, -0.45f));
        return kit.Build(nameof(ShieldCell));
    }

    public static Mesh Medal()
    {
        (float, float)[] cut = Outline.Symmetric((0.28f, 0.42f), (0.54f, 0.14f), (0, -0.56f));
        ModelBuilder kit = new ModelBuilder().Extrude(Gold, cut, -0.06f, 0.04f, 0.03f);
        kit.At(0, 0.04f, 0.03f).Scaled(0.8f).Gem(Jewel(0x18C0C0), cut, 0.24f, 0.3f);
        // The three decals follow the gem, which is cut at 0.8 and moved 0.03 along z: 0.54 * 0.8
        // is about 0.43, and 0.14 * 0.8 + 0.03 is about 0.14, the line where they meet.
        kit.Decal(Jewel(0x70F4E8), (-0.22f, 0.36f), (0.22f, 0.36f), (0.42f, 0.14f), (-0.42f, 0.14f));
        kit.Decal(Jewel(0x40DCD8), (-0.17f, 0.14f), (0.17f, 0.14f), (0, -0.41f));
        kit.Decal(White, (-0.17f, 0.14f), (0.17f, 0.14f), (0, 0.36f));
        return kit.Build(nameof(Medal));
    }

    private static ModelBuilder Cross(ModelBuilder kit)
    {
        const float Arm = 0.5f, Waist = 0.19f;
        (float, float)[] cross =
            Outline.Symmetric((Waist, Arm), (Waist, Waist), (Arm, Waist), (Arm, -Waist), (Waist, -Waist), (Waist, -Arm));
        // Two halves grow from y = 0 in opposite directions, so the cross has a bevelled face on
        // either side. The same builder is returned for chaining.
        return kit.Extrude(White, cross, 0, 0.12f, 0.06f, Green).Extrude(White, cross, 0, -0.12f, 0.06f, Green);
    }

    private static Paint Jewel(int rgb) => Paint.Metal(rgb) with { Glow = 0.72f };
}
