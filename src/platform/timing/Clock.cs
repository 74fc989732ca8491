namespace Emberwing.Platform.Timing;

/// <summary>An app's scaled and real time.</summary>
internal sealed class Clock
{
    /// <summary>A slower machine slows the game down, so that nothing skips through anything.</summary>
    private const float LongestStep = 1 / 30f;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public int Frame { get; private set; }

    public void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        Delta = MathF.Min(realSeconds, LongestStep) * Scale;
        RealNow += RealDelta;
        Now += Delta;
    }
}
