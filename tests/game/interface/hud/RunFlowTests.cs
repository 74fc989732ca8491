/*
 * Follows a run from the prepare screen through fly-in, play, slow motion and pause to the summary
 * and back to the menu. The tests drive it through the buttons and gestures a player would use,
 * and call the interface directly where no button is on offer. Many of them interrupt one
 * transition with another, because routines that are still running could otherwise overwrite the
 * newer state. Until returns the seconds it waited, which is how the durations are checked.
 */
using Emberwing.Content.Interface.Hud;
using Emberwing.Game.Combat;
using Emberwing.Game.Core.Flow;
using Emberwing.Game.Ground.Units;
using Emberwing.Game.Interface.Hud;
using Emberwing.Platform.Audio;
using Emberwing.Platform.Input;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;
using Emberwing.Platform.Widgets;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Interface.Hud;

public sealed class RunFlowTests : RunSandbox
{
    private static CompletePopupUIManager Summary => UI.completePopupUIManager;

    [Fact]
    public void Bonus_weapons_sell_up_to_five_while_stars_last_and_are_fired_in_slow_motion()
    {
        for (int i = 0; i < 5; i++)
            this.Click(StageButtons.BuyLaser);
        // With five lasers the button is gone, so the next line calls the method directly to show
        // that a sixth is refused as well.
        Assert.DoesNotContain(StageButtons.BuyLaser, this.Buttons);
        UI.AddLaserBonusWeapon();
        this.Click(StageButtons.BuyShield);
        this.Click(StageButtons.BuyShield);
        Assert.Equal((5, 1), (Stage.instance.CurrentBonusWeaponLaserCount, Stage.instance.CurrentBonusWeaponShieldCount));
        // Five lasers and one shield take 600 of the 650 stars, and the 50 left are too few for
        // the second shield.
        Assert.Equal((50, "50"), (Saved.GetPlayerStars(), UI.prepareGameTotalStarsTxt.Text));

        TakeOff();
        this.Tap(Sky);
        this.Click(StageButtons.Laser);
        this.Click(StageButtons.Shield);
        this.Click(StageButtons.Shield);
        // The second click on the shield finds none left, and the count must stop at 0 rather than
        // go below it.
        Assert.Equal((4, 0), (Stage.instance.CurrentBonusWeaponLaserCount, Stage.instance.CurrentBonusWeaponShieldCount));
        Assert.Equal(4, DialogManager.instance.laserWeaponCountUI.Count(icon => icon.ActiveSelf));
        Assert.Equal(GameState.SlowMotion, State);

        // The press resumes play and the release slows time again, so the dialog is offered
        // afresh, now without the spent shield.
        this.Tap(Sky);
        Assert.Equal([StageButtons.Laser, StageButtons.Pause], this.Buttons);
    }

    [Fact]
    public void The_prepare_screen_tells_how_to_fly_and_that_letting_go_slows_time()
    {
        string[] lines = [.. UI.prepareGameUI.FindAllInChildren<Label>().Select(label => label.Text)];

        Assert.Contains(lines, line => line.Contains("mouse") && line.Contains("WASD"));
        Assert.Contains(lines, line => line.StartsWith("Let go to slow time"));
    }

    [Fact]
    public void The_ship_flies_in_and_levels_out_before_the_player_has_the_controls()
    {
        this.Click(StageButtons.Start);
        Assert.Equal(GameState.Intro, State);

        Assert.Equal(1.5f, Until(() => State == GameState.Playing), 0.05f);
        Seconds(1);
        // The extra second shows that nothing goes on moving the ship once the controls are handed
        // over.
        Near.Equal(new(0, 0, -5), Ship.Self.Position);
        Near.Equal(Vector3.UnitY, Ship.Self.Up);
        Assert.False(DialogManager.instance.startGameBtn.IsAlive);
    }

    [Theory]
    [InlineData(0, 0, 0, 3.2f)]
    [InlineData(0, 12, 0, 8.8f)]
    [InlineData(10, 0, 6.7f, 3.2f)]
    public void The_dialog_stands_ahead_of_the_ship_where_it_fits_and_on_screen_however_the_camera_lags(
        float shipX, float shipZ, float x, float z)
    {
        this.Click(StageButtons.BuyShield);
        TakeOff();
        // No frame runs between this jump and the slow motion, so the camera has not caught up
        // when the dialog is placed.
        Ship.Self.Position = new(shipX, 0, shipZ);

        UI.EnableSlowMotion(true);

        // The dialog stands 3.2 ahead of the ship. At z = 12 that does not fit, so it goes 3.2
        // behind, to 8.8; at x = 10 it is held in at 6.7.
        Near.Equal(new(x, 0, z), DialogManager.instance.playerDialogRoot.Position);
        Assert.Equal(128, App.Overlay.ClickableButtons().Single(button => button.Name == StageButtons.Shield).Area.Width, 0.01f);
    }

    [Fact]
    public void Letting_go_slows_time_and_offers_the_pause_from_which_play_resumes_at_full_speed()
    {
        TakeOff();
        this.Press(Sky);
        Assert.Empty(this.Buttons);
        this.Release();
        Assert.Equal((GameState.SlowMotion, 0.1f, 0.25f), (State, Time.Scale, Mixer.ListenerVolume));

        this.Click(StageButtons.Pause);
        // A tap on the sky resumes play from slow motion but must do nothing while the game is
        // paused.
        this.Tap(Sky);
        Assert.Equal((GameState.Pausing, 0), (State, Time.Scale));

        this.Click(StageButtons.Resume);
        // The menu takes time to close, and it must do so although the time scale starts at 0.
        Seconds(1.2f);
        Assert.Equal((GameState.Playing, 1, 1), (State, Time.Scale, Mixer.ListenerVolume));
        Assert.False(UI.pausedMenu.ActiveSelf);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(15, true)]
    [InlineData(1, false)]
    [InlineData(15, false)]
    public void Pausing_or_letting_go_while_the_pause_menu_closes_leaves_time_and_menu_as_the_state_says(int frames, bool pause)
    {
        TakeOff();
        this.Tap(Key.Escape);
        Seconds(1);
        this.Click(StageButtons.Resume);
        // One frame catches the menu at the start of its closing and 15 catch it part way, so the
        // closing routine is still there to interfere.
        Frames(frames);

        if (pause)
            this.Tap(Key.Escape);
        else
            this.Tap(Sky);
        Seconds(2);

        Assert.Equal(pause ? (GameState.Pausing, 0) : (GameState.SlowMotion, 0.1f), (State, Time.Scale));
        string[] pauseMenu = [StageButtons.DirectSteering, StageButtons.RelativeSteering, StageButtons.Resume, StageButtons.Exit];
        Assert.Equal(pause ? pauseMenu : [StageButtons.Pause], this.Buttons);
        // The image rests at 296 when the menu is open and at 246 when it is closed. An
        // interrupted move that stopped in between would fail here.
        Assert.Equal(296, UI.pausePopupUIManager.imagePause.Self.LocalPosition.Y + (pause ? 0 : 50), 0.01f);
    }

    [Fact]
    public void A_pause_on_the_way_out_does_not_freeze_the_menu()
    {
        TakeOff();
        this.Tap(Key.Escape);
        this.Click(StageButtons.Exit);
        // This pause comes after the exit was chosen and would leave the scale at 0, which the
        // menu scene must not inherit.
        this.Tap(Key.Escape);

        Until(() => Scene.Name == SceneNames.Menu);

        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_finish_counts_and_the_summary_shows_what_it_credited(bool victory)
    {
        TakeOff();
        Earn(score: 12345, stars: 7);
        // Leaves the run in slow motion, so the check for a scale of 1 proves that finishing
        // restores full speed.
        this.Tap(Sky);

        UI.FinishGame(victory);
        // What is earned after the finish must not be counted, and the second finish, with the
        // opposite result, must not change the outcome.
        Earn(score: 500, stars: 3);
        UI.FinishGame(!victory);

        Assert.Equal((GameState.GameOver, 1), (State, Time.Scale));
        Assert.Equal(2.5f, Until(() => Summary.Self.IsActive), 0.1f);
        Seconds(5);
        Assert.Equal(("12,345", "12,345", "7"), (UI.scoreLabel.Text, Summary.gameScore.Text, Summary.gameStars.Text));
        Assert.Equal((12345, StartingStars + 7), (Saved.GetHighestScore(), Saved.GetPlayerStars()));
        // Stage 2 is unlocked by a victory only, and the heading follows the same first result.
        Assert.Equal((victory, victory), (Saved.GetStageDataByLevel(2)!.isUnlocked, Summary.victoryHeading.ActiveSelf));
        Assert.Equal([StageButtons.Share, StageButtons.Menu], this.Buttons);

        this.Click(StageButtons.Menu);
        Until(() => Scene.Name == SceneNames.Menu);
    }

    [Theory]
    [InlineData(0, "0", 0)]
    [InlineData(1, "1", 1)] // the one step, and then a wait of a second
    [InlineData(5, "5", 1)] // five steps of 0.2 s
    [InlineData(123_456, "123,456", 0.97f)] // a sixth of what remains each frame
    public void A_count_up_ends_on_its_total_in_its_own_time(int total, string text, float seconds)
    {
        TakeOff();
        UI.GameOver();
        // The summary starts counting by itself and would write to the same label, so its routines
        // are stopped once they have begun and one count is run alone.
        Until(() => Summary.IsRunning);
        Summary.StopRoutines();

        Routine counting = Summary.Start(Summary.ShowGameSummary(total, TextSummaryType.Stars));

        Assert.Equal(seconds, Until(() => !counting.IsRunning), 0.05f);
        Assert.Equal(text, Summary.gameStars.Text);
    }

    [Fact]
    public void A_run_that_ends_during_the_fly_in_stays_over()
    {
        this.Click(StageButtons.Start);
        Ship.ApplyDamage(StageSandbox.ShipHealth, igroneShield: true, score: false);

        // Longer than the 1.5 s of the fly-in, whose end would otherwise put the state back to
        // playing.
        Seconds(2);

        Assert.Equal((GameState.GameOver, false, 0), (State, UI.gaming, UI.hpSlider.Value));
    }

    [Fact]
    public void A_run_lost_under_the_boss_warning_skips_the_banner()
    {
        TakeOff();
        Add(new GroundSpawnControler()).WarningTime = true;

        UI.GameOver();

        // An ordinary finish takes 2.5 s to reach the summary; without the banner only 0.5 s
        // remains.
        Assert.Equal(0.5f, Until(() => Summary.Self.IsActive), 0.1f);
        Assert.False(UI.quickPopupUIManager.quickPopupBg.IsActive);
    }

    [Fact]
    public void A_fading_warning_does_not_take_the_banner_with_it()
    {
        TakeOff();
        QuickPopupUIManager popup = UI.quickPopupUIManager;
        popup.ShowWarningPopup(true);
        // The warning is still fading out when the game ends, so the end of its fade must not hide
        // the banner that now uses the same popup.
        popup.ShowWarningPopup(false);

        UI.GameOver();
        Seconds(1);

        Assert.False(popup.warningPopup.Self.IsActive);
        Assert.True(popup.quickTextGameOver.IsActive);
        Assert.Equal(0, popup.quickTextGameOver.LocalPosition.X, 1f);
    }

    private static void Earn(int score, int stars)
    {
        // Goes through the same static calls whether or not the run is over, so a test can also
        // try to earn after the finish.
        GameControler.AddScore(score);
        GameControler.AddStar(stars);
    }

    [Fact]
    public void The_summary_can_close_itself_into_another_scene()
    {
        TakeOff();
        UI.GameOver();
        Until(() => Summary.IsRunning);

        Summary.ClosePanel(SceneNames.Menu);

        Assert.Equal(0.2f, Until(() => Scene.Name == SceneNames.Menu), 0.05f);
    }
}
