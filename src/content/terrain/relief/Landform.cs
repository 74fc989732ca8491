using Emberwing.Platform.Maths;

namespace Emberwing.Content.Terrain.Relief;

/// <summary>Pushes the ground's level up or down in and around an area.</summary>
/// <param name="area">Where.</param>
/// <param name="edge">The level at the area's edge.</param>
/// <param name="limit">The level at which it stops, further in.</param>
/// <param name="slope">Levels gained per unit inward; negative digs.</param>
/// <param name="ragged">How many units the edge wanders.</param>
internal sealed class Landform(Area area, float edge, float limit, float slope, float ragged)
{
    /// <summary>It changes nothing outside this.</summary>
    public Rect Reach { get; } = area.Bounds.Grown((edge - (slope > 0 ? Levels.Deep : Levels.Peak)) / slope + ragged);

    public float Shape(float level, Vector2 point, float wander)
    {
        float own = edge - (area.Distance(point) + wander * ragged) * slope;
        return slope > 0 ? MathF.Max(level, MathF.Min(own, limit)) : MathF.Min(level, MathF.Max(own, limit));
    }
}
