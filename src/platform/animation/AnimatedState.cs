namespace Emberwing.Platform.Animation;

/// <summary>A state of a <see cref="StateAnimator"/>: the clip that it shows, and the ways out of it.</summary>
public sealed record AnimatedState(string Name, PoseClip Clip)
{
    /// <summary>The float parameter that multiplies the clip's speed.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>The state that follows when the clip ends.</summary>
    public string? Next { get; init; }

    /// <summary>The triggers that end it at once, each with the state that follows.</summary>
    public (string Trigger, string State)[] Exits { get; init; } = [];
}
