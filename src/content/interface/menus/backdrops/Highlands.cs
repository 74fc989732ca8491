using Emberwing.Content.Effects.Painting;
using Emberwing.Content.Modelling;
using Emberwing.Content.Terrain.Relief;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Interface.Menus.Backdrops;

/// <summary>Models of snowy peaks, and pictures of the banks of cloud that they stand in.</summary>
internal static class Highlands
{
    private static readonly Paint Stone = Paint.Matte(0x483C6C) with { Grain = 0.06f };
    private static readonly Paint Snow = Paint.Matte(0xF4E6F0) with { Grain = 0.02f };
    private static readonly Atlas atlas = new("Cloud banks", 768, 256);

    /// <summary>From the shade under a billow to its sunlit rim.</summary>
    private static readonly Color[] vapour =
        [Color.Hex(0x6C4480), Color.Hex(0x9C5888), Color.Hex(0xD87C8C), Color.Hex(0xFFB490), Color.Hex(0xFFE4BC)];

    private static readonly Mesh[] peaks = [Peak(1), Peak(2), Peak(5)];
    private static readonly Sprite[] banks = [Bank(3), Bank(8), Bank(14)];

    /// <summary>Stands a bank of cloud upright on an object.</summary>
    public static SpriteRenderer AddCloud(SceneObject holder, int number, float width)
    {
        holder.LocalEuler = new(-90, 0, 0);
        return holder.Add(new SpriteRenderer { Sprite = banks[number % banks.Length], Size = new(width, width / 2) });
    }

    /// <summary>Its foot has radius 1 and its summit is at height 1, before the object's scale.</summary>
    public static void AddPeak(SceneObject holder, int number, Material material) =>
        holder.Add(new MeshRenderer { Mesh = peaks[number % peaks.Length], Material = material, CastsShadow = false });

    private static Mesh Peak(int seed)
    {
        const int Rings = 14, Sides = 28;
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
            float down = (float)ring / Rings, reach = down * (1 + 0.3f / Rings * Noise.Cell(side, ring, seed + 1));
            Vector3 place = Rotations.Yaw(360 * (side + 0.35f * Noise.Cell(side, ring, seed + 2)) / Sides).Forward * reach;
            float crags = 0.2f * Noise.Ridged(place.XZ, 0.42f, seed) + 0.05f * Noise.Ridged(place.XZ, 0.17f, seed + 3);
            return place with { Y = MathF.Pow(MathF.Max(1 - down, 0), 1.5f) + crags * MathF.Min(1, 1.8f * down) };
        }

        void Slope(Vector3 a, Vector3 b, Vector3 c) =>
            kit.Face((a.Y + b.Y + c.Y) / 3 + 0.13f * Noise.Smooth((a + b + c).XZ, 0.4f, seed) > 0.62f ? Snow : Stone, a, b, c);
    }

    /// <summary>
    /// Seen from the side, with the sun to the right. It thins out toward its foot, to melt into the bank in front.
    /// </summary>
    private static Sprite Bank(int seed)
    {
        Billow billow = new(seed, lobes: 9, buds: 9);
        return atlas.Add(256, point =>
        {
            Billow.Sample heap = billow.At(point with { X = -point.X });
            float rags = Noise.Rough(point, 0.14f, seed);
            float light = 0.05f + 0.62f * heap.Sunlit * heap.Sunlit + 0.42f * point.Y + 0.06f * rags;
            float cover = Brush.Ramp(0, 0.14f, heap.Depth * (1 + 0.8f * rags)) * Brush.Ramp(-0.85f, -0.1f, point.Y);
            return Brush.Gradient(light, vapour).Faded(cover * Brush.Ramp(1, 0.95f, point.Length()));
        });
    }
}
