/*
 * Checks the home screen: what happens on a first and a later opening, the choice of a stage, and
 * the sound and music switches. Each test starts a menu with chosen saved values, acts through its
 * buttons, and then reads both the screen and the store. Opening the menu scene again within the
 * same game separates what is done once from what is done on each visit.
 */
using Emberwing.Content.Interface.Menus;
using Emberwing.Game.Core.Flow;
using Emberwing.Game.Interface.Menus;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Services;
using Emberwing.Services;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Interface.Menus;

public sealed class HomeTests
{
    [Fact]
    public void The_first_opening_connects_the_services_and_later_ones_load_and_prompt()
    {
        var prompt = new Prompt();
        // Only the rate prompt is replaced, so that its calls can be counted; the other offline
        // services stay as created.
        using var game = new MenuSandbox(services: OfflineServices.Create(new(), new MemoryLog()) with { RatePrompt = prompt });
        Assert.False(GameMenuUIManager.instance.loadingUI.IsActive);
        Assert.Equal(0.5f, game.Until(() => game.Log.Infos.Contains("Player Connected")), 0.05f);
        // Later openings prompt about a second after loading, so two seconds are enough to show
        // that the first one does not.
        game.Seconds(2);
        Assert.Equal(0, prompt.Shown);

        game.Open(SceneNames.Menu);
        Assert.Equal(0.5f, game.Until(() => !GameMenuUIManager.instance.loadingUI.IsActive), 0.05f);
        Assert.Equal(1, game.Until(() => prompt.Shown == 1), 0.05f);
        // The message is still there just once, so the second opening did not connect again.
        Assert.Single(game.Log.Infos, "Player Connected");
    }

    [Fact]
    public void Only_unlocked_stages_can_be_chosen_and_the_choice_is_saved_at_the_start()
    {
        using var game = new MenuSandbox(new()
        {
            ["Stage_2_isUnlocked"] = 1,
            ["Stage_3_isUnlocked"] = 1,
            ["PlayerShipPurchased0"] = 1,
            ["PlayerShipPurchased2"] = 1,
            ["CurrentPlayingShip"] = 2,
        });
        // Stage 1 is offered although no unlock was saved for it.
        Assert.Equal(["Stage 1", "Stage 2", "Stage 3"], game.Buttons.Where(name => name.StartsWith("Stage")));

        game.Follow(MenuButtons.Stage(2), MenuButtons.Stage(3));
        StageUIManager strip = StageUIManager.instance;
        Assert.Equal("Stage 3", strip.stageName.Text);
        Assert.Equal(
            [1, 1, 0, 2, 2],
            strip.stageElements.Select(stage => Array.IndexOf(strip.stageButtonSprs, stage.stageBtn.Image!.Sprite)));
        // Choosing changes only the screen; the selection is written at launch, as the later check
        // shows.
        Assert.Equal(0, game.Store.Get("Stage_3_isSelected"));

        game.Click(MenuButtons.Launch);
        // Nothing can be clicked during the second before the stage loads, so the launch cannot be
        // repeated or the choice changed.
        Assert.Empty(game.Buttons);
        Assert.Equal(1, game.Until(() => Scene.Name == "MainGame_Level3"), 0.07f);
        Assert.Equal((0, 1), (game.Store.Get("Stage_1_isSelected"), game.Store.Get("Stage_3_isSelected")));
        Assert.Equal((3, 2), (GlobalGameManager.instance.currentStageData!.level, GlobalGameManager.instance.currentShipSelected));
    }

    [Fact]
    public void The_switches_are_stored_and_the_music_follows_its_own()
    {
        using var game = new MenuSandbox();
        game.Follow(MenuButtons.Settings, MenuButtons.SoundSwitch);
        Assert.Equal((0, 1), (game.Store.Get("SoundFXOn"), game.Store.Get("MusicOn")));
        // Switching the sound effects off must leave the music playing.
        Assert.Single(game.App.Mixer.Music);

        game.Follow(MenuButtons.MusicSwitch, MenuButtons.CloseSettings);
        Assert.Empty(game.App.Mixer.Music);

        game.Open(SceneNames.Menu);
        game.Follow(MenuButtons.Settings, MenuButtons.MusicSwitch);
        Assert.Equal((0, 1), (game.Store.Get("SoundFXOn"), game.Store.Get("MusicOn")));
        // Exactly one track: switching on after a silent reopening starts the music, and does not
        // start it twice.
        Assert.Single(game.App.Mixer.Music);
    }

    private sealed class Prompt : IRatePrompt
    {
        /// <summary>
        /// Counts the calls to Show alone; IncrementCounter does nothing, so it cannot disturb the
        /// number.
        /// </summary>
        public int Shown { get; private set; }

        public void IncrementCounter() { }

        public void Show() => Shown++;
    }
}
