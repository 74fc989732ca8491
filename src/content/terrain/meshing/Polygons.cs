using System.Runtime.CompilerServices;
using Emberwing.Platform.Maths;

namespace Emberwing.Content.Terrain.Meshing;

/// <summary>A corner that knows a value by which polygons can be cut, and how to find the corners of the cut.</summary>
internal interface ICuttable<T>
{
    float Key { get; }

    static abstract T Lerp(in T a, in T b, float t);
}

/// <summary>Geometry of small convex polygons.</summary>
internal static class Polygons
{
    public const int MaxCorners = 8;

    /// <summary>The part of a polygon whose keys lie between two values, written into <paramref name="room"/>.</summary>
    public static Span<T> Between<T>(scoped ReadOnlySpan<T> polygon, float low, float high, Span<T> room)
        where T : unmanaged, ICuttable<T>
    {
        Span<T> half = stackalloc T[MaxCorners];
        return Cut(Cut(polygon, low, 1, half), high, -1, room);
    }

    public static Vector3 Normal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Normalized;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Span<T> Cut<T>(scoped ReadOnlySpan<T> polygon, float at, int keptSide, Span<T> room)
        where T : unmanaged, ICuttable<T>
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            T from = polygon[i], to = polygon[(i + 1) % polygon.Length];
            float here = (from.Key - at) * keptSide, there = (to.Key - at) * keptSide;
            if (here >= 0)
                room[count++] = from;

            // Always measured from the lower end, so that two polygons cut their common edge at the very same point.
            if (here * there < 0)
            {
                var (lower, upper) = from.Key < to.Key ? (from, to) : (to, from);
                room[count++] = T.Lerp(lower, upper, (at - lower.Key) / (upper.Key - lower.Key));
            }
        }

        return room[..count];
    }
}
