using Emberwing.Platform.Graphics;
using Emberwing.Platform.Maths;

namespace Emberwing.Content.Terrain.Relief;

/// <summary>Colours the soil of an area, as strongly as the colour's alpha says: forest floor, trodden earth, soot.</summary>
internal sealed class Stain(Area area, Color color)
{
    private const float Wander = 1.8f, Fade = 0.9f;

    public Rect Reach { get; } = area.Bounds.Grown(Wander + Fade);

    public Color At(Vector2 point, float wander) => Reach.Contains(point)
        ? color.Faded(Scalar.SmoothStep(Fade, -Fade, area.Distance(point) + wander * Wander))
        : Color.Clear;
}
