/*
 * Builds the command line from one subcommand per Create call, runs the one that the arguments
 * choose, and returns its result as the exit code.
 */
using System.CommandLine;
using Emberwing.Desktop;
using Emberwing.Playtest.Benchmarks;
using Emberwing.Playtest.Monkeys;
using Emberwing.Playtest.Runs;
using Emberwing.Playtest.Screens;

Precompiler.Start();
var playtest = new RootCommand("Plays and measures Emberwing. It never touches the player's save.")
{
    StageCommand.Create(),
    Campaign.Create(),
    BalanceCommand.Create(),
    MonkeyCommand.Create(),
    KillCommand.Create(),
    BulletBenchmark.Create(),
    Soak.Create(),
    ScreensCommand.Create(),
};
return playtest.Parse(args).Invoke();
