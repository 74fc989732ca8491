/*
 * Checks when effects and music start, stop and share channels. The mixer's SoundStarted event
 * fills the list of started clips, while Heard names the music still playing, in the mixer's
 * order. The clips hold no samples, so the tests judge what the mixer was asked to play and not
 * any sound.
 */
using Emberwing.Game.Core.Sound;
using Emberwing.Platform.Audio;
using Emberwing.Platform.Scenes;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Core.Sound;

public sealed class AudioManagerTests : IDisposable
{
    private readonly Sandbox box = new(new() { Scenes = [new("Any", () => [])] });
    private readonly List<SoundClip> started = [];
    private readonly ZTAudioManager audio;

    public AudioManagerTests()
    {
        // The frames run before the manager is added and the event is attached, so nothing from
        // the start-up is counted.
        box.Frames();
        box.App.Mixer.SoundStarted += started.Add;
        audio = box.Add(new ZTAudioManager
        {
            mainMenuMusicControl = new() { audioclip = Clip("menu") },
            introFlyingMusicControl = new() { audioclip = Clip("intro") },
            mainGameMusicControl = new() { audioclip = Clip("stage") },
        });
    }

    private string Heard =>
        string.Join(' ', box.App.Mixer.Music.Where(music => !music.IsStopped).Select(music => music.Cue.Clip.Name));

    public void Dispose() => box.Dispose();

    /// <summary>
    /// The rows place the limit between six and seven frames.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(6, 1)]
    [InlineData(7, 2)]
    public void A_clip_starts_again_only_after_a_tenth_of_a_second(int framesBetween, int starts)
    {
        SoundClip clip = Clip("hit");
        ZTAudioManager.PlaySound(clip);
        box.Frames(framesBetween);
        ZTAudioManager.PlaySound(clip);
        Assert.Equal(starts, started.Count);
    }

    [Fact]
    public void An_effect_beyond_the_twentieth_takes_over_a_channel()
    {
        // The clips have different names and start in the same frame, so the limit on repeats does
        // not hold them back. All 21 start, yet there are only 20 sources, so the last one reuses
        // a source.
        for (int i = 0; i < 21; i++)
            ZTAudioManager.PlaySound(Clip($"{i}"));
        Assert.Equal(21, started.Count);
        Assert.Equal(20, audio.Self.FindAllInChildren<SoundSource>().Count());
    }

    [Fact]
    public void The_switches_are_stored_and_silence_their_kind_of_sound()
    {
        Assert.True(ZTAudioManager.SoundFXOn && ZTAudioManager.MusicOn);
        ZTAudioManager.SoundFXOn = ZTAudioManager.MusicOn = false;
        ZTAudioManager.PlaySound(Clip("hit"));
        audio.PlayMusic(MusicState.MainMenu);

        Assert.Equal((0, ""), (started.Count, Heard));
        // Switching off writes 0 under each name, so the choice is there for the next run.
        Assert.Equal((0, 0), (box.Store.Values["SoundFXOn"], box.Store.Values["MusicOn"]));
    }

    [Fact]
    public void Only_the_menu_music_outlives_a_scene_and_only_the_intro_plays_over_it()
    {
        audio.PlayMusic(MusicState.MainMenu);
        audio.PlayMusic(MusicState.IntroFlying);
        Assert.Equal("menu intro", Heard);

        // Loading a scene must also bring the lowered listener volume back to 1.
        Mixer.ListenerVolume = 0.25f;
        Scene.Load(0);
        box.Frames();
        Assert.Equal(("menu", 1f), (Heard, Mixer.ListenerVolume));

        // Stage music replaces the menu music, whereas the intro was added to it.
        audio.PlayMusic(MusicState.MainGame);
        Assert.Equal("stage", Heard);
    }

    private static SoundClip Clip(string name) => new(name, 1, 1, () => []);
}
