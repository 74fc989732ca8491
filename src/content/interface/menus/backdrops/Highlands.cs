using Emberwing.Content.Modelling;
using Emberwing.Content.Terrain.Relief;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Maths;

namespace Emberwing.Content.Interface.Menus.Backdrops;

/// <summary>Models of snowy peaks, and of the banks of cloud that they stand in.</summary>
internal static class Highlands
{
    private static readonly Paint Stone = Paint.Matte(0x4C3F6A) with { Grain = 0.12f };
    private static readonly Paint Snow = Paint.Matte(0xF4E6F0);
    private static readonly Paint Vapour = new(Color.Hex(0xF2B0AC), Glow: 0.55f) { Grain = 0 };
    private static readonly Mesh Billow = SmoothBall();

    public static readonly Mesh[] Peaks = [Peak(1), Peak(2), Peak(5)];
    public static readonly Mesh[] Clouds = [Cloud(1), Cloud(2), Cloud(3), Cloud(4)];

    /// <summary>Its foot has radius 1, and its summit is at height 1.</summary>
    private static Mesh Peak(int seed)
    {
        const int Rings = 9, Sides = 15;
        ModelBuilder kit = new();
        for (int ring = 0; ring < Rings; ring++)
        {
            for (int side = 0; side < Sides; side++)
            {
                Slope(Point(ring, side), Point(ring + 1, side), Point(ring + 1, side + 1));
                Slope(Point(ring, side), Point(ring + 1, side + 1), Point(ring, side + 1));
            }
        }

        return kit.Build("Peak");

        Vector3 Point(int ring, int side)
        {
            side %= Sides;
            float down = (float)ring / Rings, spur = 1 + 0.28f * Noise.Cell(side, 0, seed) + 0.13f * Noise.Cell(side, ring, seed + 1);
            Vector3 outward = Rotations.Yaw(360 * (side + 0.3f * Noise.Cell(side, ring, seed + 2)) / Sides).Forward;
            float ledge = ring > 0 ? 0.05f * Noise.Cell(side, ring, seed + 3) : 0;
            return outward * MathF.Pow(down, 1.1f) * spur + Vector3.UnitY * (1 - down + ledge);
        }

        void Slope(Vector3 a, Vector3 b, Vector3 c) =>
            kit.Face((a.Y + b.Y + c.Y) / 3 + 0.2f * Noise.Smooth((a + b + c).XZ, 0.3f, seed) > 0.68f ? Snow : Stone, a, b, c);
    }

    /// <summary>The upper part of a ball, shaded without facets.</summary>
    private static Mesh SmoothBall()
    {
        Mesh ball = new ModelBuilder()
            .Lathe(Vapour, 12, new(-0.4f, 0.92f), new(0.05f, 1), new(0.45f, 0.89f), new(0.75f, 0.66f), new(0.94f, 0.35f), new(1, 0))
            .Build("Billow");
        return new(ball.Name, [.. ball.Vertices.Select(vertex => vertex with { Normal = vertex.Position.Normalized })], ball.Triangles);
    }

    /// <summary>About 12 wide, with its billows heaped highest in the middle.</summary>
    private static Mesh Cloud(int seed)
    {
        Dice dice = new(seed);
        ModelBuilder kit = new();
        for (int billow = 0; billow < 11; billow++)
        {
            float outward = billow / 10f, radius = float.Lerp(2.7f, 1.1f, outward) * dice.Between(0.85f, 1.15f);
            Vector3 place = Rotations.Yaw(billow * 137.5f + seed * 50).Forward * 5.2f * MathF.Sqrt(outward);
            kit.At(place - Vector3.UnitY * outward * 0.8f).Scaled(radius, 0.55f * radius, radius).Stamp(Billow);
        }

        return kit.Build("Cloud bank");
    }
}
