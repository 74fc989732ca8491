namespace Emberwing.Platform.Routines;

/// <summary>What a routine yields to say when it goes on. A timed wait ends no earlier than the next frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, Routine? awaited = null) => (Kind, Duration, Awaited) = (kind, seconds, awaited);

    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Routine? Awaited { get; }

    /// <summary>Scaled game time.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Until the routine ends, and not a frame longer: <c>yield return Wait.For(Start(Other()));</c></summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, awaited: routine);
}

/// <summary>What a suspended routine waits for.</summary>
internal enum WaitKind : byte
{
    NextFrame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Routine,
}
