/*
 * Runs enemy ships and an asteroid in a sandboxed stage and checks movement, damage, firing and
 * the bookkeeping of paths. Props builds the ships, either launched singly or sent along paths by
 * the spawner, and the test then advances the stage by seconds or frames. Outcomes are read from
 * the ship's damage, the run's kills and score, and the number of live objects. Several tests set
 * up contacts that must be settled in one frame, so the number of frames between steps matters.
 */
using Emberwing.Game.Combat;
using Emberwing.Game.Combat.Enemies;
using Emberwing.Game.Combat.Pickups;
using Emberwing.Game.Combat.Waves;
using Emberwing.Game.Combat.Weapons;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Combat.Enemies;

public sealed class SpaceShipAITests : IDisposable
{
    private readonly StageSandbox stage = new();

    /// <summary>
    /// Shots from a bare Gun stay where they are fired, so this count adds up over a test.
    /// </summary>
    private static int Shots => Props.Live<ShootObject>().Length;

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(AIType.Straight, 0, true)]
    [InlineData(AIType.Straight, 6, false)]
    [InlineData(AIType.MoveToPlayer, 6, true)]
    [InlineData(AIType.AimPlayerStraight, 6, true)]
    [InlineData(AIType.LevelBoss, 0, false)]
    public void A_crash_hurts_the_player_and_earns_nothing(AIType type, float x, bool crashes)
    {
        SpaceShipAI enemy = Props.Enemy(type).Launch(x, 8);

        stage.Seconds(5);

        // One comparison covers the three effects of a crash: the player is hurt, the enemy is
        // gone, and no kill is counted.
        Assert.Equal((crashes ? Props.CrashDamage : 0, !crashes, 0), (stage.ShipDamage, enemy.Self.IsActive, stage.Run.killCount));
    }

    [Theory]
    [InlineData(AIType.MoveToPlayer, Props.CrashDamage)]
    [InlineData(AIType.AimPlayerStraight, 0)]
    public void Only_a_chaser_follows_a_dodge(AIType type, float damage)
    {
        Props.Enemy(type).Launch(0, 8);
        stage.Seconds(1);

        // The dodge comes after the aim has been taken, so a ship that flies straight on misses
        // and one that keeps steering hits.
        stage.Ship.Self.Position += new Vector3(5, 0, 0);
        stage.Seconds(5);

        Assert.Equal(damage, stage.ShipDamage);
    }

    [Theory]
    [InlineData(AIType.RandomPos, false)]
    [InlineData(AIType.RandomPosUpdate, true)]
    public void A_hoverer_opens_fire_from_a_post_in_the_upper_half_facing_the_player(AIType type, bool movesOn)
    {
        SpaceShipAI enemy = Props.Enemy(
            type, ship => (ship.FindNewRanAttPosDelay, ship.weaponCarriers) = (2, [Props.Mount(ship.Self, Props.Gun())]))
            .Launch(0, 19);

        stage.Until(() => Shots > 0);
        Vector3 post = enemy.Self.Position;

        // The view reaches z 14.56 at this height, so a launch at 19 starts out of sight, and the
        // post must be close to or within the upper half.
        Assert.InRange(post.Z, -1, 15.6f);
        Assert.InRange(Rotations.Angle(enemy.Self.Rotation, Rotations.Look(StageSandbox.ShipStart - post)), 0, 2);
        // Longer than the 2 seconds of FindNewRanAttPosDelay, so a ship that changes its post has
        // had time to leave it.
        stage.Seconds(3);
        Assert.Equal(movesOn, enemy.Self.Position != post);
    }

    [Theory]
    [InlineData(5, 3)]
    [InlineData(17, 10)] // not yet in view
    public void Bullets_and_shots_each_deal_their_own_damage(float z, float healthLeft)
    {
        SpaceShipAI enemy = Props.Enemy().Launch(0, z);
        stage.Frames();

        Props.Bullet(Team.Player, 1).Instantiate(new(0, 0, z), Quaternion.Identity);
        Props.Bullet(Team.Player, 2).Instantiate(new(0, 0, z), Quaternion.Identity);
        // Damage here is 4, so with the bullets' 1 and 2 a health of 10 drops to 3. At z 17 the
        // enemy is above the visible 14.56 and keeps all 10.
        Props.Shot(Team.Player).Instantiate(new(0, 0, z), Quaternion.Identity).Get<ShootObject>().Shoot(0, 4, false, default);
        stage.Frames(5);

        Assert.Equal(healthLeft, enemy.GetCurHealth());
    }

    [Theory]
    [InlineData(12, false, 0, 1)] // a shot that destroys it earns the kill
    [InlineData(4, true, 2 * Props.CrashDamage, 0)] // with the ship in the same poll it survives, and rams it in the next
    public void A_players_shot_in_its_poll_is_a_hit_and_not_a_crash(float damage, bool shipAlongside, float shipDamage, int kills)
    {
        SpaceShipAI enemy = Props.Enemy().Launch(0, 5);
        stage.Frames();

        if (shipAlongside)
            stage.Ship.Self.Position = new(0, 0, 5);
        Props.Shot(Team.Player).Instantiate(new(0, 0, 5), Quaternion.Identity).Get<ShootObject>().Shoot(0, damage, false, default);
        stage.Frames();
        // After one frame the shot is spent in both cases. A damage of 12 beats the health of 10,
        // while 4 leaves the enemy alive for the ram in the frames that follow.
        Assert.Equal((0, shipAlongside), (Shots, enemy.Self.IsActive));
        stage.Frames(3);

        // Both enemies end up gone, but the rammed one costs the player 14 and brings neither kill
        // nor score.
        Assert.Equal((shipDamage, false), (stage.ShipDamage, enemy.Self.IsActive));
        Assert.Equal((kills, kills * 100), (stage.Run.killCount, GameControler.GetScore()));
        Assert.Empty(stage.TakeErrors());
    }

    [Fact]
    public void The_stage_multiplies_health_once_however_often_a_ship_is_reused()
    {
        stage.Stage.airHealthMultiplier = 1.5f;
        Template<SpaceShipAI> template = Props.Enemy();
        for (int life = 0; life < 3; life++)
        {
            SpaceShipAI enemy = template.Launch();
            stage.Frames();
            // 10 * 1.5 = 15 in each life; multiplying what the last life left would give 22.5 in
            // the second.
            Assert.Equal(15, enemy.GetCurHealth());
            enemy.CLEAROBJECT();
        }
    }

    // Two ships with two single-shot guns each; only the first is an attacker.
    [Theory]
    [InlineData(0, new int[0], 0, 0)]
    [InlineData(0, new[] { 1 }, 0, 4)]
    [InlineData(0, new[] { 1, 1 }, 0, 8)]
    [InlineData(0, new[] { 1 }, 0, 4, AIType.SmallBoss)]
    [InlineData(0.8f, new[] { 1 }, 2, 3)] // by time: three guns in all, and the control points are ignored
    public void A_path_says_when_its_ships_fire(
        float delay, int[] points, int shotsEarly, int shotsInAll, AIType type = AIType.SplinePath)
    {
        // Control point 1 is at z 5, one second down the path. An entry in shootingPoints is worth
        // four shots here and a repeated entry counts again, hence 4 and 8.
        Props.Paths([-4, 4], path =>
            (path.delayShootTime, path.shootingPoints, path.shootCount, path.timePershoot) = (delay, points, 3, 0.5f));
        stage.Spawner.SendAlongPaths(count: 2, ship: Props.Enemy(type, ship =>
        {
            if (type == AIType.SmallBoss)
                ship.Self.Add(new SmallBoss { coTransform = ship.Self.AddChild("Body") });
            ship.weaponCarriers = [Props.Mount(ship.Self, Props.Gun()), Props.Mount(ship.Self, Props.Gun())];
            // One shot per gun in place of three, so that the number of shots is the number of
            // times a gun fired.
            Array.ForEach(ship.weaponCarriers, mount => mount.weapon!.numPerShoot = 1);
        }));

        // Just before control point 1 but just after the delay of 0.8, which tells the two ways of
        // firing apart.
        stage.Seconds(0.9f);
        Assert.Equal(shotsEarly, Shots);
        stage.Seconds(2);
        Assert.Equal(shotsInAll, Shots);
    }

    [Fact]
    public void Each_ship_gives_up_its_place_on_a_path_exactly_once()
    {
        GroupPathsData paths = Props.Paths([-4, 4]);
        stage.Spawner.SendAlongPaths(Props.Enemy(AIType.SplinePath), count: 2);
        SpaceShipAI[] ships = Props.Live<SpaceShipAI>();
        Assert.Equal([-4, 4], ships.Select(ship => ship.Self.Position.X));

        // Clearing a ship twice and then hitting it for more than its health must still release
        // one place, so the count goes from 2 to 1 and the group stays active.
        ships[0].CLEAROBJECT();
        ships[0].CLEAROBJECT();
        ships[0].ApplyDamage(99, false, true);
        Assert.Equal((1, true), (paths.CurrentGroupUsedCount, paths.Self.IsActive));

        // The path is 10 units long at 5 a second. When the second ship reaches its end, the last
        // place is released and the group switches off, with no kill counted.
        Assert.Equal(2, stage.Until(() => !ships[1].Self.IsActive), 0.05f);
        Assert.Equal((0, false, 0), (paths.CurrentGroupUsedCount, paths.Self.IsActive, stage.Run.killCount));
    }

    [Fact]
    public void An_asteroid_lets_bullets_through_and_shatters_on_the_ship()
    {
        // Equal minimum and maximum speeds make the time of the crash predictable.
        Asteroid rock = stage.Add(new Asteroid { health = 1, moveSpeedMin = 5, moveSpeedMax = 5, explodeHitHoint = 20 });
        rock.pickersOnDead = [new(Props.Pickup(PickerType.Star), 1, 1)];
        rock.Init();
        // With damage 5 against a health of 1 this bullet would destroy the rock if it could hit
        // it.
        Props.Bullet(Team.Player, 5).Instantiate(new(0, 0, -3), Quaternion.Identity);

        Assert.Equal(1.8f, stage.Until(() => !rock.Self.IsActive), 0.06f);
        // The rock has a pickup listed for its death, but shattering on the ship must not drop it.
        Assert.Equal((20, 0), (stage.ShipDamage, Props.Live<Picker>().Length));
    }
}
