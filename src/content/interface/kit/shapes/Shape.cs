using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Maths;

namespace Emberwing.Content.Interface.Kit.Shapes;

/// <summary>
/// A flat figure, given by the distance to its outline, negative inside. Figures join with +, cut with - and overlap with
/// &amp;.
/// </summary>
public sealed record Shape(Func<Vector2, float> Distance)
{
    public static Shape operator +(Shape a, Shape b) => new(point => MathF.Min(a.Distance(point), b.Distance(point)));

    public static Shape operator -(Shape a, Shape b) => new(point => MathF.Max(a.Distance(point), -b.Distance(point)));

    public static Shape operator &(Shape a, Shape b) => new(point => MathF.Max(a.Distance(point), b.Distance(point)));

    public static Shape Disc(float x, float y, float radius) => new(point => Vector2.Distance(point, new(x, y)) - radius);

    public static Shape Ring(float x, float y, float radius, float width) => Disc(x, y, radius).Outline(width);

    /// <summary>Filled polygons; see <see cref="Stroke.Parse"/>.</summary>
    public static Shape Fill(string path) => Union(Stroke.Parse(path).Select(Polygon));

    /// <summary>Lines that stop square at their ends; see <see cref="Stroke.Parse"/>.</summary>
    public static Shape Line(string path, float width) =>
        Union(Stroke.Parse(path).Select(points => new Shape(new Stroke(points, width, static (_, _) => 0).Distance)));

    public static Shape Polygon(Vector2[] corners) => new(point =>
    {
        float nearest = float.MaxValue;
        bool inside = false;
        Vector2 from = corners[^1];
        foreach (Vector2 to in corners)
        {
            Vector2 edge = to - from, offset = point - from;
            float along = Scalar.Saturate(Vector2.Dot(offset, edge) / edge.LengthSquared());
            nearest = MathF.Min(nearest, (offset - edge * along).LengthSquared());
            inside ^= from.Y > point.Y != to.Y > point.Y && offset.X < edge.X * offset.Y / edge.Y;
            from = to;
        }

        return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    });

    /// <summary>A white pixel whose alpha holds a distance, for a field that runs from 0 to 1 over the range.</summary>
    public static Color Texel(float distance, float range) => Color.White with { A = 0.5f - distance / range };

    public Shape Outline(float width) => new(point => MathF.Abs(Distance(point)) - width / 2);

    public Shape Grown(float margin) => new(point => Distance(point) - margin);

    /// <summary>Its right half, on both sides.</summary>
    public Shape Mirrored() => new(point => Distance(point with { X = MathF.Abs(point.X) }));

    /// <summary>Turned anticlockwise about the origin.</summary>
    public Shape Turned(float degrees)
    {
        var back = Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees));
        return new(point => Distance(Vector2.Transform(point, back)));
    }

    /// <summary>Copies at even angles round the origin.</summary>
    public Shape Around(int copies) => Union(Enumerable.Range(0, copies).Select(i => Turned(360f * i / copies)));

    /// <summary>A distance field of the square that reaches this far from the origin.</summary>
    public Sprite ToSprite(string name, float reach, int texels)
    {
        const float RangeTexels = 16; // over more, a byte's steps would show as ripples in the outline
        float range = RangeTexels * 2 * reach / texels;
        var paint = Texture.Painter(texels, texels, uv => Texel(Distance((uv * 2 - Vector2.One) * reach), range));
        return new(new Texture(name, texels, texels, paint) { DistanceRange = RangeTexels });
    }

    private static Shape Union(IEnumerable<Shape> shapes) => shapes.Aggregate((a, b) => a + b);
}
