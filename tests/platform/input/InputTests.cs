/*
 * Posts raw input events to a sandboxed app and checks what its input state reports once frames
 * run. The constructor's handlers turn each finger event into a word in one list, so a test can
 * compare order and kind together.
 */
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Input;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Platform.Input;

public sealed class InputTests : IDisposable
{
    private readonly Sandbox box = new();
    private readonly List<string> events = [];

    public InputTests()
    {
        Input.FingerDown += finger => events.Add(finger.IsOverInterface ? "blocked" : "down");
        Input.FingerUp += finger => events.Add(finger.WasCancelled ? "cancelled" : "up");
    }

    private InputState Input => box.App.Input;

    public void Dispose() => box.Dispose();

    [Fact]
    public void Taps_and_key_presses_shorter_than_a_frame_are_not_lost()
    {
        InputEvent[] tap = [InputEvent.Down(1, default), InputEvent.Up(1, default)];
        // Each finger goes down and up twice before any frame runs, so a state that kept just the
        // latest event would lose the first tap.
        InputEvent[] burst = [.. tap, .. tap, InputEvent.Press(Key.Escape), InputEvent.Release(Key.Escape)];
        foreach (InputEvent happening in burst)
            Input.Post(happening);
        box.Frames();
        Assert.Equal(["down", "up", "down", "up"], events);
        Assert.True(Input.WasPressed(Key.Escape));

        box.Frames();
        Assert.Empty(Input.Fingers);
        Assert.False(Input.WasPressed(Key.Escape));
    }

    [Fact]
    public void Losing_focus_lifts_fingers_and_keys_once()
    {
        Input.Post(InputEvent.Down(1, default));
        Input.Post(InputEvent.Press(Key.W));
        // Pausing cancels the finger, so the real release posted afterwards finds nothing to lift
        // and adds no "up".
        box.App.SetPaused(true);
        box.Frames();
        Input.Post(InputEvent.Up(1, default));
        box.Frames();
        Assert.Equal(["down", "cancelled"], events);
        Assert.False(Input.IsHeld(Key.W));
    }

    [Fact]
    public void The_fade_takes_the_pointer_while_it_covers()
    {
        ScreenFade.FadeIn(1);
        Input.Post(InputEvent.Down(1, default));
        box.Seconds(1);
        // The first touch lands while the fade covers the screen; the second comes after the
        // half-second fade-out has run its full length.
        ScreenFade.FadeOut(0.5f);
        box.Seconds(0.5f);
        Input.Post(InputEvent.Down(2, default));
        box.Frames();
        Assert.Equal(["blocked", "down"], events);
    }
}
