/*
 * Plays a table of stage and pilot combinations and prints one line of averages for each. Rows
 * lists the combinations, Run repeats each with seeds from 1 up in parallel, Play gives every
 * single run a rig of its own, and Print sums up the reports. Errors from all runs are collected
 * on the way and decide the conclusion at the end.
 */
using System.CommandLine;
using Emberwing.Game.Core;
using Emberwing.Playtest.Pilots;

namespace Emberwing.Playtest.Runs;

/// <summary><c>balance</c>: plays every stage over many seeds, and prints how hard each one is.</summary>
internal static class BalanceCommand
{
    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "Runs to a row", DefaultValueFactory = _ => 10 };
        var only = new Option<int?>("--stage") { Description = "Only this stage" };
        var command = new Command("balance", "Measure the difficulty of the stages") { seeds, only };
        command.SetAction(given => Run(given.GetValue(seeds), given.GetValue(only)));
        return command;
    }

    private static int Run(int seeds, int? onlyStage)
    {
        List<string> errors = [];
        Console.WriteLine("stage level pilot                 won  damage   stars  seconds  to boss  boss fight");
        // With no stage given, a row is compared with its own stage, so all pass.
        foreach (StageRun row in Rows().Where(row => row.Stage == (onlyStage ?? row.Stage)))
        {
            // ToArray waits for all seeds before the row is printed. A parallel query promises no
            // order, so a result's index does not tell its seed.
            var runs = Enumerable.Range(1, seeds).AsParallel().Select(seed => Play(row with { Seed = seed })).ToArray();
            errors.AddRange(runs.SelectMany(run => run.Errors));
            Print(row, [.. runs.Select(run => run.Report)]);
        }

        return Cli.Conclude(new { errors = errors.Count }, errors);
    }

    private static IEnumerable<StageRun> Rows()
    {
        StageRun[] stages = [.. Enumerable.Range(1, StaticConfig.TOTAL_STAGES).Select(stage => new StageRun(stage))];
        // The skilled rows get one upgrade fewer than their stage number, so stage 3 has 2. The
        // last stage is then added once with its upgrades as constructed, and each stage once for
        // every parking place.
        return
        [
            .. stages.Select(run => run with { Upgrades = run.Stage - 1 }),
            stages[^1],
            .. from run in stages
               from place in Enum.GetValues<ParkingPlace>()
               select run with { Pilot = PilotKind.Parked, ParkedAt = place },
        ];
    }

    private static (RunReport Report, IReadOnlyList<string> Errors) Play(StageRun run)
    {
        using Rig rig = run.Open();
        // The flight is evaluated first, so the errors returned include those it caused.
        return (new Flight(rig, run.Hire()).Fly(), rig.Log.Errors);
    }

    private static void Print(StageRun row, RunReport[] runs)
    {
        // Only won runs count for the boss columns. Without a win they stay blank, as Min and Max
        // would throw on an empty array.
        RunReport[] won = Array.FindAll(runs, run => run.Outcome == Outcome.Won);
        int timeouts = runs.Count(run => run.Outcome == Outcome.Timeout);
        string pilot = row.Pilot == PilotKind.Parked ? $"Parked {row.ParkedAt}" : $"{row.Pilot}";
        string boss = won.Length == 0
            ? ""
            : $"{won[0].SecondsToBoss,8:0} {won.Min(run => run.BossSeconds),8:0}-{won.Max(run => run.BossSeconds):0}";
        // These averages take in lost and timed-out runs as well, and need at least one run, since
        // Average throws on none.
        Console.WriteLine(
            $"{row.Stage,5} {row.Upgrades,5} {pilot,-19} {$"{won.Length}/{runs.Length}",5} "
            + $"{runs.Average(run => run.DamageTaken),7:0} {runs.Average(run => run.Stars),7:0} "
            + $"{runs.Average(run => run.GameSeconds),8:0} {boss}"
            + (timeouts > 0 ? $"  ({timeouts} never ended)" : ""));
    }
}
