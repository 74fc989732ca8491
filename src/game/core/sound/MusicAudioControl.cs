using Emberwing.Platform.Audio;

namespace Emberwing.Game.Core.Sound;

/// <summary>The situations that have music of their own.</summary>
public enum MusicState
{
    MainMenu,
    MainGame,
    IntroFlying,
    BossTime,
    WarningTime,
}

/// <summary>The music of one situation.</summary>
public sealed class MusicAudioControl
{
    public SoundClip? audioclip;
    public float volume = 1;

    /// <summary>Seconds of its fade-in, and of its fade-out too.</summary>
    public float fadeInTime;

    /// <summary>The music started last for this situation.</summary>
    public Music? audio { get; internal set; }
}
