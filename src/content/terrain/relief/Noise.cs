using System.Runtime.CompilerServices;

namespace Emberwing.Content.Terrain.Relief;

/// <summary>Repeatable randomness over the ground plane. Every result lies in -1..1.</summary>
internal static class Noise
{
    /// <summary>Unrelated from one cell to the next.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Cell(int x, int z, int seed)
    {
        uint bits = (uint)x * 0x8DA6B343 + (uint)z * 0xD8163841 + (uint)seed * 0xCB1AB31F;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 13) * 0x297A2D39;
        return (bits >> 8) / (float)0x7FFFFF - 1;
    }

    /// <summary>Smooth, with bumps about <paramref name="size"/> across.</summary>
    public static float Smooth(Vector2 point, float size, int seed)
    {
        // Turned, so that the lattice does not line up with the screen.
        float x = (0.8f * point.X + 0.6f * point.Y) / size, z = (0.8f * point.Y - 0.6f * point.X) / size;
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(z);
        float across = Ease(x - column);
        float near = float.Lerp(Cell(column, row, seed), Cell(column + 1, row, seed), across);
        float far = float.Lerp(Cell(column, row + 1, seed), Cell(column + 1, row + 1, seed), across);
        return float.Lerp(near, far, Ease(z - row));

        static float Ease(float t) => t * t * (3 - 2 * t);
    }

    /// <summary>Smooth noise with finer noise upon it.</summary>
    public static float Rough(Vector2 point, float size, int seed) =>
        0.6f * Smooth(point, size, seed)
        + 0.27f * Smooth(point, size * 0.43f, seed + 1)
        + 0.13f * Smooth(point, size * 0.19f, seed + 2);

    /// <summary>Winding, sharp crests.</summary>
    public static float Ridged(Vector2 point, float size, int seed) => 1 - 2 * MathF.Abs(Smooth(point, size, seed));
}
