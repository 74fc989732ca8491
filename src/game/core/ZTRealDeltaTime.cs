using Emberwing.Platform.Timing;

namespace Emberwing.Game.Core;

/// <summary>A real-time clock that steps in whole milliseconds and carries the remainder to the next step.</summary>
public sealed class ZTRealDeltaTime
{
    private double startTime;
    private double actual;
    private bool started;

    /// <summary>Real time since start-up at the last update.</summary>
    public float time { get; private set; }

    public float deltaTime { get; private set; }

    public void Reset()
    {
        started = true;
        deltaTime = 0;
        startTime = Time.RealNow;
    }

    public void UpdateTime()
    {
        double realTime = Time.RealNow;
        time = (float)realTime;
        if (!started)
        {
            Reset();
            return;
        }

        actual += Math.Max(0, realTime - startTime);
        deltaTime = (float)(Math.Round(actual * 1000) / 1000);
        actual -= deltaTime;
        startTime = realTime;
    }
}
