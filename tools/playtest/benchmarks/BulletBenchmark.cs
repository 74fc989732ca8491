using System.CommandLine;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Emberwing.Content.Weapons;
using Emberwing.Game.Combat.Patterns;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Playtest.Runs;

namespace Emberwing.Playtest.Benchmarks;

/// <summary>
/// <c>bullets N</c>: times a real stage scene in which N enemy pattern bullets circle, poll for the ship and are watched by
/// the destroy areas, beside a plain array loop that does the same turn, move and distance test.
/// </summary>
internal static class BulletBenchmark
{
    private const float Speed = 2;
    private const float DegreesPerSecond = 90;
    private const int TimedFrames = 600;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    public static Command Create()
    {
        var count = new Argument<int>("N") { Description = "How many bullets" };
        var command = new Command("bullets", "Time a stage that is full of bullets") { count };
        command.SetAction(given => Run(given.GetValue(count)));
        return command;
    }

    private static int Run(int count)
    {
        using Rig rig = new StageRun(1).Open();
        rig.Wait(2);

        // They circle in the upper screen, clear of the ship and the edges, so that all of them stay alive.
        var dice = new Dice(1);
        var flat = new FlatBullet[count];
        Template template = EnemyBullets.Air(BulletShape.Orb, DangerHue.Magenta);
        foreach (ref FlatBullet bullet in flat.AsSpan())
        {
            bullet = new(new(dice.Between(-6, 6), 0, dice.Between(0, 10)), dice.Between(0, 360));
            PyxObjectPool.Instance.GetObject(template, bullet.Position, Quaternion.Identity)!.Get<PyxBullet>()
                .Shot(new(Speed, bullet.Heading) { AccelTurn = DegreesPerSecond, AxisMove = PyxUtil.AXIS.X_AND_Z });
        }

        var (frameMs, bytesPerFrame) = Measure(() => rig.Frame());
        var (flatLoopMs, _) = Measure(() => FlatLoop(flat));
        int bullets = PyxObjectPool.Instance.GetActivePooledObjectCount();
        return Cli.Conclude(new { bullets, frameMs, bytesPerFrame, flatLoopMs }, rig.Log.Errors);
    }

    /// <returns>The median time of a step, and the mean of the bytes that it allocates.</returns>
    private static (double Milliseconds, double Bytes) Measure(Action step)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < WarmUp;)
            step();

        var times = new double[TimedFrames];
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        foreach (ref double time in times.AsSpan())
        {
            long start = Stopwatch.GetTimestamp();
            step();
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        return (times[TimedFrames / 2], (double)allocated / TimedFrames);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int FlatLoop(FlatBullet[] bullets)
    {
        var ship = new Vector3(0, 0, -8.5f);
        int hits = 0;
        foreach (ref FlatBullet bullet in bullets.AsSpan())
        {
            bullet.Heading += DegreesPerSecond * Rig.FrameSeconds;
            if (bullet.Heading >= 360)
                bullet.Heading -= 360;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(bullet.Heading));
            bullet.Position += new Vector3(-sin, 0, cos) * (Speed * Rig.FrameSeconds);
            hits += Vector3.DistanceSquared(bullet.Position, ship) < 0.25f ? 1 : 0;
        }

        return hits;
    }

    private record struct FlatBullet(Vector3 Position, float Heading);
}
