/*
 * Stores only the four edges, from which size, corners and centre are worked out on each read.
 */
namespace Emberwing.Platform.Maths;

/// <summary>An axis-aligned rectangle, given by its four edges.</summary>
public readonly record struct Rect(float XMin, float YMin, float XMax, float YMax)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public float Width => XMax - XMin;

    public float Height => YMax - YMin;

    public Vector2 Min => new(XMin, YMin);

    public Vector2 Max => new(XMax, YMax);

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public static Rect Sized(float x, float y, float width, float height) => new(x, y, x + width, y + height);

    public static Rect Centered(Vector2 center, Vector2 size) =>
        Sized(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    /// <summary>Edges count as inside.</summary>
    public bool Contains(Vector2 point) => point.X >= XMin && point.X <= XMax && point.Y >= YMin && point.Y <= YMax;

    /// <summary>
    /// The margin goes on every side, so a width of 4 grown by 1 becomes 6.
    /// </summary>
    public Rect Grown(float margin) => new(XMin - margin, YMin - margin, XMax + margin, YMax + margin);

    /// <summary>
    /// Rectangles that lie apart give crossed edges: Unit with one spanning x 2 to 3 has XMin 2,
    /// XMax 1 and Width -1, and Contains is then false for every point.
    /// </summary>
    public Rect Intersect(Rect other) => new(
        MathF.Max(XMin, other.XMin), MathF.Max(YMin, other.YMin), MathF.Min(XMax, other.XMax), MathF.Min(YMax, other.YMax));
}
