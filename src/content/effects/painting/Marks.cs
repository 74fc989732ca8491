using Emberwing.Platform.Graphics;
using static Emberwing.Content.Effects.Painting.Brush;

namespace Emberwing.Content.Effects.Painting;

/// <summary>Pictures with hard edges.</summary>
internal static class Marks
{
    /// <summary>A splinter with a lit and a shaded facet.</summary>
    public static Color Shard(Vector2 p)
    {
        float outside = MathF.Abs(p.X + 0.2f * p.Y) * 2.2f + (p.Y > -0.3f ? (p.Y + 0.3f) * 0.75f : -(p.Y + 0.3f) * 1.6f) - 0.9f;
        return Color.White.Shaded(p.X + 0.2f * p.Y < 0 ? 1 : 0.6f).Faded(Ramp(0.05f, -0.05f, outside));
    }

    /// <summary>Four arcs with a tick each, outlined in black so that they show on any hull.</summary>
    public static Color Reticle(Vector2 p)
    {
        Vector2 folded = new(MathF.Min(MathF.Abs(p.X), MathF.Abs(p.Y)), MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y)));
        float arc = MathF.Max(MathF.Abs(p.Length() - 0.8f) - 0.035f, 0.24f - folded.X);
        float tick = MathF.Max(folded.X - (folded.Y - 0.64f) * 0.45f, folded.Y - 0.92f);
        float outside = MathF.Min(arc, tick);
        return Color.White.Shaded(Ramp(0.015f, -0.005f, outside)).Faded(Ramp(0.06f, 0.005f, outside));
    }
}
