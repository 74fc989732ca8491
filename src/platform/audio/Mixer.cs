namespace Emberwing.Platform.Audio;

/// <summary>An app's listener and music. It keeps the same books with or without speakers.</summary>
public sealed class Mixer
{
    private readonly ISpeakers? speakers;
    private readonly List<Music> music = [];
    private float volume = 1;

    internal Mixer(ISpeakers? speakers) => this.speakers = speakers;

    /// <summary>Raised whenever a sound source starts a clip.</summary>
    public event Action<SoundClip>? SoundStarted;

    /// <summary>The running app's master volume.</summary>
    public static float ListenerVolume
    {
        get => Instance.volume;
        set
        {
            Instance.volume = value;
            Instance.speakers?.Volume = value;
        }
    }

    /// <summary>The music that can be heard now, fading or not.</summary>
    public IReadOnlyList<Music> Music => music;

    private static Mixer Instance => App.Current.Mixer;

    public static Music PlayMusic(MusicCue cue)
    {
        if (cue.StopsOtherMusic)
            StopAllMusic();

        var started = new Music(cue, Instance.speakers?.CreateVoice());
        Instance.music.Add(started);
        return started;
    }

    /// <param name="fadeOutSeconds">When above 0, replaces each music's own fade-out.</param>
    public static void StopAllMusic(float fadeOutSeconds = 0)
    {
        foreach (Music playing in Instance.music)
            playing.Stop(fadeOutSeconds > 0 ? fadeOutSeconds : playing.Cue.FadeOutSeconds);
    }

    internal void NoteStart(SoundClip clip) => SoundStarted?.Invoke(clip);

    internal void Advance(float realSeconds)
    {
        foreach (Music playing in music)
            playing.Advance(realSeconds);
        music.RemoveAll(static playing => playing.HasEnded);
    }

    internal void EndScene()
    {
        foreach (Music playing in music.Where(playing => !playing.Cue.SurvivesSceneLoads))
            playing.Stop();
    }
}
