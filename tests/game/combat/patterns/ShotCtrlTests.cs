/*
 * Checks how PyxShotCtrl plays a list of shots: order, repeats, waits, random cycles, refusals,
 * aiming, muzzle effect and stopping. The tests fill the gun's _ShotList, mostly with Entry, call
 * StartShotRoutine and read the launches that FiringRange records. An entry's heading doubles as
 * its name, so a launch tells which entry fired it. The list must be set before the routine
 * starts.
 */
using Emberwing.Game.Combat.Patterns;
using Emberwing.Game.Combat.Patterns.Shots;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Particles;

namespace Emberwing.Tests.Game.Combat.Patterns;

public sealed class ShotCtrlTests : IDisposable
{
    private readonly FiringRange range = new();

    private PyxShotCtrl Gun => range.Gun;

    public void Dispose() => range.Dispose();

    /// <summary>
    /// Each word is "frame:heading". Entry 20 fires at frame 0 and again 0.2 seconds later at 12.
    /// Its wait of 0.5 seconds runs from the entry's start, so entry 30 comes at frame 30, not 42.
    /// After 15 more frames the loop begins again at 45.
    /// </summary>
    [Theory]
    [InlineData(false, "0:10 0:20 12:20 30:30")]
    [InlineData(true, "0:10 0:20 12:20 30:30 45:10 45:20 57:20")]
    public void Entries_play_in_order_with_their_repeats_and_waits(bool loop, string fired)
    {
        Gun._Loop = loop;
        Gun._ShotList = [Entry(10, thenWait: 0), Entry(20, thenWait: 0.5f, times: 2), Entry(30, thenWait: 0.25f)];

        Gun.StartShotRoutine();
        // The second start must be ignored while the first is running, or the launches would
        // appear twice.
        Gun.StartShotRoutine();

        Assert.Equal(fired, string.Join(' ', range.Watch(70).Select(launch => $"{launch.Frame}:{launch.Heading:F0}")));
        Assert.Equal(loop, Gun.IsShooting());
    }

    [Fact]
    public void At_random_every_entry_plays_once_in_each_cycle()
    {
        Gun._AtRandom = true;
        Gun._ShotList = [Entry(10, 0.1f), Entry(20, 0.1f), Entry(30, 0.1f)];

        Gun.StartShotRoutine();
        // Waits of 0.1 seconds put launches at frames 0, 6 and so on up to 174, which is 30
        // launches or ten cycles of three.
        int[][] cycles = [.. range.Watch(179).Select(launch => (int)MathF.Round(launch.Heading)).Chunk(3)];

        Assert.All(cycles, cycle => Assert.Equal([10, 20, 30], cycle.Order()));
        // Differing first entries show that the order is drawn anew and not shuffled once for
        // good.
        Assert.True(cycles.DistinctBy(cycle => cycle[0]).Count() > 1);
    }

    [Fact]
    public void A_list_that_could_never_fire_or_never_wait_is_refused()
    {
        Gun.StartShotRoutine();
        // This entry has neither a shot nor a delay, so the one start gives the last two warnings;
        // the start before it, on the unset list, gives the first.
        Gun._ShotList = [new()];
        Gun.StartShotRoutine();

        Assert.Equal(
            [
                "Cannot shot because ShotList is not set.",
                "Cannot shot because all ShotObj of ShotList is not set.",
                "Cannot shot because all AfterDelay of ShotList is zero.",
            ],
            range.Log.Warnings);
    }

    [Fact]
    public void An_aimed_spiral_is_centred_on_its_target_and_its_muzzle_burns_while_it_fires()
    {
        // The target lies at heading 90. Twelve bullets 10 degrees apart span 120 degrees, so the
        // spiral begins 60 before the target, at 30.
        FiringRange.Target("Player", new(-5, 0, 0));
        var muzzle = range.Add(new ParticleEffect(new() { Sprite = Sprite.White }) { PlaysWhenEnabled = false });
        var unit = new UnitShotInfo
        {
            _ShotObj = range.Mount(new PyxSpiralShot { _BulletNum = 12, _ShiftAngle = 10, _BetweenDelay = 0.1f }),
            shootCount = 1,
            type = BulletHellType.Spiral,
            setTargetFromTag = true,
            targetTag = "Player",
            gunMuzzle = muzzle,
            loopParticle = true,
        };
        // The long delay keeps the next cycle from relighting the muzzle while its end is timed.
        Gun._ShotList = [new() { shootUnits = [unit], _AfterDelay = 5 }];

        Gun.StartShotRoutine();

        Assert.Equal(30, range.Watch(0)[0].Heading, 0.01f);
        // Twelve bullets have eleven gaps of 0.1 seconds, so the muzzle goes out with the last
        // bullet.
        Assert.Equal(1.1f, range.Until(() => !muzzle.IsPlaying), 0.02f);
    }

    [Fact]
    public void Stopping_lets_the_shot_under_way_finish_and_starts_no_other()
    {
        Gun._ShotList = [Entry(10, thenWait: 1, times: 3)];
        // The entry would fire three times four bullets. Stopping right after the start leaves the
        // four of the shot already begun.
        Gun._ShotList[0].shootUnits[0]._ShotObj._BulletNum = 4;

        Gun.StartShotRoutine();
        Gun.StopShotRoutine();

        Assert.Equal(4, range.Watch(180).Count);
    }

    /// <summary>
    /// Gives each entry a mounted shot of its own that fires one bullet; repeats follow after 0.2
    /// seconds, which is 12 frames.
    /// </summary>
    private ShotInfo Entry(float heading, float thenWait, int times = 1)
    {
        PyxLinearShot shot = range.Mount(new PyxLinearShot { _BulletNum = 1, _Angle = heading });
        var unit = new UnitShotInfo { _ShotObj = shot, shootCount = times, timeBetweenShoot = 0.2f };
        return new() { shootUnits = [unit], _AfterDelay = thenWait };
    }
}
