namespace Emberwing.Platform.Animation;

/// <summary>A piece of animation, given as code that poses objects.</summary>
/// <param name="Duration">Seconds from start to end.</param>
/// <param name="Pose">Puts the objects where they are at a progress from 0 to 1.</param>
public sealed record PoseClip(float Duration, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>One pose, held.</summary>
    public static PoseClip Still(Action pose) => new(1, _ => pose());

    /// <summary>Shows the pose that lies some seconds after a progress, and returns the new progress.</summary>
    internal float Advance(float progress, float seconds)
    {
        progress += seconds / Duration;
        progress = Loops ? progress % 1 : MathF.Min(progress, 1);
        Pose(progress);
        return progress;
    }
}
