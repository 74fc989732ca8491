using static SDL.SDL3;

namespace Emberwing.Desktop.Windowing;

/// <summary>Holds frames to a steady rate, whatever the monitor's. A late frame is not made up for by hurrying the next.</summary>
public sealed class FramePacer
{
    /// <summary>Several of the game's rules count frames, so it never runs faster than this.</summary>
    public const int HighestRate = 60;

    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong lastFrame = SDL_GetTicksNS();
    private ulong due;

    /// <summary>Waits until the next frame is due, and gives the seconds since the last.</summary>
    public float AwaitFrame(int rate = HighestRate)
    {
        ulong now = SDL_GetTicksNS();
        due = Math.Max(now, due + NanosecondsPerSecond / (ulong)(rate is > 0 and < HighestRate ? rate : HighestRate));
        SDL_DelayPrecise(due - now);

        ulong previous = lastFrame;
        lastFrame = SDL_GetTicksNS();
        return (float)(lastFrame - previous) / NanosecondsPerSecond;
    }
}
