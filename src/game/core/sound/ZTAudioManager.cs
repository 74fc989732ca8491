using Emberwing.Game.Combat;
using Emberwing.Game.Core.Data;
using Emberwing.Platform.Audio;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Game.Core.Sound;

/// <summary>The game's sound: effects on twenty channels, music by situation, and the player's two switches.</summary>
public sealed class ZTAudioManager : PersistentManager<ZTAudioManager>
{
    private const int ChannelCount = 20;

    /// <summary>A clip starts again only after more than this much game time.</summary>
    private const double sfxMinDeltaTime = 0.1 + Time.Tolerance;

    public float minFallOffRange = 10;

    public MusicAudioControl mainMenuMusicControl = new();
    public MusicAudioControl mainGameMusicControl = new();
    public MusicAudioControl bossMusicControl = new();
    public MusicAudioControl introFlyingMusicControl = new();
    public MusicAudioControl warningMusicControl = new();

    public SoundClip? gameStartSound;
    public SoundClip? gameWonSound;
    public SoundClip? gameLostSound;
    public SoundClip? actionFailedSound;
    public SoundClip? buttonSfx;
    public SoundClip? startGameSfx;
    public SoundClip? specialButtonSfx;

    /// <summary>The game time of each clip's last start.</summary>
    private readonly Dictionary<SoundClip, double> sfxDatas = [];

    private AudioObject[] audioObject = [];

    /// <summary>The live manager. When there is none, a bare one without music or named clips is made.</summary>
    public static ZTAudioManager audioManager => Existing ?? Scene.Add(new ZTAudioManager(), "AudioManager");

    public static bool SoundFXOn
    {
        get => ScriptUtility.GetBool(SaveKeys.SoundOn, defaultValue: true);
        set => ScriptUtility.SetBool(SaveKeys.SoundOn, value);
    }

    /// <summary>Switching it starts and stops nothing by itself.</summary>
    public static bool MusicOn
    {
        get => ScriptUtility.GetBool(SaveKeys.MusicOn, defaultValue: true);
        set => ScriptUtility.SetBool(SaveKeys.MusicOn, value);
    }

    private static ZTAudioManager? Existing => Current<ZTAudioManager>.Value;

    public static void Init() => _ = audioManager;

    /// <summary>An effect of the action, which is silent once the run is over. Without a clip nothing plays.</summary>
    public static void PlaySound(SoundClip? clip, Vector3 position, float volume)
    {
        if (clip is not null && SoundFXOn && Current<GameManager>.Value?.CurrentGameState != GameState.GameOver)
            audioManager.Play(clip, position, volume);
    }

    /// <summary>An effect of the interface. Without a clip nothing plays.</summary>
    public static void PlaySound(SoundClip? clip)
    {
        if (clip is not null && SoundFXOn)
            audioManager.Play(clip, Vector3.Zero, 1);
    }

    /// <summary>An effect with a source of its own, such as a beam's hum, which obeys the same switch.</summary>
    public static void PlayFrom(SoundSource? source)
    {
        if (SoundFXOn)
            source?.Play();
    }

    public static void PlayGameStartSound() => PlaySound(Existing?.gameStartSound);

    public static void PlayGameWonSound() => PlaySound(Existing?.gameWonSound);

    public static void PlayGameLostSound() => PlaySound(Existing?.gameLostSound);

    public static void PlayActionFailedSound() => PlaySound(Existing?.actionFailedSound);

    public static void PlayStartGameSfx() => PlaySound(Existing?.startGameSfx);

    public static void PlayButtonSfx() => PlaySound(Existing?.buttonSfx);

    public static void PlaySpecialButtonSfx() => PlaySound(Existing?.specialButtonSfx);

    public static void SetSFXVolume(float volume) => Mixer.ListenerVolume = volume;

    public void PlayMusic(MusicState state)
    {
        if (!MusicOn || ControlOf(state) is not { audioclip: { } clip } control)
            return;

        if (control.audio is { IsPaused: true } paused)
        {
            paused.Resume();
            return;
        }

        control.audio = Mixer.PlayMusic(new(clip)
        {
            Volume = control.volume,
            Loops = true,
            SurvivesSceneLoads = state == MusicState.MainMenu,
            StopsOtherMusic = state != MusicState.IntroFlying,
            FadeInSeconds = control.fadeInTime,
            FadeOutSeconds = control.fadeInTime,
        });
    }

    public void StopMusic(MusicState state) => ControlOf(state)?.audio?.Stop();

    /// <param name="fadeOutTime">Unless it is above 0, each music fades out by its own time.</param>
    public void StopAllMusic(float fadeOutTime = 0) => Mixer.StopAllMusic(fadeOutTime);

    protected override void SetUp()
    {
        audioObject = new AudioObject[ChannelCount];
        for (int i = 0; i < audioObject.Length; i++)
            audioObject[i] = new(Self.AddChild("AudioSource").Add(new SoundSource { MinDistance = minFallOffRange }));
        Mixer.ListenerVolume = 1;
    }

    protected override void OnRefused() => Self.DestroyNow();

    protected override void OnEnabled() => Scene.Loaded += OnSceneLoaded;

    protected override void OnDisabled() => Scene.Loaded -= OnSceneLoaded;

    private static IEnumerator<Wait> Release(AudioObject channel, float seconds)
    {
        yield return Wait.Seconds(seconds);
        channel.inUse = false;
    }

    private void Play(SoundClip clip, Vector3 position, float volume)
    {
        if (sfxDatas.TryGetValue(clip, out double lastStart) && Time.Now - lastStart <= sfxMinDeltaTime)
            return;

        sfxDatas[clip] = Time.Now;
        AudioObject channel = Array.Find(audioObject, static channel => !channel.inUse) ?? Rng.Pick(audioObject);
        channel.Play(clip, position, volume);
        Start(Release(channel, clip.Length));
    }

    private MusicAudioControl? ControlOf(MusicState state) => state switch
    {
        MusicState.MainMenu => mainMenuMusicControl,
        MusicState.MainGame => mainGameMusicControl,
        MusicState.IntroFlying => introFlyingMusicControl,
        MusicState.BossTime => bossMusicControl,
        MusicState.WarningTime => warningMusicControl,
        _ => null,
    };

    private void OnSceneLoaded()
    {
        foreach (AudioObject channel in audioObject)
            channel.Clear();
        sfxDatas.Clear();
        Mixer.ListenerVolume = 1;
    }
}
