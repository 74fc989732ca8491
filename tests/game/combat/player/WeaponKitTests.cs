/*
 * Checks what stored upgrade levels and settings do to the player's kit: main gun, hull, laser,
 * shield and missiles, along with their sounds. Upgraded builds a stage from one stored value, so
 * the value is there from the start; each test therefore makes its own stage instead of sharing a
 * field. Bullets then finds what was fired, by kind.
 */
using Emberwing.Content.Player;
using Emberwing.Content.Sound;
using Emberwing.Content.Weapons;
using Emberwing.Game.Combat;
using Emberwing.Game.Combat.Enemies;
using Emberwing.Game.Combat.Patterns;
using Emberwing.Game.Combat.Weapons;
using Emberwing.Game.Core.Sound;
using Emberwing.Platform.Audio;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Combat.Player;

public sealed class WeaponKitTests
{
    [Theory]
    [InlineData(0, "PlayerBullet_Level1")]
    [InlineData(8, "PlayerBullet_Level9")]
    public void The_main_gun_fires_the_bullets_of_its_level(int level, string bullet)
    {
        using StageSandbox stage = Upgraded("PlayerBullet", level);

        stage.Seconds(0.4f);

        // Levels are stored from 0 but named from 1, so 8 gives Level9. Ordering by name puts Left
        // before Right, as in the expected list.
        Assert.Equal([(bullet + "_Left", 3), (bullet + "_Right", 3)],
            Bullets(ShootObjectType.Straight).CountBy(fired => fired.Self.Name).Select(kind => (kind.Key, kind.Value)).Order());
    }

    [Fact]
    public void The_hull_level_adds_a_tenth_each()
    {
        using StageSandbox stage = Upgraded("PlayerHPLevel", 3);

        Assert.Equal(1.3f * PlayerShips.All[0].Hull, stage.Ship.GetCurHealth(), 1e-3f);
    }

    [Fact]
    public void The_laser_burns_through_shields_while_the_main_gun_rests()
    {
        using StageSandbox stage = Upgraded("PlayerLaser", 5);
        stage.Ship.ActiveLaserBeam();
        stage.Seconds(2);
        Assert.Empty(Bullets(ShootObjectType.Straight));

        SpaceShipAI enemy = Props.Enemy(adjust: ship => (ship.health, ship.shield) = (100, 100)).Launch(0, 10);
        stage.Ship.ActiveLaserBeam(); // does not start it afresh
        stage.Seconds(1);

        // In 1 s the beam takes 50 off the health, which a shield of 100 would otherwise have kept
        // whole.
        Assert.Equal(50, enemy.GetCurHealth(), 1f);
        // The beam lasts 2 + 1 + 1.5 = 4.5 s from the first call; a restart by the second would
        // leave 3.5 s here. The enemy's last 50 health goes in that time, which makes the one
        // kill.
        Assert.Equal(1.5f, stage.Until(() => Bullets(ShootObjectType.Straight).Any()), 0.05f);
        Assert.Equal(1, stage.Run.killCount);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_laser_hums_only_while_sound_effects_are_on(int soundOn, bool hums)
    {
        using StageSandbox stage = Upgraded("SoundFXOn", soundOn);
        List<SoundClip> heard = [];
        stage.App.Mixer.SoundStarted += heard.Add;

        stage.Ship.ActiveLaserBeam();

        Assert.Equal(hums, heard.Contains(Sounds.PlayerLaser));
    }

    [Fact]
    public void The_shield_takes_every_hit_over_a_wider_circle_and_leaves_nothing_behind()
    {
        using StageSandbox stage = Upgraded("PlayerShield", 8);
        Assert.False(stage.Ship.shieldObject!.IsActive);
        stage.Ship.GainShield(25);

        stage.Ship.ActiveShield();
        SceneObject bullet =
            Props.Bullet(Team.Enemy, 500).Instantiate(StageSandbox.ShipStart + new Vector3(1.8f, 0, 0), Quaternion.Identity);

        // The 500 damage is far more than the 25 points gained, yet the shield runs its full 9 s
        // and the ship takes nothing.
        Assert.Equal(9, stage.Until(() => !stage.Ship.playerWeaponShield!.IsShieldActive), 0.05f);
        Assert.Equal((false, 0, 0), (bullet.IsActive, stage.ShipDamage, stage.Ship.GetCurShield()));
        Assert.Equal((0.35f, false), (stage.Ship.radis, stage.Ship.shieldObject.IsActive));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Missiles_once_bought_start_after_three_real_seconds(int level, bool fires)
    {
        using StageSandbox stage = Upgraded("PlayerMissile", level);
        Time.Scale = 0.1f;

        // Seconds counts real time: at a scale of 0.1 the game itself moves on by only 0.29 s
        // here, so a wait in game time would not end at 3 s.
        stage.Seconds(2.9f);
        Assert.Empty(Bullets(ShootObjectType.Missile));
        stage.Seconds(0.2f);
        Assert.Equal(fires, Bullets(ShootObjectType.Missile).Any());
    }

    [Fact]
    public void The_ships_death_is_heard_although_it_ends_the_run()
    {
        using StageSandbox stage = Upgraded("PlayerHPLevel", 0);
        stage.Add(new ZTAudioManager());
        List<SoundClip> heard = [];
        stage.App.Mixer.SoundStarted += heard.Add;
        // Game over is set before the fatal hit, so the sound must get through once the run has
        // ended, and exactly once.
        stage.Manager.CurrentGameState = GameState.GameOver;

        stage.Ship.ApplyDamage(1000, false, true);

        Assert.Equal([Sounds.PlayerDeath], heard);
    }

    private static StageSandbox Upgraded(string key, int level) =>
        new(PlayerShips.All[0].Template, new() { Values = { [key] = level } }, PlayerBullets.MainGun);

    /// <summary>
    /// Scans the scene afresh on each call, so it can serve in the condition of Until.
    /// </summary>
    private static IEnumerable<BulletHellObject> Bullets(ShootObjectType kind) =>
        Scene.FindAll<BulletHellObject>().Where(bullet => bullet.bulletType == kind);
}
