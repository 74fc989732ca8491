/*
 * Flies the ship with each way of steering: direct and relative touch, keyboard, tilt, and the
 * follow and move modes. RunSandbox has opened the stage on its prepare screen before a test
 * begins, and TakeOff carries it to the point where the player has control. Input is then fed in
 * as events, time is stepped, and the ship's position is compared with a distance worked out by
 * hand. Tests that choose a mode directly switch TouchControl off first, so that direct steering
 * does not move the ship as well.
 */
using Emberwing.Content.Interface.Hud;
using Emberwing.Game.Combat;
using Emberwing.Platform.Input;
using Emberwing.Platform.Timing;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Interface.Hud;

// The ship starts at (0, 0, -5), and a direct move of 1 carries it 10 units a second.
public sealed class ControlSchemeTests : RunSandbox
{
    private static readonly Vector3 Start = new(0, 0, -5);
    private static readonly Vector2 Middle = new(360, 640);

    [Fact]
    public void The_ship_flies_ahead_of_the_last_finger_that_did_not_begin_on_a_control()
    {
        TakeOff();
        UI.AutomaticShootChange(false);
        // Single throws unless exactly one fire button is clickable, so automatic shooting is
        // switched off before the search.
        Vector2 fireButton = App.Overlay.ClickableButtons().Single(button => button.Name == StageButtons.Fire).Area.Center;

        this.Do(InputEvent.Down(1, Sky), InputEvent.Down(2, Middle), InputEvent.Down(3, fireButton));
        Seconds(1);
        // Fingers 1 and 2 are still down, so lifting this one must not count as letting go and
        // slow time.
        this.Do(InputEvent.Up(3, fireButton));

        // The ship stops 2 units ahead of finger 2. The 7 units from -5 take 0.7 s at full speed,
        // well within the second.
        Near.Equal(new(0, 0, 2), Ship.Self.Position, tolerance: 0.05f);
        Assert.Equal(GameState.Playing, State);
    }

    [Fact]
    public void A_finger_put_down_on_the_fading_start_button_steers()
    {
        this.Click(StageButtons.Start);
        // The click left the pointer on the start button, so this press lands there while the
        // button is fading.
        this.Press(App.Input.MousePosition);
        this.DragTo(Middle);

        // The fly-in uses about half of this, and the rest is ample for the 7 units to the finger.
        Seconds(3);

        Near.Equal(new(0, 0, 2), Ship.Self.Position, tolerance: 0.05f);
    }

    [Fact]
    public void The_relative_scheme_is_chosen_in_the_pause_menu_stored_and_follows_movement_only()
    {
        TakeOff();
        Ship.relativeMoveSpeed = 6;
        this.Tap(Key.Escape);
        this.Click(StageButtons.RelativeSteering);
        Assert.Equal(1, Saved.GetControlType());
        Assert.Same(UI.pausePopupUIManager.controlsBtnSprites[1], UI.pausePopupUIManager.relativeTouchControlBtn.Image!.Sprite);
        this.Click(StageButtons.Resume);

        this.Press(Sky);
        Seconds(1);
        this.DragTo(Sky + new Vector2(0, 80));
        Seconds(1);

        // The press alone moves nothing; the drag gives 80 * 0.25 * 6 / 60 = 2 units, so the ship
        // ends at z = -3.
        Near.Equal(Start + new Vector3(0, 0, 80 * 0.25f * 6 / 60), Ship.Self.Position, tolerance: 0.05f);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(7, true)]
    public void A_run_starts_with_the_stored_scheme(int stored, bool relative)
    {
        // The stage is already open at this point, so the stored value has to be read later, while
        // the run is starting.
        Saved.SetControlType(stored);

        TakeOff();

        Assert.Equal((!relative, relative, relative), (UI.TouchControl, UI.RelativeTouchControl, UI.fakeFinger.ActiveSelf));
        if (relative)
            Near.Equal(Ship.Self.Position, UI.fakeFinger.Position);
    }

    [Fact]
    public void A_keyboard_pilot_starts_leaves_slow_motion_pauses_and_resumes_without_the_mouse()
    {
        this.Tap(Key.Space);
        Until(() => UI.gaming);
        this.Tap(Sky);
        // A roll of 40 degrees gives the keys something to level out, which the check on Up relies
        // on.
        Ship.Self.LocalEuler = new(0, 0, 40);
        this.Tap(Key.W);
        Assert.Equal(1, Time.Scale);

        Vector3 from = Ship.Self.Position;
        this.Do(InputEvent.Press(Key.W), InputEvent.Press(Key.A));
        Frames(11);
        this.Do(InputEvent.Release(Key.W), InputEvent.Release(Key.A));
        // Both axes get the full 2 units, so a diagonal is not shortened. That is 12 frames at 10
        // units a second, one more than the 11 stepped above.
        Near.Equal(from + new Vector3(-2, 0, 2), Ship.Self.Position, tolerance: 0.01f);
        Near.Equal(Vector3.UnitY, Ship.Self.Up);

        this.Tap(Key.Escape);
        Seconds(1);
        this.Tap(Key.Space);
        Assert.Equal(GameState.Playing, State);
    }

    [Fact]
    public void Tilt_steers_from_the_calibrated_level_until_it_is_switched_off()
    {
        App.Input.Tilt = new(0.1f, -0.5f, 1);
        UI.CalibrateAcceleration();
        UI.accControl = true;
        TakeOff();

        App.Input.Tilt += new Vector3(0.2f, 0.1f, 0.3f);
        Seconds(1);
        UI.AccControl(false);
        Seconds(1);

        // Only the change since calibration counts: 0.2 * 10 gives x = 2 and 0.1 * 10 gives z = 1,
        // while the tilt's own z is ignored. The second after the switch-off adds nothing.
        Near.Equal(Start + new Vector3(2, 0, 1), Ship.Self.Position, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(InputEvent.MouseFinger)]
    [InlineData(4)]
    public void Touch_follow_flies_to_the_pointer_and_slows_time_from_its_release_to_the_next_press(long finger)
    {
        TakeOff();
        UI.TouchControl = false;
        UI.TouchFollowControl(true);

        this.Do(InputEvent.Down(finger, Middle));
        Seconds(1);
        Near.Equal(new(0, 0, 2), Ship.Self.Position, tolerance: 0.05f);

        this.Do(InputEvent.Up(finger, Middle));
        Frames(5);
        Assert.Equal(GameState.SlowMotion, State);
        this.Do(InputEvent.Down(finger, Middle));
        Assert.Equal(GameState.Playing, State);
    }

    [Theory]
    [InlineData(InputEvent.MouseFinger, 0.5f)]
    [InlineData(4, 1)]
    public void Touch_move_steers_by_the_movement_of_a_touch_or_of_the_mouse(long finger, float distance)
    {
        TakeOff();
        UI.TouchControl = false;
        this.Do(InputEvent.Down(finger, Sky));
        Frames();
        UI.touchMoveOffset = 0.5f;
        UI.TouchMoveControl(true);

        this.Do(InputEvent.Moved(finger, Sky + new Vector2(0, 6)));
        Frames(5);

        // Six pixels are paid out once, although five more frames pass, and a touch goes twice as
        // far as the mouse.
        Near.Equal(Start + new Vector3(0, 0, distance), Ship.Self.Position, tolerance: 0.01f);
    }
}
