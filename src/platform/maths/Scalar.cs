namespace Emberwing.Platform.Maths;

/// <summary>Arithmetic on single numbers and on angles in degrees.</summary>
public static class Scalar
{
    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with the fraction held to 0..1.</summary>
    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Saturate(fraction);

    /// <summary>How far <paramref name="value"/> lies between two ends, held to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => Saturate((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        float t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveToward(float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);

    /// <summary>The angle of the point (x, y) from the x axis, in [-180, 180].</summary>
    public static float Atan2Degrees(float y, float x) => float.RadiansToDegrees(MathF.Atan2(y, x));

    /// <summary>The same angle in [0, 360).</summary>
    public static float WrapDegrees(float angle)
    {
        float wrapped = angle - 360 * MathF.Floor(angle / 360);
        return wrapped >= 360 ? 0 : wrapped;
    }

    /// <summary>The shorter turn from one angle to another, in [-180, 180].</summary>
    public static float AngleDelta(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>Turns the shorter way by at most <paramref name="maxStep"/> degrees.</summary>
    public static float TurnToward(float from, float to, float maxStep) => MoveToward(from, from + AngleDelta(from, to), maxStep);
}
