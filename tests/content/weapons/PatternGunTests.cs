/*
 * Fires pattern guns in a sandboxed stage and judges them by the number of bullets active in the
 * shared PyxObjectPool. Armed puts a gun with one volley on a bare scene object; a test then
 * starts it through FiringInView or Once and lets the stage's clock run. The counts are absolute,
 * so a test relies on starting with no bullets in flight.
 */
using Emberwing.Content.Weapons;
using Emberwing.Game.Combat.Patterns;
using Emberwing.Game.Combat.Patterns.Shots;
using Emberwing.Platform.Scenes;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Content.Weapons;

public sealed class PatternGunTests : IDisposable
{
    private static readonly Template Shell = EnemyBullets.Ground(BulletShape.Orb, DangerHue.Orange);

    private readonly StageSandbox stage = new();

    private static int BulletsInFlight => PyxObjectPool.Instance.GetActivePooledObjectCount();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_gun_that_fires_in_view_holds_its_fire_off_screen_and_fires_in_every_life_of_its_ship()
    {
        SceneObject ship =
            Armed(new(0, 0, 20), new PyxLinearShot { _BulletNum = 1, _Angle = 90 }).FiringInView(after: 0.5f).Self.Root;
        stage.Seconds(1);
        Assert.Equal(0, BulletsInFlight);

        ship.Position = new(0, 0, 10);
        Assert.Equal(0.5f, stage.Until(() => BulletsInFlight == 1), 0.02f);

        // Switching the ship off and on starts a new life. The gun waits 20 seconds after a
        // volley, so a second bullet within half a second must come from the restart.
        ship.ActiveSelf = false;
        ship.ActiveSelf = true;
        Assert.Equal(0.5f, stage.Until(() => BulletsInFlight == 2), 0.02f);
    }

    [Fact]
    public void A_gun_falls_silent_once_it_has_sunk_below_its_line()
    {
        SceneObject ship = Armed(new(0, 0, 10), new PyxLinearShot { _BulletNum = 1, _Angle = 90 }).FiringInView(above: 0).Self.Root;
        stage.Until(() => BulletsInFlight == 1);

        ship.Position = new(0, 0, -1);
        stage.Seconds(3);

        Assert.Equal(1, BulletsInFlight);
    }

    [Fact]
    public void Bullets_from_the_ground_cross_the_whole_view_and_then_return_to_the_pool()
    {
        Armed(new(12, -10, 18), new PyxLinearShot { _BulletNum = 1, _BulletSpeed = 4, _Angle = 146 }).Once().StartShotRoutine();

        // Speed 4 times the seconds until the pool has its bullet back gives the distance flown.
        float flown = 4 * stage.Until(() => BulletsInFlight == 0);

        Assert.InRange(flown, 44, 60);
    }

    [Fact]
    public void A_swarm_of_turning_bullets_allocates_nothing()
    {
        Armed(new(0, -10, 8), new PyxCircleShot { _BulletNum = 500, _AccelerationTurn = 90 }).Once().StartShotRoutine();
        // This second lets the volley be fired before measuring starts, so that only steady flight
        // is measured.
        stage.Seconds(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        stage.Seconds(1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Guards the measurement: with the bullets already gone, the lack of allocations would
        // prove nothing.
        Assert.Equal(500, BulletsInFlight);
    }

    private static PyxShotCtrl Armed(Vector3 position, PyxBaseShot shot) =>
        Scene.Add(new SceneObject("Owner") { Position = position })
            .AddPatternGun(default, DangerHue.Orange, new Volley(Shell, shot, ThenWait: 20));
}
