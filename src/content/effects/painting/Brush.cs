using Emberwing.Platform.Graphics;
using Emberwing.Platform.Maths;

namespace Emberwing.Content.Effects.Painting;

/// <summary>The falloffs and mixes that the pictures are painted with.</summary>
internal static class Brush
{
    /// <summary>1 at 0, and about a third at <paramref name="width"/>.</summary>
    public static float Bell(float distance, float width) => MathF.Exp(-distance * distance / (width * width));

    /// <summary>Eases from 0 at one value to 1 at another, which may be the lower one.</summary>
    public static float Ramp(float from, float to, float value) => Scalar.SmoothStep(from, to, value);

    /// <summary>1 in the middle of a picture, and 0 on the circle that touches its edges.</summary>
    public static float Vignette(Vector2 point) => Ramp(0.98f, 0.75f, point.Length());

    /// <summary>White, to be tinted.</summary>
    public static Color Light(float strength) => Color.White.Faded(Scalar.Saturate(strength));

    /// <summary>The colour at a fraction 0..1 of the way through evenly spaced stops.</summary>
    public static Color Gradient(float fraction, params ReadOnlySpan<Color> stops)
    {
        float position = Scalar.Saturate(fraction) * (stops.Length - 1);
        int index = Math.Min((int)position, stops.Length - 2);
        return Color.Lerp(stops[index], stops[index + 1], position - index);
    }

    /// <summary>Radians clockwise from up.</summary>
    public static float Bearing(Vector2 point) => MathF.Atan2(point.X, point.Y);
}
