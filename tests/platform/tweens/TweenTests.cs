/*
 * Runs tweens on one scene object and compares its position after set times. Linear easing is used
 * wherever a value midway is checked, so that it can be worked out by hand.
 */
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;
using Emberwing.Platform.Tweens;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Platform.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly Sandbox box = new();
    /// <summary>
    /// This must follow the sandbox field, because initialisers run in order and Scene.Add needs a
    /// current app.
    /// </summary>
    private readonly SceneObject subject = Scene.Add(new SceneObject("Subject"));

    public void Dispose() => box.Dispose();

    [Theory]
    [InlineData(LoopKind.Restart, Tween.Forever, 1.25f, 2.5f)]
    [InlineData(LoopKind.Yoyo, Tween.Forever, 1.25f, 7.5f)]
    [InlineData(LoopKind.Incremental, Tween.Forever, 2.25f, 22.5f)]
    [InlineData(LoopKind.Yoyo, 2, 3, 0)]
    public void Loops_restart_return_or_carry_on(LoopKind kind, int loops, float after, float expected)
    {
        // One loop covers 10 units in a second. At 1.25 s a restart stands at 2.5 and a yoyo, on
        // its way back, at 7.5; at 2.25 s an incremental tween has added 20 to its 2.5.
        subject.TweenPosition(Axis.X, 10, 1).Eased(Ease.Linear).Looped(loops, kind);
        box.Seconds(after);
        Assert.Equal(expected, subject.Position.X, 3);
    }

    [Theory]
    [InlineData(false, 1, 5, false)]
    [InlineData(true, 1, 10, true)]
    [InlineData(true, Tween.Forever, 5, false)]
    public void A_killed_tween_stops_or_completes(bool complete, int loops, float expected, bool called)
    {
        bool completed = false;
        subject.TweenPosition(Axis.X, 10, 1).Eased(Ease.Linear).Looped(loops, LoopKind.Yoyo).Then(() => completed = true);
        box.Seconds(0.5f);
        // Completing jumps to the end and runs the callback, but an endless tween has no end, so
        // it stops at 5 in silence.
        Tween.Kill(subject, complete);
        box.Seconds(1);
        Assert.Equal(expected, subject.Position.X, 3);
        Assert.Equal(called, completed);
    }

    [Fact]
    public void Only_unscaled_tweens_run_during_a_pause_and_a_delayed_one_starts_from_the_value_it_finds()
    {
        Time.Scale = 0;
        subject.TweenPosition(Axis.X, 10, 1);
        subject.TweenPosition(Axis.Y, 10, 1).Eased(Ease.Linear).After(1).Unscaled();
        box.Seconds(0.5f);
        // The Y tween is still in its delay here. It starts half a second later from 6, and half
        // of the way to 10 is 8.
        subject.Position = new(0, 6, 0);
        box.Seconds(1);
        Near.Equal(new(0, 8, 0), subject.Position);
    }

    [Fact]
    public void A_path_tween_keeps_an_even_pace_over_uneven_way_points()
    {
        subject.TweenLocalPath([Vector3.Zero, new(0, 0, 3), new(0, 0, 10)], 2).Eased(Ease.Linear);
        box.Seconds(1);
        // The path is 10 long, so half the time reaches 5; equal time for each leg would give 3,
        // the middle way point.
        Near.Equal(new(0, 0, 5), subject.Position, 0.05f);
    }

    [Fact]
    public void Every_ease_runs_from_zero_to_one() =>
        Assert.All(Enum.GetValues<Ease>(), ease => Near.Equal(Vector3.UnitY, new(ease.At(0), ease.At(1), 0)));
}
