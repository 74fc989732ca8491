namespace Emberwing.Content.Sound.Synthesis;

/// <summary>Holds a stereo sound to about <paramref name="ceiling"/>, by turning it down just ahead of each peak.</summary>
internal sealed class Limiter(float ceiling)
{
    private const int LookAhead = 64; // samples
    private const float Attack = 5f / LookAhead;
    private const float Recovery = 1 - 1 / (0.1f * Signal.Rate);

    private readonly DelayLine left = new(LookAhead);
    private readonly DelayLine right = new(LookAhead);
    private float peak;
    private float gain = 1;

    public Vector2 Next(Vector2 frame)
    {
        float level = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
        peak = MathF.Max(MathF.Max(level, ceiling), peak * Recovery);
        gain += (ceiling / peak - gain) * Attack;

        var delayed = new Vector2(left.Oldest, right.Oldest);
        left.Push(frame.X);
        right.Push(frame.Y);
        return delayed * gain;
    }
}
