/*
 * Turns the fraction of a tween's time that has passed into the progress that the tween applies.
 * Out curves are mirrored ease-in curves.
 */
namespace Emberwing.Platform.Tweens;

/// <summary>The pace of a tween over its time.</summary>
public enum Ease
{
    Linear,
    OutQuad,
    InOutQuad,
    OutCubic,
    InOutCubic,
    InQuint,
    OutQuint,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The progress made at a fraction 0..1 of the time.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => 1 - MathF.Pow(1 - t, 2),
        Ease.InOutQuad => InOut(t, static x => x * x),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InOutCubic => InOut(t, static x => x * x * x),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => Back(t, Overshoot),
        Ease.OutBack => 1 - Back(1 - t, Overshoot),
        Ease.InOutBack => InOut(t, static x => Back(x, Overshoot * 1.525f)),
        _ => t,
    };

    /// <summary>
    /// Starts and ends at 0 and 1, but is negative while t is below overshoot / (1 + overshoot),
    /// about 0.63 for Overshoot.
    /// </summary>
    private static float Back(float t, float overshoot) => t * t * (t + overshoot * (t - 1));

    /// <summary>
    /// The second half mirrors the first: squaring gives 0.125 at t = 0.25 and 0.875 at t = 0.75.
    /// </summary>
    private static float InOut(float t, Func<float, float> easeIn) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}
