/*
 * Plays a whole boss fight on each of the five stages, stepped at 30 frames a second. The test
 * flies to the boss, then takes its weapon waves in turn: it waits until a wave is active, watches
 * it for two equal spells and destroys it. The second spell is held against the first, so bullets
 * or scene objects that pile up fail the test. The helpers read the running game through static
 * instances, so StartHarmlessRun has to come first.
 */
using Emberwing.Content.Interface.Hud;
using Emberwing.Game.Combat;
using Emberwing.Game.Combat.Patterns;
using Emberwing.Game.Combat.Player;
using Emberwing.Game.Ground.Bosses;
using Emberwing.Game.Ground.Terrain;
using Emberwing.Game.Ground.Units;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;
using Emberwing.Playtest;
using Emberwing.Playtest.Runs;

namespace Emberwing.Tests.Content.Bosses;

/// <summary>Flies the real stages with a ship that neither shoots nor comes to harm, and destroys the weapons by hand.</summary>
public sealed class BossFightTests
{
    private const float Step = 1 / 30f;
    private const float HudHeight = 70;

    /// <summary>How far the view reaches up and down the ground.</summary>
    private const float GroundInView = 18.2f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_boss_arrives_unseen_holds_its_place_for_ten_minutes_without_leaking_and_can_then_be_beaten(int stage)
    {
        using Rig rig = StartHarmlessRun(stage);
        FlyUntil(rig, () => GroundSpawnControler.Instance.OnBossTime, seconds: 200);
        LevelBoss boss = GroundSpawnControler.Instance.BossObject!.Get<LevelBoss>();
        rig.Frame(Step);
        Assert.DoesNotContain(boss.Self.FindAllInChildren<MeshRenderer>(), part => part.IsVisible);

        foreach (BossWeapon[] wave in boss.waveAttackWeapons.Select(wave => wave.bossWeapons))
        {
            FlyUntil(rig, () => wave.All(weapon => weapon.IsActive), seconds: 20);
            // Ten minutes are shared among the waves and halved. With three waves that is 600 / 3
            // / 2 = 100 seconds a spell.
            int half = 600 / boss.waveAttackWeapons.Count / 2;
            var early = Watch(rig, wave, seconds: half);
            var late = Watch(rig, wave, seconds: half);
            // An early peak of 40 bullets allows a late peak of 60. The extra 10 keeps small
            // counts from failing by chance.
            Assert.InRange(late.Bullets, 0, early.Bullets * 1.25 + 10);
            Assert.InRange(late.Objects, 0, early.Objects * 1.15);
            // Damage equal to a weapon's health ends this wave, and the next pass waits for the
            // following one.
            Array.ForEach(wave, weapon => weapon.ApplyDamage(weapon.health));
        }

        FlyUntil(rig, () => GameManager.Instance.CurrentGameState == GameState.GameOver, seconds: 6);
        Assert.Empty(rig.Log.Errors);
    }

    /// <summary>
    /// The caller owns the rig and must dispose it.
    /// </summary>
    private static Rig StartHarmlessRun(int stage)
    {
        Rig rig = new StageRun(stage).Open();
        rig.WaitUntil(() => rig.Hand.CanClick(StageButtons.Start), "the prepare screen");
        rig.Wait(0.5f);
        rig.Hand.Click(StageButtons.Start);
        rig.WaitUntil(() => GameManager.Instance.CurrentGameState != GameState.Intro, "the run");

        SpaceShip ship = GameControler.GetPlayerShipComponent()!;
        ship.health = 1e9f;
        ship.GainHPToFull();
        ship.playerWeaponBullet!.ActiveBulletShoot(false);
        ship.playerWeaponMissle!.ActiveWeaponMissile(false);
        for (int mount = 0; mount < ship.weaponCarriers.Length; mount++)
            ship.UninstallWeapon(mount);

        // With no finger on the screen, a run creeps along in slow motion.
        rig.Hand.Hold(new(Screen.Area.Size.X / 2, 200));
        return rig;
    }

    /// <summary>
    /// The condition is tested before each frame, so it may pass without flying at all. A limit of
    /// 6 seconds comes to about 180 frames, after which the assertion asks once more.
    /// </summary>
    private static void FlyUntil(Rig rig, Func<bool> condition, int seconds)
    {
        for (int frame = 0; frame < seconds / Step && !condition(); frame++)
            rig.Frame(Step);
        Assert.True(condition());
    }

    /// <summary>Checks the boss and the ground once a second, and gives the highest counts seen.</summary>
    private static (int Bullets, int Objects) Watch(Rig rig, BossWeapon[] wave, int seconds)
    {
        (int bullets, int objects, double began) = (0, 0, Time.Now);
        for (int second = 0; second < seconds; second++)
        {
            for (int frame = 0; frame < MathF.Round(1 / Step); frame++)
                rig.Frame(Step);

            Assert.All(wave, AssertInReach);
            AssertGroundIsWhole();
            bullets = Math.Max(bullets, PyxObjectPool.Instance.GetActivePooledObjectCount());
            objects = Math.Max(objects, Scene.Roots.Sum(CountTree));
        }

        // If the clock had not kept pace with the frames, the counts would cover less time than
        // was asked for.
        Assert.Equal(seconds, Time.Now - began, tolerance: 1);
        return (bullets, objects);
    }

    private static void AssertInReach(BossWeapon weapon)
    {
        Vector3 pixel = Camera.Main!.View.WorldToScreen(weapon.Self.Position);
        Assert.InRange(pixel.X, 0, Screen.Area.Size.X);
        // On a screen 1200 pixels high, Y has to lie between 800 and 1130.
        Assert.InRange(pixel.Y, Screen.Area.Size.Y * 2 / 3, Screen.Area.Size.Y - HudHeight);
    }

    private static void AssertGroundIsWhole()
    {
        IReadOnlyList<ZTGGround> tiles = ZTGGroundGenerater.Instance.LiveTiles;
        // This relies on the tiles being listed from rear to front.
        Assert.True(tiles[0].GetRear() < -GroundInView && tiles[^1].GetForefront() > GroundInView);
        foreach (var (near, far) in tiles.Zip(tiles.Skip(1)))
            Assert.Equal(near.GetForefront(), far.GetRear(), tolerance: 0.01f);
    }

    /// <summary>
    /// A root with two childless children counts as 3.
    /// </summary>
    private static int CountTree(SceneObject root) => 1 + root.Children.ToArray().Sum(CountTree);
}
