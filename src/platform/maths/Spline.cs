/*
 * Cuts each span between control points into equal steps of the curve's parameter and sums their
 * straight lengths once, at construction. Lookups by distance search that running table for a
 * piece, then evaluate the curve at a fractional piece number. Distances beyond either end are
 * held to the end points.
 */
namespace Emberwing.Platform.Maths;

/// <summary>A Catmull-Rom curve through two or more control points, addressed by distance along it.</summary>
public sealed class Spline
{
    private readonly Vector3[] points;
    private readonly float[] distances;
    private readonly int resolution;

    /// <param name="controlPoints">The points that the curve passes through.</param>
    /// <param name="resolution">Straight pieces per span by which its length is measured.</param>
    public Spline(ReadOnlySpan<Vector3> controlPoints, int resolution = 10)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(controlPoints.Length, 2);
        points = controlPoints.ToArray();
        this.resolution = resolution;
        distances = new float[(points.Length - 1) * resolution + 1];
        for (int i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(Evaluate(i - 1), Evaluate(i));
    }

    public IReadOnlyList<Vector3> ControlPoints => points;

    public float Length => distances[^1];

    public float DistanceTo(int controlPoint) => distances[controlPoint * resolution];

    public Vector3 PointAt(float distance)
    {
        int found = Array.BinarySearch(distances, Math.Clamp(distance, 0, Length));
        if (found >= 0)
            return Evaluate(found);

        // A miss returns the complement of the first larger entry, so the piece starts one before
        // it; its two ends differ, which keeps the division in InverseLerp off zero.
        int piece = ~found - 1;
        return Evaluate(piece + Scalar.InverseLerp(distances[piece], distances[piece + 1], distance));
    }

    public Vector3 DirectionAt(float distance) => (PointAt(distance + 0.05f) - PointAt(distance - 0.05f)).Normalized;

    private Vector3 Evaluate(float piece)
    {
        // The cap lets the last point be evaluated: with 3 points and resolution 10, piece 20
        // gives span 1 and t 1.
        int span = Math.Min((int)(piece / resolution), points.Length - 2);
        float t = piece / resolution - span;
        Vector3 b = points[span], c = points[span + 1];
        // An end span lacks an outer neighbour, so one is mirrored through the end point.
        Vector3 a = span > 0 ? points[span - 1] : 2 * b - c;
        Vector3 d = span + 2 < points.Length ? points[span + 2] : 2 * c - b;
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
