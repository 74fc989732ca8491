/*
 * Checks how a boss is announced, fights in waves and is beaten, and how its weapons and movements
 * keep time. Most tests build a boss on the shared hull, give it weapons through Part or Arm, and
 * then call Launch, which puts the hull into the scene. Everything has to be fitted before Launch,
 * since the hull comes to life there. The spawner's WarningTime links the two halves: while it is
 * true, the bosses tested here hold their start.
 */
using Emberwing.Content.Effects;
using Emberwing.Content.Ground.Rigs;
using Emberwing.Content.Pickups;
using Emberwing.Content.Weapons;
using Emberwing.Game.Combat;
using Emberwing.Game.Combat.Patterns;
using Emberwing.Game.Combat.Patterns.Shots;
using Emberwing.Game.Combat.Pickups;
using Emberwing.Game.Core.Sound;
using Emberwing.Game.Ground.Bosses;
using Emberwing.Game.Ground.Units;
using Emberwing.Game.Interface.Effects.Beams;
using Emberwing.Platform.Audio;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;
using Emberwing.Tests.Game.Interface.Hud;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Ground.Bosses;

public sealed class BossTests : RunSandbox
{
    private readonly GroundSpawnControler spawns;
    private readonly SceneObject hull = new("Boss");

    public BossTests()
    {
        spawns = Add(new GroundSpawnControler { bossPrefab = new("Boss", root => root.Add(new LevelBoss())) });
        TakeOff();
    }

    private static bool WarningShows => UI.quickPopupUIManager.warningPopup.Self.IsActive;

    [Fact]
    public void The_warning_runs_on_real_time_and_the_boss_comes_once()
    {
        // At a tenth of the speed, a warning in game time would take 10 seconds to show and 50 to
        // pass, not 1 and 5.
        Time.Scale = 0.1f;
        Assert.NotNull(spawns.SpawnBoss(Vector3.Zero));
        Assert.Null(spawns.SpawnBoss(Vector3.Zero));

        Assert.Equal(1, Until(() => WarningShows), 0.04f);
        Assert.Equal(5, Until(() => !spawns.WarningTime), 0.04f);
        Assert.True(ZTAudioManager.audioManager.warningMusicControl.audio!.IsStopped);
        Assert.False(ZTAudioManager.audioManager.bossMusicControl.audio!.IsStopped);
    }

    [Fact]
    public void No_warning_begins_after_the_run_is_over()
    {
        GameManager.Instance.CurrentGameState = GameState.GameOver;
        spawns.SpawnBoss(Vector3.Zero);
        // Two seconds is well past the one-second delay before the popup. WarningTime stays true
        // all the same, so it does not tell whether the popup shows.
        Seconds(2);
        Assert.Equal((false, true), (WarningShows, spawns.WarningTime));
    }

    [Fact]
    public void Waves_follow_one_another_and_the_last_ends_in_explosions_and_victory()
    {
        LevelBoss boss = hull.Add(new LevelBoss { deadEffectPos = [hull, hull, hull] });
        BossWeapon[] parts = [.. Enumerable.Range(0, 3).Select(_ => Part(new BossWeapon { levelBoss = boss }))];
        parts[0].pickersOnDead = [new(Loot.Repair, 1, 1), new(Loot.Star, 2, 1)];
        // Parts 0 and 1 form the first wave and part 2 the second, which begins only when both of
        // the first are dead.
        boss.waveAttackWeapons = [new(parts[0], parts[1]), new(parts[2])];
        Current<Stage>.Required.CurrentMoveDistance = 1000;
        Launch();
        boss.StartWaveWeapons(0);

        // Part 2 is not in play yet, so this blow must not count. That is why it later survives
        // 9.5 damage and falls to the last 0.5.
        Strike(parts[2], 10);
        Strike(parts[0], 10);
        // Part 0 is dead and still active because Part turns inActiveOnDead off.
        Assert.Equal([(true, true), (true, false), (false, false)], parts.Select(part => (part.IsActive, part.IsDead)));
        Assert.Equal(Loot.Star.Name, Assert.Single(Scene.FindAll<Picker>()).Self.Name);

        Strike(parts[1], 10);
        Strike(parts[2], 9.5f);
        Assert.False(parts[2].IsDead);
        Strike(parts[2], 0.5f);
        // An extra check after the last wave must not disturb the ending, which still takes three
        // seconds.
        boss.CheckForNextWaveWeapon();
        Assert.Equal(3, Until(() => State == GameState.GameOver), 0.06f);
        Assert.Equal(3, GameControler.Instance.killCount);
        // The unlocked second stage shows that the run ended in victory, which the GameOver state
        // alone does not.
        Assert.True(Saved.GetStageDataByLevel(2)!.isUnlocked);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_pattern_weapon_wakes_after_its_delay_unless_it_has_died(bool unfolds, bool dies)
    {
        LevelBoss boss = hull.Add(new LevelBoss());
        PyxShotCtrl gun = hull.AddPatternGun(
            Vector3.Zero, DangerHue.Red,
            new Volley(EnemyBullets.Boss(BulletShape.Orb, DangerHue.Red), new PyxLinearShot(), ThenWait: 1));
        SceneObject lid = hull.AddChild("Lid");
        // One kind waits for its startDelay of 3 seconds and the other unfolds its lid first; both
        // have to wake between 2.9 and 6 seconds.
        BossWeapon weapon = Part(unfolds
            ? new BossWeaponSuperBulletHell { levelBoss = boss, bulletHellControls = [gun], animatedPart = lid }
            : new BossWeaponBulletHell { levelBoss = boss, bulletHellControl = gun, startDelay = 3 });
        Launch();

        weapon.ActiveWeapon(true);
        Seconds(2.9f);
        Assert.False(weapon.IsActive || gun.IsShooting());
        // Death comes while the wake-up is still pending. The weapon was never active, and Part
        // keeps death from switching it off, so finding it inactive later means that the wake-up
        // was dropped.
        if (dies)
            weapon.Dead();

        Seconds(3.1f);
        Assert.Equal((!dies, !dies), (weapon.IsActive, gun.IsShooting()));
        // Angles read from 0 to 360, so 310 is a lid turned by -50 degrees. With startDelay, or
        // after an early death, it stays at 0.
        Assert.Equal(unfolds && !dies ? 310 : 0, lid.LocalEuler.X, 0.01f);
    }

    [Fact]
    public void The_beam_sweeps_to_each_side_in_turn_burns_the_ship_and_dies_with_its_weapon()
    {
        SceneObject pivot = hull.AddChild("Pivot");
        GeroBeam beam = pivot.AddBossBeam(Vector3.Zero);
        BossWeapon weapon = Part(new BossWeaponLaser
        {
            levelBoss = hull.Add(new LevelBoss()),
            laserWeapon = beam,
            rootRotateWeapon = pivot,
            laserSoundFx = hull.Add(new SoundSource()),
        });
        // The hull is set ahead of the ship and turned to face it, so that the beam can reach it.
        hull.Place(new(0, 0, 8), Rotations.Yaw(180));
        Launch();
        Assert.False(beam.Self.IsActive);

        weapon.ActiveWeapon(true);
        // The times add up: at 3 seconds the beam is lit at 30 degrees, at 7 it is back in the
        // middle and dark, and at 11 it is lit at 330, which is 30 degrees to the other side.
        foreach (var (seconds, yaw, lit) in new[] { (3, 30, true), (4, 0, false), (4, 330, true) })
        {
            Seconds(seconds);
            Assert.Equal(yaw, pivot.LocalEuler.Y, 0.5f);
            Assert.Equal(lit, beam.Self.IsActive);
        }

        Assert.True(Ship.GetCurHealth() < StageSandbox.ShipHealth);
        weapon.Dead();
        Seconds(6);
        Assert.False(beam.Self.IsActive);
    }

    [Fact]
    public void A_tank_boss_sets_off_once_it_is_past_its_line_and_the_warning_is_over()
    {
        // The boss starts at z 12 and its line is at z 10, so it counts as past the line once its
        // z is below 10.
        BossWeapon weapon = Arm(hull.Add(new LevelBoss_1 { startPos = new(0, 0, 12), startMoveZ = 10, speed = new(0, 0, 3) }));
        Launch();
        Assert.Equal((12, false), (hull.Position.Z, weapon.IsActive));

        (spawns.WarningTime, hull.Position) = (true, new(0, 0, 9));
        Frames(5);
        Assert.Equal((9, false), (hull.Position.Z, weapon.IsActive));

        spawns.WarningTime = false;
        // One second at speed 3 takes it from 9 to 12. That is above the line again, so once it
        // has set off, the line no longer holds it.
        Seconds(1);
        Assert.Equal(12, hull.Position.Z, 0.01f);
        Assert.True(weapon.IsActive);
    }

    [Fact]
    public void A_flying_boss_waits_for_the_warning_makes_two_moves_and_banks_into_its_sway()
    {
        var boss = hull.Add(new LevelBoss_3
        {
            coTransform = hull.AddChild("Body"),
            step1StartPos = new(0, 0, -30),
            step1EndPos = new(0, 0, 30),
            step1MoveTime = 1,
            step2StartPos = new(5, 0, 25),
            step2StartRot = new(0, 180, 0),
            step2EndPos = new(0, 0, 8),
            step2MoveTime = 1.5f,
            rotationFactor = 300,
            smoothSpeed = 5,
        });
        BossWeapon weapon = Arm(boss);
        spawns.WarningTime = true;
        Launch();
        Seconds(1);
        Assert.Equal(boss.step1StartPos, hull.Position);

        spawns.WarningTime = false;
        // The two moves take 1 + 1.5 = 2.5 seconds, and the weapon wakes only when both are done.
        Assert.Equal(2.5f, Until(() => weapon.IsActive), 0.06f);
        Near.Equal(boss.step2EndPos, hull.Position);
        Near.Equal(-Vector3.UnitZ, hull.Forward);
        // This is a lean of 1 to 20 degrees below zero, read as 340 to 359. It is the body that
        // leans as the boss slides from x 5 to 0, while the hull keeps its heading.
        Assert.InRange(boss.coTransform.LocalEuler.Z, 340, 359);
    }

    /// <summary>
    /// Damage goes straight to the weapon's collider, so no bullet has to be fired or aimed.
    /// </summary>
    private static void Strike(BossWeapon weapon, float damage) => weapon.weaponCollider!.GetDamage(damage);

    /// <summary>
    /// Gives each weapon a child object of its own, 10 health and a hit volume, and lets it stay
    /// active when dead so that tests can tell death from being switched off.
    /// </summary>
    private BossWeapon Part(BossWeapon weapon)
    {
        hull.AddChild("Part").Add(weapon).AddHitVolume(radius: 1);
        (weapon.health, weapon.inActiveOnDead) = (10, false);
        return weapon;
    }

    /// <summary>
    /// Makes the weapon the boss's only wave, so its IsActive tells whether the boss has begun to
    /// attack.
    /// </summary>
    private BossWeapon Arm(LevelBoss boss)
    {
        BossWeapon weapon = Part(new BossWeapon { levelBoss = boss });
        boss.waveAttackWeapons = [new(weapon)];
        return weapon;
    }

    private void Launch()
    {
        Scene.Add(hull);
        Frames(2);
    }
}
