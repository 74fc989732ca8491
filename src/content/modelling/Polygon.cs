/*
 * Supplies the polygon steps behind faces and decals: measuring, splitting into triangles and
 * clipping. Triangulate takes its reference normal from AreaVector and cuts off ears that IsEar
 * approves. LeftOf trims a convex polygon by one line, so calling it for each edge of an
 * anticlockwise triangle leaves their overlap.
 */
namespace Emberwing.Content.Modelling;

/// <summary>Geometry of roughly flat polygons in space.</summary>
internal static class Polygon
{
    /// <summary>Points out of the polygon's front; its length is twice the area.</summary>
    public static Vector3 AreaVector(ReadOnlySpan<Vector3> corners)
    {
        // Sums a fan from the first corner. In a concave polygon, backward triangles subtract, so
        // the total stays right; fewer than three corners give zero.
        Vector3 sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    /// <summary>Splits a polygon, concave or not, into triangles that keep its winding.</summary>
    public static List<Vector3[]> Triangulate(ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = AreaVector(corners);
        List<Vector3> left = [.. corners];
        List<Vector3[]> triangles = [];
        while (left.Count >= 3)
        {
            int tip = left.Count - 1;
            // If no corner qualifies, tip ends at 0 and that corner is cut anyway, so the loop
            // always finishes, with n - 2 triangles for n corners.
            while (tip > 0 && !IsEar(left, tip, normal))
                tip--;

            triangles.Add(CornerAt(left, tip));
            left.RemoveAt(tip);
        }

        return triangles;
    }

    /// <summary>The part of a convex polygon that, seen from above, lies left of a line.</summary>
    public static Vector3[] LeftOf(Vector3[] corners, Vector3 from, Vector3 to)
    {
        // This is horizontal, so height plays no part in the test and cut points stay on the
        // polygon's own slope.
        Vector3 inward = Vector3.Cross(to - from, Vector3.UnitY);
        List<Vector3> kept = [];
        for (int i = 0; i < corners.Length; i++)
        {
            Vector3 here = corners[i], next = corners[(i + 1) % corners.Length];
            float depthHere = Vector3.Dot(here - from, inward), depthNext = Vector3.Dot(next - from, inward);
            if (depthHere >= 0)
                kept.Add(here);
            // Only a strict change of sign adds a crossing, so a corner on the line is not added
            // twice. Depths 1 and -3 cut a quarter of the way along.
            if (depthHere * depthNext < 0)
                kept.Add(Vector3.Lerp(here, next, depthHere / (depthHere - depthNext)));
        }

        return [.. kept];
    }

    private static Vector3[] CornerAt(List<Vector3> corners, int i) =>
        [corners[(i + corners.Count - 1) % corners.Count], corners[i], corners[(i + 1) % corners.Count]];

    private static bool IsEar(List<Vector3> corners, int tip, Vector3 normal)
    {
        Vector3[] ear = CornerAt(corners, tip);
        // An ear must turn the same way as the whole polygon and hold no other corner, even on its
        // border. Points equal to its own corners are ignored.
        return Turn(ear[0], ear[1], ear[2]) > 0 && !corners.Exists(point => !ear.Contains(point) && Covers(point));

        bool Covers(Vector3 point) =>
            Turn(ear[0], ear[1], point) >= 0 && Turn(ear[1], ear[2], point) >= 0 && Turn(ear[2], ear[0], point) >= 0;

        float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - a), normal);
    }
}
