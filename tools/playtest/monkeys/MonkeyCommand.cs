/*
 * Lets a monkey loose on the game and has a warden check the outcome, both on one rig. Each turn
 * of the loop has the monkey act and run a frame, then the warden inspect the state it led to.
 * Meanwhile a handler counts how often each scene loads, which shows in the report how far the
 * monkey got. The seed settles the starting save as well as the monkey's dice.
 */
using System.CommandLine;
using Emberwing.Game.Core;
using Emberwing.Game.Core.Data;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Storage;

namespace Emberwing.Playtest.Monkeys;

/// <summary><c>monkey</c>: random input across every screen, from the logo on.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var minutes = new Option<float>("--minutes") { Description = "Minutes of play", DefaultValueFactory = _ => 10 };
        Option<long> seed = Cli.Seed();
        var command = new Command("monkey", "Try to break the game with random input") { minutes, seed };
        command.SetAction(given => Run(given.GetValue(minutes), given.GetValue(seed)));
        return command;
    }

    /// <summary>Odd seeds start from an empty save; even ones with every stage open, and every fourth at the bosses.</summary>
    private static int Run(float minutes, long seed)
    {
        // Seed 3 gets no prepared save, seed 2 gets the open stages, and seed 4 gets the open
        // stages and the boss setting.
        using var rig = new Rig(seed, seed % 2 == 0 ? EveryStageOpen() : null, new() { TestBoss = seed % 4 == 0 });
        var monkey = new Monkey(rig, seed);
        var warden = new Warden(rig);
        SortedDictionary<string, int> visits = [];
        Scene.Loaded += () => visits[Scene.Name] = visits.GetValueOrDefault(Scene.Name) + 1;

        // Counts the seconds of the frames that the monkey ran, not the clock on the wall: 10
        // minutes are 600 such seconds.
        for (double played = 0; played < minutes * 60;)
        {
            played += monkey.Frame();
            warden.Inspect();
        }

        return Cli.Conclude(new { minutes, errors = rig.Log.Errors.Count, visits }, rig.Log.Errors);
    }

    private static MemoryStore EveryStageOpen() =>
        new() { Values = Enumerable.Range(1, StaticConfig.TOTAL_STAGES).ToDictionary(SaveKeys.Unlocked, _ => 1) };
}
