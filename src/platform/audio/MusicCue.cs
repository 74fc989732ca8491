namespace Emberwing.Platform.Audio;

/// <summary>A clip to play as music, and how.</summary>
public sealed record MusicCue(SoundClip Clip)
{
    public float Volume { get; init; } = 1;

    public bool Loops { get; init; }

    public bool SurvivesSceneLoads { get; init; }

    public bool StopsOtherMusic { get; init; }

    public float FadeInSeconds { get; init; }

    public float FadeOutSeconds { get; init; }
}
