/*
 * Checks when a weapon fires, at what, and how plugins and a change of weapon alter its numbers.
 * Armed puts the weapon on the stage and enables it against the player's ship; after that it waits
 * out a cooldown unless a test sets Ready. Time then passes through the stage, and results are
 * read as live shots, damage to the ship or, through NumberOf, the number a plugin changes.
 */
using Emberwing.Content;
using Emberwing.Game.Combat;
using Emberwing.Game.Combat.Enemies;
using Emberwing.Game.Combat.Weapons;
using Emberwing.Platform.Physics;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Combat.Weapons;

public sealed class WeaponTests : IDisposable
{
    private readonly StageSandbox stage = new();

    private static int Shots => Props.Live<ShootObject>().Length;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void An_automatic_weapon_fires_a_burst_after_each_cooldown_until_the_game_is_over()
    {
        Armed(Props.Gun()).AutomaticShoot(true);

        float[] gaps = [.. Enumerable.Range(1, 4).Select(count => stage.Until(() => Shots == count))];
        stage.Manager.CurrentGameState = GameState.GameOver;
        stage.Seconds(3);

        // The cooldown of 1 s runs from the start of a burst, not its end: shots come at 1, 1.2,
        // 1.4 and 2 s, so the last gap is 1 - 0.4 = 0.6. Game over then cuts the second burst
        // short after one shot.
        Assert.Equal([1, 0.2f, 0.2f, 0.6f], gaps, (a, b) => MathF.Abs(a - b) < 0.03f);
        Assert.Equal(4, Shots);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 6)] // each arming runs a cooldown of its own
    public void Every_arming_adds_a_burst_to_each_cooldown(int armings, int shots)
    {
        Weapon gun = stage.Add(Props.Gun(), default);
        for (int i = 0; i < armings; i++)
            gun.WeaponEnable(LayerMask.Of(Layers.PlayerShip));
        gun.AutomaticShoot(true);

        // Long enough for the shots at 1, 1.2 and 1.4 s, and too short for the next burst at 2 s.
        stage.Seconds(1.5f);

        Assert.Equal(shots, Shots);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(6, false)] // the ship is 16 away
    public void A_lock_on_weapon_fires_level_at_a_target_in_range_and_not_at_all_without_one(float z, bool hits)
    {
        // The gun stands 3 to the side, so a shot straight ahead would miss. From Z 4 the ship at
        // -10 is about 14.3 away, which speed 20 covers within the second.
        Weapon gun = Armed(Props.Gun(kind: ShootObjectType.StraightLockOn), new(3, 0.3f, z));
        (gun.numPerShoot, gun.bulletSpeed, gun.Ready) = (1, 20, true);

        gun.Shoot();
        Assert.Equal(hits ? 1 : 0, Shots);
        stage.Seconds(1);

        Assert.Equal(hits ? 2 : 0, stage.ShipDamage);
    }

    [Fact]
    public void A_launcher_sends_out_living_enemy_ships()
    {
        Weapon bay = Armed(new()
        {
            weaponType = WeaponType.AIShip,
            aiShip = Props.Enemy(AIType.Straight),
            numPerShoot = 2,
            Ready = true,
        });

        bay.Shoot();
        stage.Seconds(3);

        // Both ships fly into the player and are gone after the crash.
        Assert.Equal(2 * Props.CrashDamage, stage.ShipDamage);
        Assert.Empty(Props.Live<SpaceShipAI>());
    }

    // The gun fires 3 shots 0.2 s apart, once a second.
    [Theory]
    [InlineData(WeaponPluginType.Damage, 3, 5, null)]
    [InlineData(WeaponPluginType.BulletSpeed, 4, 4, null)]
    [InlineData(WeaponPluginType.Cooldown, 0.3f, 0.7f, null)]
    [InlineData(WeaponPluginType.Cooldown, 0.5f, 1, "Cooldown is too low.igrone this picker")]
    [InlineData(WeaponPluginType.PerShootDelay, 0.05f, 0.15f, null)]
    [InlineData(WeaponPluginType.PerShootDelay, 0.15f, 0.2f, "per shoot delay is too low or too high,igrone this picker")]
    [InlineData(WeaponPluginType.NumPerShoot, 2, 5, null)]
    [InlineData(WeaponPluginType.NumPerShoot, 3, 3, "Num per shoot is too low,igrone this picker")]
    public void A_plugin_changes_one_number_within_limits_until_it_expires(
        WeaponPluginType type, float amount, float boosted, string? refusal)
    {
        // Damage, speed and shot count go up by the amount; cooldown and delay go down. The burst
        // must still fit the cooldown: 5 shots 0.2 s apart pass with 1 s, 6 are refused, and 3
        // shots pass with 0.7 s but not with 0.5 s. A delay of 0.15 s passes, 0.05 s does not.
        Weapon gun = Armed(Props.Gun());
        var plugin = new WeaponPlugin { pluginOverride = type, timeUp = 0.25f, intValue = (int)amount, floValue = amount };
        float before = NumberOf(gun, type);

        gun.InstallPlugin(plugin);
        stage.Seconds(0.27f);
        Assert.Equal(boosted, NumberOf(gun, type), 1e-5f);
        stage.Seconds(0.05f);

        Assert.Equal(before, NumberOf(gun, type), 1e-5f);
        Assert.Equal(refusal, stage.Log.Infos.SingleOrDefault());
        // The countdown must not use up the plugin object's own timeUp.
        Assert.Equal(0.25f, plugin.timeUp);
    }

    [Theory]
    [InlineData(WeaponPluginType.Damage, 5, 6, 1)]
    [InlineData(WeaponPluginType.Cooldown, 0.3f, 0.25f, 0.25f)] // the new weapon has no room for it
    public void A_weapon_changed_under_a_plugin_ends_up_with_its_own_numbers(
        WeaponPluginType type, float amount, float during, float after)
    {
        Weapon gun = Armed(Props.Gun());
        gun.InstallPlugin(new() { pluginOverride = type, timeUp = 1, intValue = (int)amount, floValue = amount });

        gun.Become(new() { hitPoint = 1, cooldown = 0.25f, numPerShoot = 1 });
        // Damage is 1 + 5 = 6 while the plugin lasts. A cooldown of 0.25 s is less than the 0.3 s
        // to take off, so it stays, and expiry must then not add 0.3 back.
        Assert.Equal(during, NumberOf(gun, type));
        stage.Seconds(1.2f);

        Assert.Equal(after, NumberOf(gun, type));
    }

    /// <summary>
    /// NumPerShoot is read by the default arm, so a plugin type without an arm of its own would
    /// give the shot count as well.
    /// </summary>
    private static float NumberOf(Weapon gun, WeaponPluginType type) => type switch
    {
        WeaponPluginType.Damage => gun.hitPoint,
        WeaponPluginType.Cooldown => gun.cooldown,
        WeaponPluginType.PerShootDelay => gun.perShootDelay,
        WeaponPluginType.BulletSpeed => gun.bulletSpeed,
        _ => gun.numPerShoot,
    };

    private Weapon Armed(Weapon weapon, Vector3 position = default)
    {
        stage.Add(weapon, position).WeaponEnable(LayerMask.Of(Layers.PlayerShip));
        return weapon;
    }
}
