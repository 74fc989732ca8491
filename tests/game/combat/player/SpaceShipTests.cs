/*
 * Checks how the player's ship steers, takes hits, hands pickups to its weapon mounts and answers
 * the trigger. xUnit builds a new instance for each test case, so each gets its own stage and
 * ship, and Dispose takes them down again. Tests act on the ship directly and let game time pass
 * through the stage's Frames and Seconds; the spring test steps its own object by hand.
 */
using Emberwing.Content;
using Emberwing.Game.Combat;
using Emberwing.Game.Combat.Pickups;
using Emberwing.Game.Combat.Player;
using Emberwing.Game.Combat.Weapons;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Combat.Player;

public sealed class SpaceShipTests : IDisposable
{
    private readonly StageSandbox stage = new();

    private static readonly Template<Weapon> Light = new("Light", root => root.Add(
        new Weapon { hitPoint = 1, bulletSpeed = 4, numPerShoot = 1, perShootDelay = 0.1f, cooldown = 0.5f }));

    private SpaceShip Ship => stage.Ship;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Direct_steering_stops_at_the_edges_and_keeps_the_height()
    {
        Ship.Move(new(1, 5, 0));
        Near.Equal(new(10 / 60f, 0, -10), Ship.Self.Position);

        // An input far too large ends on the limits, 10.5 on X and -14.559 on Z. The 5 on Y is
        // ignored here as above.
        Ship.Move(new(1000, 5, -1000));
        Near.Equal(new(10.5f, 0, -14.559f), Ship.Self.Position);
    }

    [Fact]
    public void It_follows_a_finger_at_a_capped_speed_banks_into_the_move_and_levels_out()
    {
        Ship.Self.Position = new(-10, 0, 0);
        var (fastest, steepest) = (0f, 0f);
        for (int frame = 0; frame < 300; frame++)
        {
            Vector3 before = Ship.Self.Position;
            Ship.MoveTo(new(50, 0, -2));
            fastest = MathF.Max(fastest, Vector3.Distance(before, Ship.Self.Position) * 60);
            // The ship banks to negative angles here, so the minimum keeps the steepest.
            // AngleDelta gives the signed angle, where a raw Euler angle could read 310 for -50.
            steepest = MathF.Min(steepest, Scalar.AngleDelta(0, Ship.Self.Euler.Z));
            stage.Frames();
        }

        Assert.InRange(fastest, 24, 30);
        Assert.InRange(steepest, -50.01f, -35);
        // X has stopped at the edge though the finger is at 50, and Z rests 2 ahead of the
        // finger's -2.
        Near.Equal(new(10.5f, 0, 0), Ship.Self.Position);
        Near.Equal(Vector3.UnitY, Ship.Self.Up);
    }

    [Fact]
    public void The_spring_follows_the_exact_solution()
    {
        var spring = new RK4();
        spring.setTarget(1);
        for (int frame = 0; frame < 30; frame++)
            spring.Update(1 / 60f);

        // Stiffness 46 and damping 3, from rest at 0, give a decay of 3 / 2 = 1.5 and a swing of
        // √(46 - 1.5²) ≈ 6.61. 30 steps of 1/60 s make t = 0.5, hence exp(-0.75) and swing / 2;
        // the value is then about 1.48, past the target.
        float swing = MathF.Sqrt(46 - 1.5f * 1.5f);
        Assert.Equal(
            1 - MathF.Exp(-0.75f) * (MathF.Cos(swing / 2) + 1.5f / swing * MathF.Sin(swing / 2)), spring.getValue(), 1e-4f);
    }

    [Fact]
    public void Every_enemy_bullet_and_shot_that_touches_it_hits_once()
    {
        Props.Bullet(Team.Enemy, 3).Instantiate(StageSandbox.ShipStart, Quaternion.Identity);
        Props.Bullet(Team.Player, 50).Instantiate(StageSandbox.ShipStart, Quaternion.Identity);
        Props.Shot(Team.Enemy).Instantiate(StageSandbox.ShipStart, Quaternion.Identity).Get<ShootObject>().Shoot(
            0, 4, false, default);

        stage.Frames(10);

        // 3 from the bullet plus 4 from the shot; the player's own 50 does not count. Over ten
        // frames a repeated hit would show.
        Assert.Equal(7, stage.ShipDamage);
    }

    /// <summary>
    /// Columns are Main, Side, LeftSide and RightSide: 2 is the gun's own damage, 9 is the new
    /// weapon's 8 plus the plugin's 1. Side reaches the left and right mounts too.
    /// </summary>
    [Theory]
    [InlineData(WeaponCarrierType.Side, new[] { 2f, 9, 9, 9 })]
    [InlineData(WeaponCarrierType.LeftSide, new[] { 2f, 2, 9, 2 })]
    [InlineData(WeaponCarrierType.Back, new[] { 2f, 2, 2, 2 })] // an empty mount
    public void Weapon_pickups_reach_the_mounts_that_they_name(WeaponCarrierType named, float[] damages)
    {
        WeaponCarrierType[] kinds =
            [WeaponCarrierType.Main, WeaponCarrierType.Side, WeaponCarrierType.LeftSide, WeaponCarrierType.RightSide];
        WeaponsCarrier[] armed = [.. kinds.Select(kind => Props.Mount(Ship.Self, Props.Gun(), kind))];
        Ship.weaponCarriers = [.. armed, new() { transform = Ship.Self, carrierType = WeaponCarrierType.Back }];

        Ship.AddNewPicker(
            new(PickerType.ChangeWeapon, upWCT: named, newWeapon: new("Heavy", root => root.Add(new Weapon { hitPoint = 8 }))));
        Ship.AddNewPicker(new(PickerType.InstallWeaponPlugin, upWCT: named, weaponPlugin: new() { intValue = 1, timeUp = 1 }));

        Assert.Equal(damages, armed.Select(mount => mount.weapon!.hitPoint));
    }

    // The gun starts with 2 damage, speed 0, 3 shots 0.2 s apart, and 1 s of cooldown.
    [Theory]
    [InlineData(WeaponPluginType.Damage, 5)]
    [InlineData(WeaponPluginType.BulletSpeed, 5)]
    [InlineData(WeaponPluginType.NumPerShoot, 1)]
    [InlineData(WeaponPluginType.Cooldown, 0.3f)]
    [InlineData(WeaponPluginType.PerShootDelay, 0.05f)] // no room for it on the new weapon
    public void A_weapon_picked_up_under_a_plugin_has_its_own_numbers_once_the_plugin_runs_out(
        WeaponPluginType type, float amount)
    {
        Weapon gun = Props.Gun(Team.Player);
        Ship.weaponCarriers = [Props.Mount(Ship.Self, gun)];
        gun.WeaponEnable(LayerMask.Of(Layers.EnemyShip));
        var plugin = new WeaponPlugin { pluginOverride = type, timeUp = 1, intValue = (int)amount, floValue = amount };
        Ship.AddNewPicker(new(PickerType.InstallWeaponPlugin, upWCT: WeaponCarrierType.Main, weaponPlugin: plugin));

        Ship.AddNewPicker(new(PickerType.ChangeWeapon, upWCT: WeaponCarrierType.Main, newWeapon: Light));
        stage.Seconds(1.25f);

        // The pickup changed the old gun object in place, so it can still be read here, after the
        // plugin's 1 s is over.
        Assert.Equal((1, 4, 1, 0.1f, 0.5f), (gun.hitPoint, gun.bulletSpeed, gun.numPerShoot, gun.perShootDelay, gun.cooldown));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_trigger_works_only_without_automatic_shooting(bool automatic, int shots)
    {
        Ship.weaponCarriers = [new() { transform = Ship.Self.AddChild("Mount") }];
        Ship.InstallWeapon(Props.Gun(Team.Player), 0);
        // Lets the gun fire at once. No frame runs before the count, so only the first shot of a
        // burst is seen.
        Ship.weaponCarriers[0].weapon!.Ready = true;
        GameManager.SetAutomaticShoot(automatic);

        Ship.Shoot();

        Assert.Equal(shots, Scene.FindAll<ShootObject>().Count());
    }
}
