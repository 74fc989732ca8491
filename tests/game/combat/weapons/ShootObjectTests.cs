/*
 * Checks what a shot does between launch and end: from where it hits, its damage, a rocket's
 * homing and a laser's beam. Spawn brings a shot onto the stage, RocketSetup or LaserSetup comes
 * next where the kind needs it, and the shoot call launches it with speed, damage and target mask.
 * A laser already hits during that call, so damage counts before the first frame.
 */
using Emberwing.Content;
using Emberwing.Game.Combat;
using Emberwing.Game.Combat.Enemies;
using Emberwing.Game.Combat.Weapons;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Combat.Weapons;

public sealed class ShootObjectTests : IDisposable
{
    private static readonly LayerMask Enemies = LayerMask.Of(Layers.EnemyShip);

    private readonly StageSandbox stage = new();

    public void Dispose() => stage.Dispose();

    // On the ground the ship is seen at (0, -10, -12.5), and a shot reaches it from √(0.2² + 0.5² / 0.8) = 0.59 away.
    [Theory]
    [InlineData(Team.Enemy, 0.6f, 0, 15)]
    [InlineData(Team.Enemy, 0.55f, -10, 15)]
    [InlineData(Team.Enemy, 0.65f, -10, 0)]
    [InlineData(Team.Enemy, 0, 3, 0)]
    [InlineData(Team.Player, 0, -0.3f, 0)] // from the lower wing of a bank
    public void An_enemy_shot_hits_the_ship_at_its_height_or_from_below(Team team, float x, float y, float damage)
    {
        (stage.Stage.damageMultiplier, stage.Stage.bulletsSpeedMultipier) = (1.5f, 2);
        ShootObject shot = Spawn(Props.Shot(team), new(x, y, -8));

        // The multipliers turn damage 10 into 15 and speed 3 into 6. In 1 s the shot goes from Z
        // -8 to -14 and so passes the ship's place on the ground at -12.5, which it would not
        // reach at 3.
        shot.AutoTurretShoot(3, 10, false, default, -Vector3.UnitZ);
        stage.Seconds(1);

        Assert.Equal(damage, stage.ShipDamage);
        Assert.Equal(damage == 0, shot.Self.IsActive);
    }

    [Fact]
    public void A_shot_explodes_only_once()
    {
        ShootObject shot = Spawn(Props.Shot(Team.Enemy), Vector3.Zero);
        shot.Shoot(0, 10, false, default);

        shot.StartExplode(stage.Ship.objCollider);
        // No frame passes between the two calls, so the shot itself must remember that it has gone
        // off.
        shot.StartExplode(stage.Ship.objCollider);

        Assert.Equal(10, stage.ShipDamage);
    }

    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 0)]
    public void A_rocket_homes_in_or_having_lost_its_target_burns_out(bool targetLeaves, float healthLeft)
    {
        SpaceShipAI enemy = Props.Enemy().Launch(5, 5);
        ShootObject rocket = Spawn(Props.Shot(Team.Player, ShootObjectType.Rocket), Vector3.Zero);
        rocket.RocketSetup(enemy.Self, timeUp: 2);
        rocket.Shoot(5, 4, false, Enemies);
        if (targetLeaves)
            enemy.CLEAROBJECT();

        float flight = stage.Until(() => !rocket.Self.IsActive);

        // A hit leaves 10 - 4 = 6, and a ship swept away reads 0. Only the rocket without a target
        // lives until its timeUp of 2 s; the other needs about 7.1 / 5 = 1.4 s.
        Assert.Equal(healthLeft, enemy.GetCurHealth());
        Assert.Equal(targetLeaves, flight > 1.95f && flight < 2.05f);
    }

    /// <summary>
    /// 31 hits of 1.1 take 34.1 from 100. The beam starts at Z 2 and ends at 4, on the near side of
    /// the enemy at 5, or at 14, its range of 12.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 65.9f)] // its launch and 30 frames at 0.1, each with one follow-up of 1
    [InlineData(-3, 14, 100)]
    public void A_laser_hurts_in_every_frame_and_ends_at_what_it_hits_or_at_its_range(float enemyX, float endZ, float healthLeft)
    {
        SpaceShipAI enemy = Props.Enemy(adjust: ship => ship.health = 100).Launch(enemyX, 5);
        stage.Frames();
        ShootObject laser = Spawn(Props.Shot(Team.Player, ShootObjectType.Laser), new(3, 0, 2));

        laser.LaserSetup(0.5f, continueHit: true, continueDamage: 1);
        laser.Shoot(0, 0.1f, false, Enemies);
        Near.Equal(new(3, 0, endZ), laser.Self.Get<LineRenderer>().Points[1]);

        Assert.Equal(0.5f, stage.Until(() => !laser.Self.IsActive), 0.02f);
        Assert.Equal(healthLeft, enemy.GetCurHealth(), 0.01f);
    }

    [Fact]
    public void A_laser_does_no_harm_while_the_game_is_paused()
    {
        SpaceShipAI enemy = Props.Enemy().Launch(0, 5);
        stage.Frames();
        ShootObject laser = Spawn(Props.Shot(Team.Player, ShootObjectType.Laser), Vector3.Zero);
        laser.LaserSetup(1, continueHit: true, continueDamage: 1);
        laser.Shoot(0, 1, false, Enemies);

        Time.Scale = 0;
        stage.Seconds(1);

        // The launch itself cost 1 plus a follow-up of 1; the paused second adds nothing.
        Assert.Equal(Props.EnemyHealth - 2, enemy.GetCurHealth());
    }

    [Fact]
    public void A_laser_does_not_come_back_with_a_ship_that_died_while_firing_it()
    {
        Template<SpaceShipAI> lasering = Props.Enemy(adjust: ship =>
            ship.weaponCarriers = [Props.Mount(ship.Self, Props.Gun(kind: ShootObjectType.Laser))]);
        SpaceShipAI enemy = lasering.Launch();
        Weapon gun = enemy.weaponCarriers[0].weapon!;
        (gun.timeUp, gun.Ready) = (5, true);
        // The beam would burn for 5 s, so it is still on when the ship dies.
        gun.Shoot();
        Assert.Single(Props.Live<ShootObject>());

        enemy.ApplyDamage(99, false, true);

        // It is the same ship from the pool, so a beam still attached to it would appear again.
        Assert.Same(enemy, lasering.Launch());
        Assert.Empty(Props.Live<ShootObject>());
    }

    private static ShootObject Spawn(Template<ShootObject> shot, Vector3 position) =>
        Recycler.SpawnOutside(shot, position, Quaternion.Identity).Get<ShootObject>();
}
