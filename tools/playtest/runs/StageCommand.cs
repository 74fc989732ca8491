/*
 * Declares the options of the stage command and, when it is invoked, turns their values into a
 * StageRun, opens the game from it and lets a Flight play it. The options are locals that the
 * action captures, and each must also be listed in the command's initializer, or the parser won't
 * know it. The finished report and the logged errors go to Cli.Conclude, whose result the action
 * returns.
 */
using System.CommandLine;
using Emberwing.Playtest.Pilots;

namespace Emberwing.Playtest.Runs;

/// <summary><c>stage N</c>: plays one stage and reports on it.</summary>
internal static class StageCommand
{
    public static Command Create()
    {
        // The typed text is checked during parsing, so a wrong stage is refused before a game is
        // opened.
        var stage = new Argument<int>("N") { Description = "The stage" }.AcceptOnlyFromAmong("1", "2", "3", "4", "5");
        var upgrades = new Option<int>("--upgrades") { Description = "The level of every upgrade, 0 to 8" };
        var ship = new Option<int>("--ship") { Description = "The ship" }.AcceptOnlyFromAmong("0", "1", "2");
        // With no default given, leaving this out yields the enum's first value, the skilled
        // pilot.
        var pilot = new Option<PilotKind>("--pilot") { Description = "Who flies" };
        // Only the parked pilot reads this; the others ignore it.
        var parkedAt = new Option<ParkingPlace>("--at") { Description = "Where the parked pilot stays" };
        var boss = new Option<bool>("--boss") { Description = "Start at the boss" };
        var window = new Option<bool>("--window") { Description = "Draw every frame in a window" };
        var sound = new Option<bool>("--sound") { Description = "Play the sound too; opens the window" };
        var height = new Option<int>("--height") { Description = "The window's, in pixels", DefaultValueFactory = _ => 960 };
        var shots =
            new Option<string?>("--shots") { Description = "Save pictures into this folder; opens the window", HelpName = "DIR" };
        var every = new Option<float>("--every") { Description = "Seconds between pictures", DefaultValueFactory = _ => 4 };
        var limit = new Option<float>("--seconds") { Description = "Give up after this long", DefaultValueFactory = _ => 900 };
        Option<long> seed = Cli.Seed();

        var command = new Command("stage", "Play one stage")
        {
            stage, upgrades, ship, pilot, parkedAt, seed, boss, window, sound, height, shots, every, limit,
        };
        command.SetAction(given =>
        {
            string? folder = given.GetValue(shots);
            // The first match decides the view: sound outranks window, and window outranks stills,
            // so pictures taken with --window still come from a game that draws every frame. The
            // width is 9/16 of the height in whole numbers: 960 gives 540, and 1000 gives 562.
            var run = new StageRun(given.GetValue(stage))
            {
                Upgrades = given.GetValue(upgrades),
                Ship = given.GetValue(ship),
                Pilot = given.GetValue(pilot),
                ParkedAt = given.GetValue(parkedAt),
                Seed = given.GetValue(seed),
                StartAtBoss = given.GetValue(boss),
                Viewing = given.GetValue(sound) ? Viewing.EveryFrameWithSound
                    : given.GetValue(window) ? Viewing.EveryFrame
                    : folder is null ? Viewing.None
                    : Viewing.Stills,
                WindowSize = new(given.GetValue(height) * 9 / 16, given.GetValue(height)),
            };
            using Rig rig = run.Open();
            var flight = new Flight(rig, run.Hire())
            {
                ShotsFolder = folder,
                SecondsBetweenShots = given.GetValue(every),
                LimitSeconds = given.GetValue(limit),
            };
            // Fly runs before the errors are fetched, and the rig is disposed only when the action
            // returns, so its log is still open to Conclude.
            return Cli.Conclude(flight.Fly(), rig.Log.Errors);
        });
        return command;
    }
}
