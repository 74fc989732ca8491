using Emberwing.Platform.Scenes;

namespace Emberwing.Platform.Routines;

/// <summary>A sequence of steps that a behaviour has started.</summary>
public sealed class Routine
{
    internal static readonly Routine Ended = new(null!, null);

    private readonly int epoch;

    internal Routine(Behaviour owner, IEnumerator<Wait>? steps)
    {
        Owner = owner;
        Steps = steps;
        epoch = owner?.RoutineEpoch ?? 0;
    }

    public bool IsRunning => Steps is not null && epoch == Owner.RoutineEpoch;

    internal Behaviour Owner { get; }

    internal IEnumerator<Wait>? Steps { get; private set; }

    internal WaitKind WaitingFor { get; set; }

    /// <summary>The frame in which the current wait began.</summary>
    internal int WaitFrame { get; set; }

    internal double Due { get; set; }

    internal Routine? Awaited { get; set; }

    /// <summary>The routine that waits for this one.</summary>
    internal Routine? Caller { get; set; }

    public void Stop() => Steps = null;
}
