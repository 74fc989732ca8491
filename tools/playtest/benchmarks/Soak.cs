/*
 * Takes turns between the menu and a stage for a number of runs and gathers timings on the way.
 * Play drives the loop: VisitMenu waits for the menu, samples its frames and clears away dialogs,
 * then Fly starts a stage from that menu and leaves it by buttons that lead back there. Each of
 * the two depends on the screen that the other left behind. Both append to lists kept for the
 * whole soak, which Play returns together with the peak memory.
 */
using System.CommandLine;
using System.Diagnostics;
using Emberwing.Content.Interface.Menus;
using Emberwing.Game.Core;
using Emberwing.Game.Core.Data;
using Emberwing.Game.Core.Flow;
using Emberwing.Platform.Scenes;
using Emberwing.Playtest.Pilots;
using Emberwing.Playtest.Runs;
using Emberwing.Services.Dialogs;

namespace Emberwing.Playtest.Benchmarks;

/// <summary>
/// <c>soak</c>: in the window and with sound, flies the stages in turn through the real menus, and measures each load,
/// the memory in use after each run, and the menu's frames.
/// </summary>
internal sealed class Soak(Rig rig, float secondsEach)
{
    private const int MenuFramesPerVisit = 90;
    private const double Megabyte = 1024 * 1024;

    private readonly List<double> menuFrameMs = [], menuLoadMs = [], stageLoadMs = [], memoryMb = [];

    public static Command Create()
    {
        var runs = new Option<int>("--runs") { Description = "How many runs", DefaultValueFactory = _ => 20 };
        var seconds = new Option<float>("--seconds") { Description = "Leave each run after this long", DefaultValueFactory = _ => 10 };
        var command = new Command("soak", "Measure loading and memory over many runs in the window") { runs, seconds };
        command.SetAction(given =>
        {
            using var rig = new Rig(seed: 1, StageRun.SaveWith(upgrades: 8), viewing: Viewing.EveryFrameWithSound);
            return Cli.Conclude(new Soak(rig, given.GetValue(seconds)).Play(given.GetValue(runs)), rig.Log.Errors);
        });
        return command;
    }

    private object Play(int runs)
    {
        rig.Frame();
        // Fly goes through the stages by number, so they have to be open before the first visit to
        // the menu.
        for (int stage = 1; stage < StaticConfig.TOTAL_STAGES; stage++)
            GlobalDataManager.instance.UnlockNextStage(stage);

        for (int run = 0; run < runs; run++)
        {
            VisitMenu();
            // After the last stage the turn returns to the first: with 5 stages, run 4 flies stage
            // 5 and run 5 flies 5 % 5 + 1 = 1.
            Fly(stage: run % StaticConfig.TOTAL_STAGES + 1);
        }

        double peakMemoryMb = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
        return new { stageLoadMs, menuLoadMs, memoryMb, peakMemoryMb, menuFrameMs = Timings.Of(menuFrameMs) };
    }

    private void VisitMenu()
    {
        menuLoadMs.Add(AwaitLoad(SceneNames.Menu));
        for (int frame = 0; frame < MenuFramesPerVisit; frame++)
            menuFrameMs.Add(rig.Frame());
        // A dialog left open could keep Fly from clicking the stage, so this goes on until neither
        // button can be clicked. The wait gives a following dialog time to show up.
        while (Array.Find([DialogButtons.Tip, DialogButtons.Decline], rig.Hand.CanClick) is { } dismissal)
        {
            rig.Hand.Click(dismissal);
            rig.Wait(1);
        }
    }

    private void Fly(int stage)
    {
        rig.Hand.Click(MenuButtons.Stage(stage));
        rig.Hand.Click(MenuButtons.Launch);
        stageLoadMs.Add(AwaitLoad(SceneNames.Stage(stage)));
        // Seeding by stage gives a stage that comes round again a pilot with the same dice, which
        // keeps its readings comparable.
        RunReport run = new Flight(rig, new SkilledPilot(seed: stage)) { LimitSeconds = secondsEach }.Fly();
        // Read before the way out is clicked, while the stage is still the current scene.
        memoryMb.Add(Environment.WorkingSet / Megabyte);
        // A run cut short by the limit is still in progress, so it is left through the pause
        // popup.
        string[] wayOut = run.Outcome == Outcome.Timeout ? ["Pause", "Exit"] : ["Menu"];
        Array.ForEach(wayOut, rig.Hand.Click);
    }

    /// <summary>The milliseconds of the frame that loads the scene and draws its first picture.</summary>
    private double AwaitLoad(string scene)
    {
        rig.WaitUntil(() => Scene.Name == scene, $"the scene {scene}");
        return Math.Round(rig.LastFrameMs);
    }
}
