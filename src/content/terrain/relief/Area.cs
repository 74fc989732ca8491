using Emberwing.Platform.Maths;

namespace Emberwing.Content.Terrain.Relief;

/// <summary>A patch of ground, seen from above: x across the landscape, y along it.</summary>
internal abstract class Area
{
    public abstract Rect Bounds { get; }

    public static Block Box(float x, float z, float width, float length, float yaw = 0) => new(new(x, z), new(width, length), yaw);

    /// <summary>The landscape's whole width between two distances along it.</summary>
    public static Block Stretch(float from, float to) => Box(0, (from + to) / 2, 2 * Tile.HalfWidth + 10, to - from);

    public static Area Disc(float x, float z, float radius) => Oval(x, z, radius, radius);

    public static Area Oval(float x, float z, float radiusX, float radiusZ) => new Ellipse(new(x, z), new(radiusX, radiusZ));

    public static Course Band(float width, params ReadOnlySpan<(float X, float Z)> through) => new(width, through);

    public static bool AnyTouches(Area[] areas, Vector2 point, float margin)
    {
        foreach (Area area in areas)
        {
            if (area.Touches(point, margin))
                return true;
        }

        return false;
    }

    /// <summary>How far outside the edge a point lies; negative inside.</summary>
    public abstract float Distance(Vector2 point);

    /// <summary>Whether a point lies inside, or outside by less than a margin.</summary>
    public bool Touches(Vector2 point, float margin) =>
        Bounds.Grown(MathF.Max(margin, 0)).Contains(point) && Distance(point) < margin;

    public bool Spans(float rear, float front) => Bounds.YMax >= rear && Bounds.YMin <= front;

    private sealed class Ellipse(Vector2 center, Vector2 radii) : Area
    {
        public override Rect Bounds { get; } = Rect.Centered(center, 2 * radii);

        public override float Distance(Vector2 point)
        {
            Vector2 scaled = (point - center) / radii;
            float reach = scaled.Length();
            return reach < 1e-3f ? -MathF.Min(radii.X, radii.Y) : reach * (reach - 1) / (scaled / radii).Length();
        }
    }
}
