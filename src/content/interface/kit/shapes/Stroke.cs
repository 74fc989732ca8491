using System.Globalization;

namespace Emberwing.Content.Interface.Kit.Shapes;

/// <summary>
/// A line of even width through points, with mitred joints. Its distance field keeps corners sharp at any weight.
/// </summary>
public sealed class Stroke
{
    private readonly Segment[] segments;
    private readonly float halfWidth;

    /// <param name="points">A stroke that ends on its first point is a closed loop.</param>
    /// <param name="width">From edge to edge.</param>
    /// <param name="overhang">How far it runs on past an end, given that end and its direction.</param>
    public Stroke(Vector2[] points, float width, Func<Vector2, Vector2, float> overhang)
    {
        halfWidth = width / 2;
        bool closed = points.Length > 2 && points[0] == points[^1];
        int count = points.Length - 1;
        segments = new Segment[count];
        for (int i = 0; i < count; i++)
        {
            Vector2 along = Direction(i);
            segments[i] = new(
                along,
                closed || i > 0 ? Joint(points[i], -along - Direction(i - 1)) : Cap(points[i], -along),
                closed || i < count - 1 ? Joint(points[i + 1], along + Direction(i + 1)) : Cap(points[i + 1], along));
        }

        Vector2 Direction(int index) => Vector2.Normalize(points[(index + count) % count + 1] - points[(index + count) % count]);
        End Joint(Vector2 point, Vector2 outward) => new(point, outward, IsJoint: true);
        End Cap(Vector2 point, Vector2 outward) => new(point + outward * overhang(point, outward), outward, IsJoint: false);
    }

    /// <summary>Reads runs of points written as <c>"0,0 0,12 | 4,6 9,6"</c>.</summary>
    public static Vector2[][] Parse(string path) =>
        [.. path.Split('|').Select(run => run.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ParsePoint).ToArray())];

    /// <summary>Negative inside.</summary>
    public float Distance(Vector2 point)
    {
        const float Seam = 1e-3f;
        float nearest = float.MaxValue;
        foreach (ref readonly Segment segment in segments.AsSpan())
        {
            var (along, from, to) = segment;
            float before = Vector2.Dot(point - from.Point, from.Outward), beyond = Vector2.Dot(point - to.Point, to.Outward);
            if ((from.IsJoint && before > Seam) || (to.IsJoint && beyond > Seam))
                continue;

            float distance = MathF.Abs(Vector2.Cross(point - from.Point, along)) - halfWidth;
            distance = MathF.Max(distance, MathF.Max(from.IsJoint ? distance : before, to.IsJoint ? distance : beyond));
            nearest = MathF.Min(nearest, distance);
        }

        return nearest;
    }

    private static Vector2 ParsePoint(string text) =>
        Vector2.Create([.. text.Split(',').Select(number => float.Parse(number, CultureInfo.InvariantCulture))]);

    /// <summary>At a joint the next segment takes over; at a cap the stroke stops.</summary>
    private readonly record struct End(Vector2 Point, Vector2 Outward, bool IsJoint);

    private readonly record struct Segment(Vector2 Along, End From, End To);
}
