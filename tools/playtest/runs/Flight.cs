/*
 * Presses the start button, then steps the game frame by frame while the pilot steers, until the
 * game is over or the limit is reached. Each frame adds its duration to a list, whose length also
 * serves as the clock for the limit, the bullet samples and the pictures. The report is built from
 * these totals before the ending is watched, and only its error count is filled in afterwards. The
 * totals are never reset, so one Flight serves for one call of Fly.
 */
using System.Diagnostics;
using Emberwing.Content.Interface.Hud;
using Emberwing.Game.Combat;
using Emberwing.Game.Combat.Patterns;
using Emberwing.Game.Combat.Player;
using Emberwing.Game.Ground.Units;
using Emberwing.Platform.Timing;
using Emberwing.Playtest.Benchmarks;
using Emberwing.Playtest.Pilots;

namespace Emberwing.Playtest.Runs;

/// <summary>One run from the prepare screen to the summary, flown by a pilot and measured.</summary>
/// <param name="rig">A game whose stage scene is loading or loaded.</param>
/// <param name="pilot">Who flies.</param>
public sealed class Flight(Rig rig, IPilot pilot)
{
    private const int FramesBetweenCounts = 30;

    private readonly List<double> frameMs = [];
    /// <summary>
    /// Seconds since the start press; NaN until the boss is met, because 0 would be a valid time.
    /// </summary>
    private double bossBegan = double.NaN;
    private double started;
    private float damageTaken;
    private int peakBullets;

    /// <summary>The real seconds of play after which the run is given up.</summary>
    public float LimitSeconds { get; init; } = 900;

    /// <summary>Where to save a picture every <see cref="SecondsBetweenShots"/> of play.</summary>
    public string? ShotsFolder { get; init; }

    public float SecondsBetweenShots { get; init; } = 4;

    private static GameState State => GameManager.Instance.CurrentGameState;

    private double Elapsed => Time.Now - started;

    public RunReport Fly()
    {
        rig.WaitUntil(() => rig.Hand.CanClick(StageButtons.Start), "the prepare screen");
        rig.Wait(0.5f);
        Shoot("prepare");
        rig.Hand.Click(StageButtons.Start);

        var wall = Stopwatch.StartNew();
        started = Time.Now;
        SpaceShip ship = GameControler.GetPlayerShipComponent()!;
        // The limit counts frames played times seconds per frame, not the wall clock, so a slow
        // machine gets just as much play.
        while (State != GameState.GameOver && frameMs.Count * Rig.FrameSeconds < LimitSeconds)
            FlyFrame(ship);

        // Game over alone doesn't tell who won; health left at that moment makes it a win.
        Outcome outcome = State != GameState.GameOver ? Outcome.Timeout : ship.GetCurHealth() > 0 ? Outcome.Won : Outcome.Lost;
        // Built before WatchEnding, whose waits would otherwise be added to the game and wall
        // seconds.
        RunReport report = Report(outcome, wall.Elapsed.TotalSeconds);
        rig.Hand.Lift();
        if (outcome != Outcome.Timeout)
            WatchEnding();
        // Read last, so that errors logged during the ending count too.
        return report with { Errors = rig.Log.Errors.Count };
    }

    private void FlyFrame(SpaceShip ship)
    {
        if (State != GameState.Intro)
            pilot.Fly(rig.Hand);

        // Read before the frame, so that the difference is what the frame cost. Gains count as 0:
        // a drop from 50 to 45 adds 5, a rise from 45 to 60 nothing.
        float health = ship.GetCurHealth();
        frameMs.Add(rig.Frame());
        damageTaken += MathF.Max(0, health - ship.GetCurHealth());
        if (double.IsNaN(bossBegan) && GroundSpawnControler.Instance is { OnBossTime: true, WarningTime: false })
            bossBegan = Elapsed;
        if (frameMs.Count % FramesBetweenCounts == 0)
            peakBullets = Math.Max(peakBullets, PyxObjectPool.Instance.GetActivePooledObjectCount());
        if (frameMs.Count % (int)MathF.Round(SecondsBetweenShots / Rig.FrameSeconds) == 0)
            Shoot($"play-{frameMs.Count * Rig.FrameSeconds:000.0}");
    }

    private void WatchEnding()
    {
        rig.Wait(1);
        Shoot("banner");
        rig.WaitUntil(() => rig.Hand.CanClick(StageButtons.Menu), "the summary");
        rig.Wait(3);
        Shoot("summary");
    }

    private void Shoot(string name)
    {
        if (ShotsFolder is not null)
            rig.SaveScreenshot(Path.Combine(ShotsFolder, name + ".png"));
    }

    private RunReport Report(Outcome outcome, double wallSeconds)
    {
        var frames = Timings.Of(frameMs);
        GameControler run = GameControler.Instance;
        // A boss met at 70 seconds in a run of 100 gives 70 and 30; a run that never met one gives
        // 0 for both, so that NaN stays out of the report.
        bool metBoss = !double.IsNaN(bossBegan);
        return new(
            outcome, Elapsed, wallSeconds, run.currentScore, run.currentStars, run.killCount, Errors: 0, peakBullets,
            frames.P50, frames.P95, frames.P99, frames.Max,
            PeakMemoryMb: Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024),
            damageTaken,
            SecondsToBoss: metBoss ? bossBegan : 0,
            BossSeconds: metBoss ? Elapsed - bossBegan : 0);
    }
}
