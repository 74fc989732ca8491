/*
 * Creates the opening scene's long-lived objects one at a time: the data, game, audio, services,
 * billing and advertising managers, then a frame-rate overlay and a score client if the options
 * ask for them. The audio manager is put together here from the clips in Sounds and the loops in
 * Tunes. The tunes go through one helper, so they share a volume and differ only in how long they
 * fade in.
 */
using Emberwing.Content.Interface;
using Emberwing.Content.Sound;
using Emberwing.Game.Core.Data;
using Emberwing.Game.Core.Flow;
using Emberwing.Game.Core.Services;
using Emberwing.Game.Core.Sound;
using Emberwing.Platform.Audio;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Scenes;

/// <summary>The objects that the first scene creates and that live for the whole run of the app.</summary>
public static class Managers
{
    private const float MusicVolume = 0.5f;

    /// <summary>
    /// An iterator: nothing is created until the result is enumerated, and enumerating it twice
    /// makes a second set of managers.
    /// </summary>
    public static IEnumerable<SceneObject> Build(GameOptions options)
    {
        yield return SceneObject.Carrying(new GlobalDataManager());
        yield return SceneObject.Carrying(new GlobalGameManager());
        yield return SceneObject.Carrying(AudioManager());
        yield return SceneObject.Carrying(new GameServicesManager { links = options.Links });
        yield return SceneObject.Carrying(new GameBillingManager());
        yield return SceneObject.Carrying(new AdmobManager());
        yield return SceneObject.Carrying(new VideoAdsManager());
        if (options.ShowFrameRate)
            yield return FrameRateOverlay.Build();
        // Without a score server in the options no client is made; otherwise it is marked to
        // survive scene loads before it is handed out.
        if (options.ScoreServer is { } server)
        {
            SceneObject client = SceneObject.Carrying(new ZTVantorNetwork { settings = server });
            client.SurvivesSceneLoads = true;
            yield return client;
        }
    }

    private static ZTAudioManager AudioManager() => new()
    {
        minFallOffRange = 25, // all that is on screen is heard at full volume
        mainMenuMusicControl = Music(Tunes.Menu, fade: 1),
        introFlyingMusicControl = Music(Tunes.Intro, fade: 1),
        mainGameMusicControl = Music(Tunes.Stage, fade: 0.5f),
        warningMusicControl = Music(Tunes.Warning, fade: 0.2f),
        bossMusicControl = Music(Tunes.Boss, fade: 0.5f),
        gameStartSound = Sounds.GameStart,
        gameWonSound = Sounds.GameWon,
        gameLostSound = Sounds.GameLost,
        actionFailedSound = Sounds.ActionFailed,
        buttonSfx = Sounds.Button,
        startGameSfx = Sounds.StartGame,
        specialButtonSfx = Sounds.SpecialButton,
    };

    private static MusicAudioControl Music(SoundClip tune, float fade) => new() { audioclip = tune, volume = MusicVolume, fadeInTime = fade };
}
