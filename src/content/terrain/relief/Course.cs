using Emberwing.Platform.Maths;

namespace Emberwing.Content.Terrain.Relief;

/// <summary>A band of ground that winds through a row of points: a road, a river, a ridge.</summary>
internal sealed class Course : Area
{
    private const float Horizon = 30; // distances beyond this are not told apart

    private readonly Vector2[] points;
    private readonly float step;

    public Course(float width, ReadOnlySpan<(float X, float Z)> through)
    {
        var spline = new Spline([.. through.ToArray().Select(point => new Vector3(point.X, 0, point.Z))]);
        int spans = (int)MathF.Ceiling(spline.Length - 0.01f);
        (Width, Length, step) = (width, spline.Length, spline.Length / spans);
        points = [.. Enumerable.Range(0, spans + 1).Select(i => spline.PointAt(i * step).XZ)];
        Vector2 min = points.Aggregate(Vector2.Min), max = points.Aggregate(Vector2.Max);
        Bounds = new Rect(min.X, min.Y, max.X, max.Y).Grown(width / 2);
    }

    public float Width { get; }

    public float Length { get; }

    public override Rect Bounds { get; }

    /// <summary>The point so far along the middle line and so far to its right.</summary>
    public Vector2 At(float along, float aside = 0)
    {
        Vector2 heading = Heading(along);
        return Middle(along) + new Vector2(heading.Y, -heading.X) * aside;
    }

    public float YawAt(float along) => float.RadiansToDegrees(MathF.Atan2(Heading(along).X, Heading(along).Y));

    /// <summary>How far along the middle line it comes closest to a point.</summary>
    public float Nearest(Vector2 point) => step * points.Index().MinBy(each => Vector2.DistanceSquared(each.Item, point)).Index;

    /// <summary>Where across the landscape it passes a distance along it.</summary>
    public float XAt(float z) => points.MinBy(point => MathF.Abs(point.Y - z)).X;

    public override float Distance(Vector2 point)
    {
        float nearest = Horizon;
        for (int i = 0; i < points.Length - 1;)
        {
            Vector2 span = points[i + 1] - points[i], offset = point - points[i];
            float distance = (offset - span * Math.Clamp(Vector2.Dot(offset, span) / span.LengthSquared(), 0, 1)).Length();
            nearest = MathF.Min(nearest, distance);
            i += 1 + (int)((distance - nearest) / step); // the spans skipped cannot be any nearer
        }

        return nearest - Width / 2;
    }

    private Vector2 Heading(float along) => Vector2.Normalize(Middle(along + 0.5f) - Middle(along - 0.5f));

    private Vector2 Middle(float along)
    {
        int span = Math.Clamp((int)(along / step), 0, points.Length - 2);
        return Vector2.Lerp(points[span], points[span + 1], along / step - span);
    }
}
