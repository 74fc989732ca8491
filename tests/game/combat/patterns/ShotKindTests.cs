/*
 * Pins down what each kind of shot fires: its headings, speeds and frames, its random ranges, how
 * it follows a target and when it refuses. The cases sit in dictionaries that map a name to a
 * function making a fresh shot and, where needed, to the expected result. The public properties
 * hand the names to the theories, which look the shot up, fire it through FiringRange and examine
 * the launches. Sixty frames make a second, so a delay of 0.1 seconds shows as six frames. Tamed
 * and Describe make random shots predictable and launches readable.
 */
using Emberwing.Game.Combat.Patterns;
using Emberwing.Game.Combat.Patterns.Shots;
using Emberwing.Game.Combat.Patterns.Shots.Aimed;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Tests.Game.Combat.Patterns;

public sealed class ShotKindTests : IDisposable
{
    /// <summary>
    /// Mixes both kinds of line ending, a comment and an empty line, none of which may fire or take
    /// time. The rows are fired from the bottom up, so "***" gives 177, 180 and 183 first, and
    /// "*.*" gives 177 and 183 six frames later, with the dot as a gap.
    /// </summary>
    private const string Picture = "# a comment\r\n*.*\n\n***";

    /// <summary>Lines read "frame: headings", with "@speed" where that is not 2. The player stands at heading 90.</summary>
    private static readonly Dictionary<string, (Func<PyxBaseShot> Shot, string Lines)> ExpectedPatterns = new()
    {
        ["linear"] = (() => new PyxLinearShot { _BulletNum = 3 }, "0: 180 | 6: 180 | 12: 180"),
        ["linear, no delay"] = (() => new PyxLinearShot { _BulletNum = 2, _BetweenDelay = 0, _BulletSpeed = 5 }, "0: 180@5 180@5"),
        ["circle"] = (() => new PyxCircleShot { _BulletNum = 5 }, "0: 0 72 144 216 288"),
        ["hole"] = (() => new PyxHoleCircleShot { _BulletNum = 8, _HoleSize = 90 }, "0: 0 45 90 270 315"),
        ["hole at -90"] = (() => new PyxHoleCircleShot { _BulletNum = 4, _HoleCenterAngle = -90 }, "0: 0 90 180"),
        ["hole does not wrap"] = (() => new PyxHoleCircleShot { _BulletNum = 4, _HoleCenterAngle = 0, _HoleSize = 200 },
            "0: 180 270"),
        ["spiral"] = (() => new PyxSpiralShot { _BulletNum = 3 }, "0: 180 | 12: 185 | 24: 190"),
        ["multi spiral"] = (() => new PyxSpiralMultiShot { _BulletNum = 7, _StartAngle = 0 }, "0: 0 90 180 270 | 12: 5 95 185"),
        ["homing"] = (() => new PyxHomingShot { _BulletNum = 2 }, "0: 20 | 6: 20"),
        ["random"] = (() => Tamed(new PyxRandomShot { _BulletNum = 4 }), "0: 180@3 | 3: 180@3 | 6: 180@3 | 9: 180@3"),
        ["random spiral"] = (() => Tamed(new PyxRandomSpiralShot { _BulletNum = 3 }), "0: 180@3 | 3: 185@3 | 6: 190@3"),
        ["random multi spiral"] = (() => Tamed(new PyxRandomSpiralMultiShot { _BulletNum = 3, _SpiralWayNum = 2 }),
            "0: 180@3 0@3 | 3: 185@3"),
        ["paint"] = (() => new PyxPaintShot { _PaintDataText = Picture }, "0: 177 180 183 | 6: 177 183"),
        ["paint, even width"] = (() => new PyxPaintShot { _PaintDataText = "****" }, "0: 172.5 175.5 178.5 181.5"),
        ["n-way"] = (() => new PyxNwayShot { _BulletNum = 7 }, "0: 180 190 170 200 160 | 6: 180 190"),
        ["n-way, even"] = (() => new PyxNwayShot { _BulletNum = 4, _WayNum = 4 }, "0: 175 185 165 195"),
        ["spiral n-way"] = (() => new PyxSpiralNwayShot { _BulletNum = 6, _WayNum = 3, _ShiftAngle = 20 },
            "0: 180 185 175 | 6: 200 205 195"),
        ["multi spiral n-way"] = (
            () => new PyxSpiralMultiNwayShot { _BulletNum = 8, _WayNum = 2, _SpiralWayNum = 2, _BetweenAngle = 2 },
            "0: 179 181 4 6 | 6: 189 191 14 16"),
        ["overtake"] = (() => new PyxOverTakeNwayShot { _BulletNum = 5, _WayNum = 2, _ShiftAngle = 1 },
            "0: 175 185 | 6: 176@2.5 186@2.5 | 12: 177@3"),
        ["overtake, unshifted"] = (() => new PyxOverTakeNwayShot { _BulletNum = 3, _WayNum = 1 }, "0: 180 | 6: 180@2.5 | 12: 180@3"),
        ["multi spiral n-way, odd"] = (
            () => new PyxSpiralMultiNwayShot { _BulletNum = 9, _WayNum = 3, _SpiralWayNum = 3, _StartAngle = 0 },
            "0: 0 5 355 125 130 120 250 255 245"),
        ["spread"] = (() => new PyxSpreadNwayShot { _BulletNum = 6, _WayNum = 1 }, "0: 180 180@1.5 180@1 180@0.5 180@0.5 180@0.5"),
        ["spread, two ways"] = (() => new PyxSpreadNwayShot { _BulletNum = 5, _WayNum = 2 }, "0: 175 185 175@1.5 185@1.5 175@1"),

        // 1.2 - 0.5 - 0.5 - 0.5 is below 0, and 0.5 more brings it back to 0.2.
        ["spread, uneven steps"] = (() => new PyxSpreadNwayShot { _BulletNum = 4, _WayNum = 1, _BulletSpeed = 1.2f },
            "0: 180@1.2 180@0.7 180@0.2 180@0.2"),
        ["sine wave"] = (() => new PyxSinWaveBulletNwayShot { _BulletNum = 5 }, "0: 175 185 165 195 | 6: 175"),

        // 20 sin(0.05 f) for the clock's frames 0, 6 and 12.
        ["waving"] = (() => new PyxWavingNwayShot { _BulletNum = 3, _WayNum = 1 }, "0: 180 | 6: 185.9 | 12: 191.3"),
        ["aimed linear"] = (() => new PyxLinearLockOnShot { _BulletNum = 2 }, "0: 90 | 6: 90"),
        ["aimed n-way"] = (() => new PyxNwayLockOnShot { _BulletNum = 3 }, "0: 90 100 80"),
        ["aimed random"] = (() => Tamed(new PyxRandomLockOnShot { _BulletNum = 2 }), "0: 90@3 | 3: 90@3"),
        ["aimed sine wave"] = (() => new PyxSinWaveBulletNwayLockOnShot { _BulletNum = 2 }, "0: 85 95"),
        ["aimed spread"] = (() => new PyxSpreadNwayLockOnShot { _BulletNum = 2, _WayNum = 1 }, "0: 90 90@1.5"),
        ["aimed waving"] = (() => new PyxWavingNwayLockOnShot { _BulletNum = 2, _WayNum = 1 }, "0: 90 | 6: 95.9"),
        ["aimed hole"] = (() => new PyxHoleCircleLockOnShot { _BulletNum = 4 }, "0: 0 180 270"),
        ["aimed overtake"] = (() => new PyxOverTakeNwayLockOnShot { _BulletNum = 2, _WayNum = 1 }, "0: 90 | 6: 90@2.5"),
        ["aimed paint"] = (() => new PyxPaintLockOnShot { _PaintDataText = Picture }, "0: 87 90 93 | 6: 87 93"),
    };

    /// <summary>Each kind's bullets per frame, and the middle and half the width of the sector of bullet i's heading.</summary>
    private static readonly Dictionary<string, (Func<PyxScatterShot> Shot, int PerLine, Func<int, float> Middle, float Half)>
        ScatterShots = new()
        {
            ["random"] = (
                () => new PyxRandomShot
                {
                    _BulletNum = 12,
                    _EvenlyDistribute = false,
                    _RandomCenterAngle = 100,
                    _RandomRangeSize = 80,
                },
                1, _ => 100, 40),
            ["random spiral"] = (() => new PyxRandomSpiralShot { _BulletNum = 6 }, 1, i => 180 + 5 * i, 15),
            ["random multi spiral"] = (
                () => new PyxRandomSpiralMultiShot { _BulletNum = 6, _SpiralWayNum = 2 },
                2, i => 180 + 180 * (i % 2) + 5 * (i / 2), 15),
        };

    /// <summary>
    /// The key is the very text that the warning must contain, so a changed message means a changed
    /// key. Each shot lacks just what makes it refuse and otherwise relies on its defaults; the
    /// last one lacks a target in the scene.
    /// </summary>
    private static readonly Dictionary<string, Func<PyxBaseShot>> RefusedShots = new()
    {
        ["BulletNum or BulletSpeed"] = () => new PyxCircleShot { _BulletSpeed = 0 },
        ["BulletNum or BulletSpeed or SpiralWayNum"] = () => new PyxSpiralMultiShot { _SpiralWayNum = 0 },
        ["BulletNum or RandomSpeedMin or RandomSpeedMax"] = () => new PyxRandomShot { _RandomSpeedMin = 0 },
        ["BulletNum or RandomSpeedMin or RandomSpeedMax or SpiralWayNum"] =
            () => new PyxRandomSpiralMultiShot { _SpiralWayNum = 0 },
        ["BulletSpeed or PaintDataText"] = () => new PyxPaintShot(),
        ["BulletNum or BulletSpeed or WayNum"] = () => new PyxSpreadNwayShot { _WayNum = 0 },
        ["BulletNum or BulletSpeed or WayNum or SpiralWayNum"] = () => new PyxSpiralMultiNwayShot { _SpiralWayNum = 0 },
        ["TargetTransform"] = () => new PyxNwayLockOnShot(),
    };

    /// <summary>Two lines; between them the target moves from heading 90 to heading 180.</summary>
    private static readonly Dictionary<string, (Func<PyxBaseShot> Shot, float SecondLine)> AimedAtAMovingTarget = new()
    {
        ["linear"] = (() => new PyxLinearLockOnShot { _BulletNum = 2, LockOn = { _Aiming = true } }, 180),
        ["n-way"] = (() => new PyxNwayLockOnShot { _BulletNum = 2, _WayNum = 1, LockOn = { _Aiming = true } }, 180),
        ["random"] = (() => Tamed(new PyxRandomLockOnShot { _BulletNum = 2, LockOn = { _Aiming = true } }), 180),
        ["sine wave"] = (() => new PyxSinWaveBulletNwayLockOnShot { _BulletNum = 2, _WayNum = 1, LockOn = { _Aiming = true } },
            180),
        ["waving"] = (
            () => new PyxWavingNwayLockOnShot { _BulletNum = 2, _WayNum = 1, _WaveRangeSize = 0, LockOn = { _Aiming = true } },
            180),
        ["n-way, not aiming"] = (() => new PyxNwayLockOnShot { _BulletNum = 2, _WayNum = 1 }, 90),
        ["overtake"] = (() => new PyxOverTakeNwayLockOnShot { _BulletNum = 2, _WayNum = 1 }, 90),
        ["paint"] = (() => new PyxPaintLockOnShot { _PaintDataText = "*\n*" }, 90),
    };

    /// <summary>
    /// The paint shot needs a picture here, since without one it would be refused for its text and
    /// not for its target.
    /// </summary>
    private static readonly Dictionary<string, Func<PyxBaseShot>> LockOns = new()
    {
        ["linear"] = () => new PyxLinearLockOnShot(),
        ["n-way"] = () => new PyxNwayLockOnShot(),
        ["random"] = () => new PyxRandomLockOnShot(),
        ["sine wave"] = () => new PyxSinWaveBulletNwayLockOnShot(),
        ["spread"] = () => new PyxSpreadNwayLockOnShot(),
        ["waving"] = () => new PyxWavingNwayLockOnShot(),
        ["hole"] = () => new PyxHoleCircleLockOnShot(),
        ["overtake"] = () => new PyxOverTakeNwayLockOnShot(),
        ["paint"] = () => new PyxPaintLockOnShot { _PaintDataText = "*" },
    };

    private readonly FiringRange range = new();

    /// <summary>
    /// Theories receive names and fetch the functions themselves, so each test case has a readable
    /// name and makes its own shot. A new dictionary entry becomes a new case without further
    /// wiring.
    /// </summary>
    public static TheoryData<string> Patterns => [.. ExpectedPatterns.Keys];

    public static TheoryData<string> Refusals => [.. RefusedShots.Keys];

    public static TheoryData<string> Scatters => [.. ScatterShots.Keys];
    public static TheoryData<string> MovingTargets => [.. AimedAtAMovingTarget.Keys];

    public static TheoryData<string> LockOnKinds => [.. LockOns.Keys];

    public void Dispose() => range.Dispose();

    /// <summary>
    /// Reading one entry: "n-way" has 7 bullets and fans out five to a line, alternating about 180
    /// as 180, 190, 170, 200 and 160. The remaining two begin a new line at frame 6 with 180 and
    /// 190. The order within a line is part of what is checked.
    /// </summary>
    [Theory]
    [MemberData(nameof(Patterns))]
    public void Each_kind_fires_its_headings_at_its_speeds_and_times(string kind)
    {
        // Stands at heading 90 for the aimed kinds. It is present for the others too, which must
        // keep to their own angles.
        FiringRange.Target("Player", new(-5, 0, 0));
        PyxBaseShot shot = ExpectedPatterns[kind].Shot();

        // Grouping keeps the order of firing, both of the lines and of the bullets within a line.
        // The 120 frames watched reach well past the latest line expected, at frame 24, so surplus
        // bullets would show up.
        var lines = range.Fire(shot).GroupBy(launch => launch.Frame, Describe);

        Assert.Equal(
            ExpectedPatterns[kind].Lines, string.Join(" | ", lines.Select(line => $"{line.Key}: {string.Join(' ', line)}")));
        // The shot must also know that it has finished, or it could not be fired again.
        Assert.False(shot.IsShooting());
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_shot_that_lacks_a_value_warns_and_fires_nothing(string missing)
    {
        Assert.Empty(range.Fire(RefusedShots[missing]()));
        // Comparing the whole list demands exactly one warning, also where several values are
        // named in it.
        Assert.Equal([$"Cannot shot because {missing} is not set."], range.Log.Warnings);
    }

    /// <summary>
    /// The range of 80 about 100 runs from 60 to 140, in quarters of 20 degrees. Eight bullets put
    /// two into each. Six put one into each, and the two left over land in the next two steps, 140
    /// to 160 and 160 to 180.
    /// </summary>
    [Theory]
    [InlineData(8, new[] { 0, 0, 1, 1, 2, 2, 3, 3 })]
    [InlineData(6, new[] { 0, 1, 2, 3, 4, 5 })] // those left over fall beyond the range
    public void An_even_spray_fills_each_quarter_alike(int bullets, int[] quarters)
    {
        var launches = range.Fire(new PyxRandomShot { _BulletNum = bullets, _RandomCenterAngle = 100, _RandomRangeSize = 80 });

        // Turns a heading into the number of its quarter: 95 gives 35 / 20 = 1.75 and so quarter
        // 1. Sorting makes the check independent of the order in which the quarters are drawn.
        Assert.Equal(quarters, launches.Select(launch => (int)MathF.Floor((launch.Heading - 60) / 20)).Order());
        Assert.All(launches, launch => Assert.InRange(launch.Speed, 1, 3));
    }

    [Theory]
    [MemberData(nameof(Scatters))]
    public void A_random_kind_draws_every_heading_speed_and_wait_from_its_ranges(string kind)
    {
        var (make, perLine, middle, half) = ScatterShots[kind];
        PyxScatterShot shot = make();

        List<FiringRange.Launch> launches = range.Fire(shot);

        // Bullets of one line share a frame, so the distinct frames count the lines: the multi
        // spiral's 6 bullets at 2 per line make 3.
        int[] frames = [.. launches.Select(launch => launch.Frame).Distinct()];
        Assert.Equal(shot._BulletNum, launches.Count);
        // The first line must come at once, with no random wait before it.
        Assert.Equal((shot._BulletNum / perLine, 0), (frames.Length, frames[0]));
        Assert.All(frames.Zip(frames.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 1, 6)); // 0.01 to 0.1 s
        Assert.All(launches.Select((launch, i) => (launch, i)), fired =>
        {
            // The middle may pass 360, as for bullet 3 of the multi spiral: 180 + 180 + 5 = 365.
            // AngleDelta measures the shorter way round, so a heading of 10 is 5 away from it, not
            // 355. The small extra allows for rounding in the measured angle.
            Assert.InRange(MathF.Abs(Scalar.AngleDelta(middle(fired.i), fired.launch.Heading)), 0, half + 0.01f);
            Assert.InRange(fired.launch.Speed, 0.999f, 3.001f);
        });
    }

    /// <summary>
    /// Both cases fire their first bullet at 90 before the target moves to heading 180. The later
    /// two follow it if the shot is aiming and stay at 90 if not.
    /// </summary>
    [Theory]
    [InlineData(false, 90)]
    [InlineData(true, 180)]
    public void Only_an_aiming_stream_follows_its_target_and_a_second_shot_is_dropped(bool aiming, float lastHeading)
    {
        SceneObject player = FiringRange.Target("Player", new(-5, 0, 0));
        var shot = new PyxLinearLockOnShot { _BulletNum = 3, LockOn = { _Aiming = aiming } };
        // Two frames are fewer than the six between bullets, so one bullet is out and two are
        // still to come when the player moves.
        range.Fire(shot, frames: 2);

        player.Position = new(0, 0, -5);
        // The stream is still running, so this call must add nothing: three launches are expected,
        // where a second stream would have added three more.
        shot.Shot();

        Assert.Equal([90, lastHeading, lastHeading], range.Watch(60).Select(launch => MathF.Round(launch.Heading)));
    }

    [Theory]
    [MemberData(nameof(MovingTargets))]
    public void Only_an_aiming_variant_turns_after_its_target_while_it_fires(string kind)
    {
        SceneObject player = FiringRange.Target("Player", new(-5, 0, 0));
        // Stops between the two lines, since the second comes at frame 6. Each shot in the table
        // makes one bullet per line, so two launches are the whole result.
        range.Fire(AimedAtAMovingTarget[kind].Shot(), frames: 1);

        player.Position = new(0, 0, -5);
        // The returned list also holds the launch made before the move, as the range collects
        // launches from its start.
        List<FiringRange.Launch> launches = range.Watch(20);

        Assert.Equal([90, AimedAtAMovingTarget[kind].SecondLine], launches.Select(launch => MathF.Round(launch.Heading)));
    }

    [Theory]
    [MemberData(nameof(LockOnKinds))]
    public void A_lock_on_with_nothing_to_aim_at_warns_each_time_and_fires_nothing(string kind)
    {
        // An object with another tag stands in the scene, so the refusal shows that the shot looks
        // for its own tag and does not settle for whatever it finds.
        FiringRange.Target("Enemy", new(-5, 0, 0));
        PyxBaseShot shot = range.Mount(LockOns[kind]());

        shot.Shot();
        range.Frames();
        // A refused shot must not count as still shooting, or this second call would be dropped
        // without its warning.
        shot.Shot();

        Assert.Empty(range.Watch(30));
        Assert.Equal(Enumerable.Repeat("Cannot shot because TargetTransform is not set.", 2), range.Log.Warnings);
    }

    [Fact]
    public void A_shot_without_a_bullet_warns_once_and_still_reports_its_end()
    {
        Listener listener = range.Add(new Listener());
        var shot =
            range.Mount(new PyxLinearShot { _CallbackReceiver = listener.Self, _CallbackMethod = nameof(Listener.Finished) });
        // Has to come after Mount, which gives the shot the range's bullet.
        shot._BulletPrefab = null;

        shot.Shot();

        Assert.Equal(["Cannot generate a bullet because BulletPrefab is not set."], range.Log.Warnings);
        // No frame has passed since Shot, so the shot ends and calls back within that very call.
        // Whoever waits for the callback is therefore not left hanging when there is nothing to
        // fire.
        Assert.Equal((1, false), (listener.Calls, shot.IsShooting()));
    }

    private static PyxScatterShot Tamed(PyxScatterShot shot)
    {
        shot._RandomRangeSize = 0;
        shot._RandomSpeedMin = shot._RandomSpeedMax = 3;
        shot._RandomDelayMin = shot._RandomDelayMax = 0.05f;
        return shot;
    }

    private static string Describe(FiringRange.Launch launch) =>
        $"{MathF.Round(launch.Heading, 1) % 360}@{MathF.Round(launch.Speed, 1)};".Replace("@2;", "").TrimEnd(';');

    /// <summary>
    /// Receives the callback, which the shot finds by object and method name, and counts the calls
    /// so that a repeated one would be noticed.
    /// </summary>
    private sealed class Listener : Behaviour
    {
        public int Calls { get; private set; }

        public void Finished() => Calls++;
    }
}
