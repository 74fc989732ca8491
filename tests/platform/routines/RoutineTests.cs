/*
 * Checks when routines resume, measured in whole frames of a sandbox and in scaled or real time.
 * Each test starts enumerators on a spy behaviour, steps the app, and then looks at the running
 * flag, the journal or the recorded frame numbers.
 */
using Emberwing.Platform.Routines;
using Emberwing.Platform.Timing;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Platform.Routines;

public sealed class RoutineTests
{
    [Theory]
    [InlineData(0, 1, false, 1)]
    [InlineData(0.0175f, 1, false, 2)]
    [InlineData(1, 1, false, 60)]
    [InlineData(0.1f, 0.1f, false, 60)]
    [InlineData(1, 0, true, 60)]
    public void A_wait_lasts_whole_frames_of_its_own_kind_of_time(float seconds, float scale, bool real, int frames)
    {
        using var box = new Sandbox();
        Time.Scale = scale;
        Routine routine = box.Add(new Spy()).Start(Once(real ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds)));
        // Stopping one frame short proves the wait is not too brief, and the next frame that it is
        // not too long. A frame lasts 1/60 s, so 0.0175 s needs two; at scale 0.1 a wait of 0.1 s
        // takes 60.
        box.Frames(frames - 1);
        Assert.True(routine.IsRunning);
        box.Frames();
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_routine_that_switches_its_own_object_off_does_not_wake_in_the_next_life()
    {
        using var box = new Sandbox();
        Spy spy = box.Add(new Spy());
        spy.Start(Steps());
        box.Frames(3);
        Assert.Equal(0, spy.Count("woke"));

        spy.Self.ActiveSelf = false;
        // Starting a routine on an object that is switched off yields one that is not running.
        Assert.False(spy.Start(Once(Wait.NextFrame)).IsRunning);

        IEnumerator<Wait> Steps()
        {
            // Off and on again within one run leaves the object active, so only the end of its
            // former life can keep the routine from resuming.
            spy.Self.ActiveSelf = false;
            spy.Self.ActiveSelf = true;
            yield return Wait.NextFrame;
            spy.Note("woke");
        }
    }

    [Fact]
    public void A_caller_goes_on_in_the_frame_in_which_the_routine_it_awaits_ends()
    {
        using var box = new Sandbox();
        Spy spy = box.Add(new Spy());
        List<int> frames = [];
        spy.Start(Caller());
        box.Frames(5);
        Assert.Equal([0, 1, 2], frames);

        IEnumerator<Wait> Caller()
        {
            // An empty routine ends at once and costs the caller no frame, which is why the first
            // number recorded is 0.
            yield return Wait.For(spy.Start(Enumerable.Empty<Wait>().GetEnumerator()));
            for (int i = 0; i < 3; i++)
            {
                frames.Add(Time.Frame);
                yield return Wait.For(spy.Start(Once(Wait.NextFrame)));
            }
        }
    }

    [Fact]
    public void A_long_frame_slows_the_game_but_not_real_time()
    {
        using var box = new Sandbox();
        Time.Scale = 0.1f;
        box.App.Step(2);
        // The two-second step counts as at most 1/30 s of game time before the scale of 0.1
        // applies, while the real delta keeps the full 2.
        Assert.Equal(0.1f / 30, Time.Delta, 6);
        Assert.Equal(2, Time.RealDelta);
    }

    private static IEnumerator<Wait> Once(Wait wait)
    {
        yield return wait;
    }
}
