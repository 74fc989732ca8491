/*
 * Paints one square texture that repeats without a seam, the first time the class is used. For
 * each point ColorAt asks Swell for a sum of sine waves, then uses that swell to bend the place at
 * which DistanceToCellWall measures the net of cells. Both parts wrap at the tile's edge: each
 * wave has whole numbers of crests, and Scatter treats cells one tile apart as the same.
 */
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Maths;

namespace Emberwing.Desktop.Rendering;

/// <summary>
/// The tiling pattern behind water and lava: a swell's slope (red, green) and height (alpha), and a net of cells (blue).
/// </summary>
internal static class Ripples
{
    private const int Size = 256;
    private const int CellsAcross = 8;

    /// <summary>Whole numbers of crests across the tile in x and y, and a phase.</summary>
    private static readonly Vector3[] Waves =
    [
        new(1, 2, 0.3f), new(-2, 1, 2.1f), new(2, 3, 4.4f), new(-1, 4, 1.2f), new(4, -1, 5.5f), new(-3, 5, 3.3f),
        new(3, 7, 0.9f), new(-6, 5, 2.7f), new(1, 9, 4.9f), new(7, 8, 1.8f), new(-4, 12, 3.9f), new(5, 14, 5.9f),
    ];

    public static Texture Texture { get; } = new("Ripples", Size, Size, Texture.Painter(Size, Size, ColorAt)) { Repeats = true };

    private static Color ColorAt(Vector2 uv)
    {
        // Slope and height are signed, so they are scaled down and centred on 0.5, which stands
        // for level.
        Vector3 swell = Swell(uv) * new Vector3(0.1f, 0.1f, 0.4f) + new Vector3(0.5f);
        return new(swell.X, swell.Y, DistanceToCellWall(uv + swell.AsVector2() * 0.09f), swell.Z);
    }

    private static Vector3 Swell(Vector2 uv)
    {
        Vector3 sum = default;
        foreach (Vector3 wave in Waves)
        {
            var crests = new Vector2(wave.X, wave.Y);
            (float sin, float cos) = MathF.SinCos(Vector2.Dot(crests, uv) * MathF.Tau + wave.Z);
            // Dividing by the crest count evens out the slopes and leaves short waves low: crests
            // (1, 2) have length 2.24, so that wave's height stays within 0.45.
            sum += new Vector3(crests * cos, sin) / crests.Length();
        }

        return sum;
    }

    private static float DistanceToCellWall(Vector2 uv)
    {
        Vector2 point = uv * CellsAcross;
        float nearest = 2, second = 2;
        for (int i = 0; i < 9; i++)
        {
            int x = (int)point.X + i % 3 - 1, y = (int)point.Y + i / 3 - 1;
            float distance = Vector2.Distance(point, new Vector2(x, y) + Scatter(x, y));
            // The second must be updated while nearest still holds its old value. With 0.5 and 0.9
            // held, a distance of 0.3 gives second 0.5, then nearest 0.3.
            second = MathF.Min(second, MathF.Max(nearest, distance));
            nearest = MathF.Min(nearest, distance);
        }

        return Scalar.Saturate(second - nearest);
    }

    private static Vector2 Scatter(int x, int y)
    {
        // Column -1 becomes 7 and column 8 becomes 0, so the net meets itself at the edges. Adding
        // 1 keeps cell (0, 0) from hashing to 0.
        uint hash = (uint)((x + CellsAcross) % CellsAcross + (y + CellsAcross) % CellsAcross * CellsAcross + 1) * 0x9E3779B1;
        hash = (hash ^ hash >> 15) * 0x85EBCA6B;
        return new Vector2(hash >> 24, hash >> 12 & 255) / 320 + new Vector2(0.1f);
    }
}
