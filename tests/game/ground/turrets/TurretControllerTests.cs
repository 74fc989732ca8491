/*
 * Checks the plain turret controller: how it searches for a target by tag and range, and that it
 * turns towards the player but fires its weapon only in view. The first test reads the target
 * after a single frame; the second lets a whole mount with a real weapon run and judges it by the
 * damage to the ship.
 */
using Emberwing.Content;
using Emberwing.Content.Weapons;
using Emberwing.Game.Combat.Weapons;
using Emberwing.Game.Ground.Turrets;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Scenes;

namespace Emberwing.Tests.Game.Ground.Turrets;

public sealed class TurretControllerTests : GroundSandbox
{
    /// <summary>
    /// Near is 10 away and Far 20. A range of 30 takes in both, and the later tag replaces the
    /// earlier find although it is farther off. A range of 0 sets no limit, so Far is found at 20.
    /// </summary>
    [Theory]
    [InlineData(30, "Near,Far", "Far")] // the later tag wins
    [InlineData(15, "Near,Far", "Near")]
    [InlineData(0, "Far", "Far")]
    [InlineData(5, "Near,Far", null)]
    public void It_searches_tag_by_tag_within_its_range(float range, string tags, string? found)
    {
        Scene.Add(new SceneObject("Near") { Tag = "Near", Position = new(10, 0, 0) });
        Scene.Add(new SceneObject("Far") { Tag = "Far", Position = new(20, 0, 0) });
        var turret = Add(
            new TurretController { targetTag = tags.Split(','), maxDistanceToTarget = range, objRenderer = new MeshRenderer() });
        Frames();
        Assert.Equal(found, turret.Target?.Name);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(17, false)]
    public void It_turns_round_and_fires_its_mounts_but_only_in_sight(float z, bool fires)
    {
        var mount = new SceneObject("Turret") { Position = new(0, 0, z) };
        mount.Add(new Weapon
        {
            shootObject = EnemyShots.Bolt,
            shootPoint = mount,
            numPerShoot = 1,
            cooldown = 2,
            bulletSpeed = 20,
            hitPoint = 7,
        });
        mount.Add(new TurretController
        {
            targetTag = [Tags.Player],
            rotateSpeed = 8,
            objRenderer = mount.Add(new MeshRenderer { Mesh = Hull }),
            weaponCarriers = [new() { transform = mount }],
        });
        Scene.Add(mount);

        Seconds(3.8f);
        Assert.Equal(180, mount.Euler.Y, 0.5f);
        // The mount turns round in both cases, and the view alone decides whether it fires. The
        // damage must be one shot's 7, so the time has to end before a second hit would make it
        // 14.
        Assert.Equal(fires ? 7 : 0, ShipDamage);
    }
}
