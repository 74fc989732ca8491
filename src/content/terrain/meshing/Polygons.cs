using Emberwing.Platform.Maths;

namespace Emberwing.Content.Terrain.Meshing;

/// <summary>A corner of a polygon that can be cut, because the corners in between can be worked out.</summary>
internal interface ICuttable<T>
{
    static abstract T Lerp(in T a, in T b, float t);
}

/// <summary>Geometry of small convex polygons.</summary>
internal static class Polygons
{
    public const int MaxCorners = 10;

    /// <summary>The part of a polygon whose keys lie between two values, written into <paramref name="room"/>.</summary>
    public static Span<T> Between<T>(scoped ReadOnlySpan<T> polygon, Func<T, float> key, float low, float high, Span<T> room)
        where T : unmanaged, ICuttable<T>
    {
        Span<T> half = stackalloc T[MaxCorners];
        return Cut(Cut(polygon, key, low, 1, half), key, high, -1, room);
    }

    public static Vector3 Normal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Normalized;

    private static Span<T> Cut<T>(scoped ReadOnlySpan<T> polygon, Func<T, float> key, float at, int keptSide, Span<T> room)
        where T : unmanaged, ICuttable<T>
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            T from = polygon[i], to = polygon[(i + 1) % polygon.Length];
            float here = (key(from) - at) * keptSide, there = (key(to) - at) * keptSide;
            if (here >= 0)
                room[count++] = from;

            // Always measured from the lower end, so that two polygons cut their common edge at the very same point.
            if (here * there < 0)
            {
                var (lower, upper) = key(from) < key(to) ? (from, to) : (to, from);
                room[count++] = T.Lerp(lower, upper, (at - key(lower)) / (key(upper) - key(lower)));
            }
        }

        return room[..count];
    }
}
