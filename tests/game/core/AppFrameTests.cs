/*
 * Checks the text made from numbers and times, the clock that counts in whole milliseconds, and
 * the rule that a singleton is made once. The formatters are called directly, while the clock and
 * the singleton each run inside a Sandbox of their own.
 */
using Emberwing.Game.Core;
using Emberwing.Game.Core.Flow;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Core;

public sealed class AppFrameTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(1234567, "1,234,567")]
    [InlineData(-1500, "-1,500")]
    public void Numbers_are_grouped_in_threes(int number, string text) => Assert.Equal(text, ScriptUtility.FormatNumber(number));

    [Theory]
    [InlineData(75.456f, "01:15.46")]
    [InlineData(0.04f, "00:00.04")]
    [InlineData(59.999f, "01:00.00")]
    public void Times_round_to_hundredths(float seconds, string text) => Assert.Equal(text, ScriptUtility.FormatTime(seconds));

    [Fact]
    public void The_real_time_clock_carries_what_is_left_of_a_millisecond()
    {
        using var box = new Sandbox();
        var clock = new ZTRealDeltaTime();
        // The first update gives 0 although five seconds went by. Then 16.4 ms reads as 16, and
        // the 0.4 left over lifts the next 16.2 to 16.6, which rounds to 17; without the carry it
        // would read 16.
        Assert.Equal([0, 0.016f, 0.017f], new[] { 5, 0.0164f, 0.0162f }.Select(seconds =>
        {
            box.App.Step(seconds);
            clock.UpdateTime();
            return clock.deltaTime;
        }));
    }

    [Fact]
    public void A_singleton_is_made_once_and_never_again_after_its_destruction()
    {
        using var box = new Sandbox();
        PlayManager made = PlayManager.Instance!;
        Assert.Equal(("(Singleton) PlayManager", true), (made.Self.Name, made.Self.SurvivesSceneLoads));
        Assert.Same(made, PlayManager.Instance);

        made.Self.DestroyNow();
        Assert.Null(PlayManager.Instance);
        Assert.Contains("'PlayManager' already destroyed", Assert.Single(box.Log.Warnings));
    }
}
