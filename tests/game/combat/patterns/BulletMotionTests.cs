/*
 * Checks how single bullets move, pause, home, wave and return to the pool once they have left a
 * gun. Each test sets up a shot, sends it through FiringRange, steps the frames and compares
 * position, heading or activity with values worked out by hand. A bullet makes its first step in
 * the frame it is fired, so n further frames amount to n + 1 steps. The range, the pool, the
 * bullet timer and the game clock are shared by the steps of a test, so their order matters.
 */
using Emberwing.Game.Combat.Patterns;
using Emberwing.Game.Combat.Patterns.Shots;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Combat.Patterns;

public sealed class BulletMotionTests : IDisposable
{
    private readonly FiringRange range = new();

    public void Dispose() => range.Dispose();

    /// <summary>
    /// The bullet's speed is 2. With acceleration 6 the speed grows by 0.1 before each of 60 steps,
    /// which averages 2 + 0.1 * 30.5 = 5.05. With a turn of 180 degrees the half circle is 2 long,
    /// so it ends one diameter, 4 / pi = 1.273, to the side.
    /// </summary>
    [Theory]
    [InlineData(PyxUtil.AXIS.X_AND_Z, 0, 0, 0, 0, 2)]
    [InlineData(PyxUtil.AXIS.X_AND_Y, 0, 0, 0, 2, 0)]
    [InlineData(PyxUtil.AXIS.X_AND_Z, 6, 0, 0, 0, 5.05f)] // the speed is raised before each move
    [InlineData(PyxUtil.AXIS.X_AND_Z, 0, 180, -1.273f, 0, -0.033f)] // half a circle of radius 2 / pi
    [InlineData(PyxUtil.AXIS.X_AND_Y, 0, 180, -1.273f, -0.033f, 0)]
    public void A_second_of_flight_ends_where_plane_acceleration_and_turn_put_it(
        PyxUtil.AXIS plane, float acceleration, float turn, float x, float y, float z)
    {
        range.Gun._AxisMove = plane;
        SceneObject bullet = FireOne(new PyxLinearShot { _Angle = 0, _AccelerationSpeed = acceleration, _AccelerationTurn = turn });

        // The step made on firing is the sixtieth.
        range.Frames(59);

        Near.Equal(new(x, y, z), bullet.Position, 0.005f);
    }

    /// <summary>
    /// Three seconds at speed 2 cover 6 units. A pause from 1 to 2 seconds costs 2 of them; a
    /// resume time before the pause, or a negative pause time, costs nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 4)]
    [InlineData(2, 1, 6)]
    [InlineData(-1, 2, 6)]
    public void A_bullet_stands_still_only_within_a_proper_pause(float pause, float resume, float distance)
    {
        SceneObject bullet = FireOne(new PyxLinearShot { _UsePauseAndResume = true, _PauseTime = pause, _ResumeTime = resume });

        range.Frames(179);

        Assert.Equal(distance, bullet.Position.Length(), 0.04f);
    }

    [Fact]
    public void A_homing_bullet_waits_speeds_up_turns_for_its_time_and_flies_on()
    {
        FiringRange.Target("Player", new(-500, 0, 0));
        SceneObject bullet = FireOne(new PyxHomingShot { startAngle = 0 });

        // Thirty steps at speed 2 make 1 unit straight ahead: for this half second it neither
        // turns nor speeds up.
        range.Frames(29);
        Near.Equal(new(0, 0, 1), bullet.Position);

        range.Seconds(3);
        Vector3 before = bullet.Position;
        // The target lies at heading 90, but the turning has stopped at 30 by now, and the last
        // second is flown at a steady 7.
        range.Seconds(1);
        Assert.Equal(30, FiringRange.HeadingOf(bullet), 0.4f);
        Assert.Equal(7, Vector3.Distance(before, bullet.Position), 0.01f);
    }

    /// <summary>
    /// Seen from above, the third target is about 50 away and the second about 60, so the bullet
    /// turns to heading 90. With height counted, the third would be about 112 away and the second
    /// would win.
    /// </summary>
    [Fact]
    public void A_target_that_rises_out_of_reach_is_swapped_for_the_nearest_as_seen_from_above()
    {
        SceneObject first = FiringRange.Target("Player", new(0, 0, 5));
        FiringRange.Target("Player", new(60, 0, 1));
        FiringRange.Target("Player", new(-50, -100, 1));
        SceneObject bullet = FireOne(new PyxHomingShot { startAngle = 0, _HomingAngleSpeed = 720 });

        first.Position += Vector3.UnitY * 0.3f;
        range.Seconds(1);

        Assert.Equal(90, FiringRange.HeadingOf(bullet), 1f);
    }

    [Fact]
    public void A_wave_advances_by_frames_and_holds_still_while_the_game_is_paused()
    {
        SceneObject bullet = FireOne(new PyxSinWaveBulletNwayShot { _WayNum = 1 });

        // Ten frames bring the sine's argument to 1. The 25 paused frames must add nothing, or the
        // heading would have moved on along the wave.
        range.Frames(10);
        Time.Scale = 0;
        range.Frames(25);

        Assert.Equal(180 + 20 * MathF.Sin(1), FiringRange.HeadingOf(bullet), 0.01f);
    }

    [Fact]
    public void Pausing_the_bullet_clock_holds_bullets_waits_and_release()
    {
        var shot = new PyxLinearShot { _BulletNum = 2, _UseAutoRelease = true, _AutoReleaseTime = 0.5f };
        SceneObject bullet = range.Fire(shot, frames: 0)[0].Bullet;
        Vector3 position = bullet.Position;

        // Watch returns the launches since the range was made, so a single entry after 60 frames
        // means that the second bullet is still waiting. The release time must not run either: the
        // full 0.5 seconds remain on resuming.
        PyxTimer.Instance.Pause();
        Assert.Single(range.Watch(60));
        Assert.Equal(position, bullet.Position);

        PyxTimer.Instance.Resume();
        Assert.Equal(0.5f, range.Until(() => !bullet.IsActive), 0.001f);
    }

    [Fact]
    public void A_reused_bullet_is_not_released_by_the_timer_of_its_last_flight()
    {
        SceneObject bullet = FireOne(new PyxLinearShot { _UseAutoRelease = true, _AutoReleaseTime = 1 });
        range.Seconds(0.9f);

        // The first flight's timer has 0.1 seconds left here. Assert.Same proves that the pool
        // hands out the very same object, so a timer still running would switch it off within the
        // two seconds that follow.
        PyxObjectPool.Instance.ReleaseObject(bullet);
        Assert.Same(bullet, FireOne(new PyxLinearShot()));
        range.Seconds(2);

        Assert.True(bullet.IsActive);
    }

    [Fact]
    public void The_pool_uses_what_was_made_in_advance_and_skips_what_was_destroyed()
    {
        // Mounting the shot is enough to create its four bullets, all inactive. After one is
        // destroyed, the shot takes the three that remain and makes one more, so the count is back
        // at four.
        PyxCircleShot shot = range.Mount(new PyxCircleShot { _BulletNum = 4, _InitialPooling = true });
        PyxObjectPool pool = PyxObjectPool.Instance;
        Assert.Equal((4, 0), (pool.Self.Children.Length, pool.GetActivePooledObjectCount()));

        pool.Self.Children[0].DestroyNow();
        shot.Shot();

        Assert.Equal((4, 4), (pool.Self.Children.Length, pool.GetActivePooledObjectCount()));
    }

    /// <summary>
    /// Fires exactly one bullet, whatever count the shot came with. The range keeps adding to one
    /// list of launches, so the newest is its last entry, also when a test fires more than once.
    /// </summary>
    private SceneObject FireOne(PyxBaseShot shot)
    {
        shot._BulletNum = 1;
        return range.Fire(shot, frames: 0)[^1].Bullet;
    }
}
