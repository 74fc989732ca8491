/*
 * Fires pooled bullets through a staged ship and destroy areas and checks who is damaged, what is
 * switched off and how far a bullet gets. Each test builds its own StageSandbox, launches with
 * Fire, lets the stage run for frames or seconds, then reads ShipDamage, hitPoint or IsActive.
 * Bullets come from the shared PyxObjectPool instance, so a test that fires twice also exercises
 * reuse. AddDestroyAreas supplies the borders for the one test that needs them.
 */
using Emberwing.Content;
using Emberwing.Content.Weapons;
using Emberwing.Game.Combat.Patterns;
using Emberwing.Game.Combat.Patterns.Areas;
using Emberwing.Game.Core.Data;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Combat.Patterns;

public sealed class BulletHitTests : IDisposable
{
    /// <summary>
    /// Heading 180 flies towards negative Z, so a bullet fired from z = 5 at speed 5 reaches a ship
    /// at z = 0 after one second.
    /// </summary>
    private const float Down = 180;

    private static readonly Template Orb = EnemyBullets.Air(BulletShape.Orb, DangerHue.Red, damage: 10);

    private readonly StageSandbox stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(0, 4, 12)]
    [InlineData(-10, 5, 12)] // under the ship as the camera sees it
    [InlineData(-10, 4, 0)] // straight below it
    [InlineData(4, 3.6f, 0)] // over it as the camera sees it
    public void An_enemy_bullet_hits_at_or_below_the_ship_where_it_is_seen_to(float height, float x, float damage)
    {
        // Damage 10 times 1.2 gives the 12 expected of a hit; a miss must leave ShipDamage at 0.
        stage.Stage.damageMultiplier = 1.2f;
        stage.Ship.Self.Position = new(4, 0, 0);

        SceneObject bullet = Fire(Orb, new(x, height, 5), Down);
        stage.Seconds(2);
        Assert.Equal(damage, stage.ShipDamage, 0.001f);
        // A hit puts the bullet back out of use, while a miss leaves it flying after the two
        // seconds.
        Assert.Equal(damage == 0, bullet.IsActive);

        // The multiplier must not pile up on a bullet that is used again.
        Fire(Orb, new(x, height, 5), Down);
        // If the multiplier were applied to an already scaled bullet, the second hit would deal
        // 14.4 and the sum would be 26.4, not 24.
        stage.Seconds(2);
        Assert.Equal(2 * damage, stage.ShipDamage, 0.001f);
    }

    [Fact]
    public void The_players_bullets_take_their_damage_from_the_upgrades()
    {
        // The levels have to be saved before the bullets are fired, since hitPoint is read just
        // one step of the stage later.
        GlobalDataManager.instance.SavePlayerWeaponLevel(PlayerWeaponType.PlayerBullet, 4);
        GlobalDataManager.instance.SavePlayerWeaponLevel(PlayerWeaponType.PlayerMissile, 5);

        SceneObject bullet = Fire(PlayerBullets.MainGun["Prefabs/PlayerBullets/PlayerBullet_Level5_Left"], default, 0);
        SceneObject missile = Fire(PlayerBullets.Missile, default, 0);
        stage.Frames();

        Assert.Equal((3, 1.5f), (bullet.Get<BulletHellObject>().hitPoint, missile.Get<BulletHellObject>().hitPoint));
    }

    [Theory]
    [InlineData(0, 14.56f)]
    [InlineData(Down, 14.56f)]
    [InlineData(90, 10.5f)]
    [InlineData(270, 10.5f)]
    public void The_destroy_areas_take_bullets_at_the_edge_of_the_play_area_and_nothing_else(float heading, float edge)
    {
        // With the ship inactive, the destroy areas are what is left to end the flight, whichever
        // heading is tried.
        stage.Ship.Self.ActiveSelf = false;
        AddDestroyAreas();
        // This collider lies beyond the 14.56 edge on the enemy shot layer but has no bullet
        // behaviour, so it shows that the layer alone does not get an object removed.
        SceneObject stranger = stage.Add(new SphereCollider(), new(0, 0, 15)).Self;
        stranger.Layer = Layers.EnemyShot;
        SceneObject bullet = Fire(Orb, default, heading);

        // Until gives the seconds that passed, and the speed of 5 turns them into distance; 14.56
        // units take about 2.9 seconds.
        float flown = 5 * stage.Until(() => !bullet.IsActive);

        Assert.InRange(flown, edge - 0.4f, edge + 0.4f);
        Assert.True(stranger.IsActive);
    }

    [Fact]
    public void A_bullet_that_is_found_twice_hits_once()
    {
        BulletHellObject bullet = Fire(Orb, default, Down).Get<BulletHellObject>();

        bullet.StartExplode();
        bullet.StartExplode();

        Assert.Equal(10, stage.ShipDamage);
    }

    [Fact]
    public void The_fixed_destroy_area_releases_a_bullet_whose_collider_is_on_its_root_and_not_the_whole_pool()
    {
        var box = new BoxCollider();
        var area = new PyxDestroyArea { colTop = box, colBottom = box, colLeft = box, colRight = box, centerCollider = box };
        SceneObject leaver = Fire(Orb, default, Down), other = Fire(Orb, default, Down);

        // The check is called directly, so no physics step is needed. Both bullets share the pool
        // as parent, and releasing anything above the leaver's own root would switch the other off
        // too.
        area.HitCheck(leaver);

        Assert.Equal((false, true), (leaver.IsActive, other.IsActive));
    }

    /// <summary>
    /// Takes a bullet from the pool and then launches it at speed 5 in the X and Z plane; without
    /// the call to Shot it would have no speed or heading from the test.
    /// </summary>
    private static SceneObject Fire(Template bullet, Vector3 from, float heading)
    {
        SceneObject fired = PyxObjectPool.Instance.GetObject(bullet, from, Quaternion.Identity)!;
        fired.Get<PyxBullet>().Shot(new(Speed: 5, heading) { AxisMove = PyxUtil.AXIS.X_AND_Z });
        return fired;
    }

    /// <summary>
    /// Builds the whole tree before adding it to the scene, so the manager already holds its
    /// colliders and each box its DestroyArea when they go live. The boxes get sizes here but no
    /// positions.
    /// </summary>
    private static void AddDestroyAreas()
    {
        var areas = new SceneObject("Areas");
        DestroyAreaManager manager = areas.Add(new DestroyAreaManager
        {
            colTop = Box(30, 2),
            colBottom = Box(30, 2),
            colLeft = Box(2, 40),
            colRight = Box(2, 40),
            centerCollider = Box(1, 1),
        });
        // Bullets in this test start at the origin, so a live collider in the middle could take
        // them before they reach an edge.
        manager.centerCollider.Enabled = false;
        foreach (SceneObject box in areas.Children)
            box.Add(new DestroyArea { manager = manager });
        Scene.Add(areas);

        BoxCollider Box(float x, float z) =>
            areas.AddChild(new SceneObject("Box") { Layer = Layers.DestroyArea }).Add(new BoxCollider { Size = new(x, 1, z) });
    }
}
