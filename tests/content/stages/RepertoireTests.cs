/*
 * Collects the waves and enemies of all stages and checks that together they use the game's whole
 * range of shot patterns, boss weapons, enemy types, formations and pickups. The constructor fills
 * both lists, and Parts then searches the enemies' object trees for components of one type.
 * AssertEveryKind compares classes and AssertEveryValue compares enum values, so something newly
 * added to the game fails here until a stage uses it.
 */
using Emberwing.Content.Bosses;
using Emberwing.Content.Ground;
using Emberwing.Content.Stages;
using Emberwing.Content.Stages.Air;
using Emberwing.Game.Combat.Enemies;
using Emberwing.Game.Combat.Patterns;
using Emberwing.Game.Combat.Pickups;
using Emberwing.Game.Combat.Weapons;
using Emberwing.Game.Ground.Bosses;
using Emberwing.Game.Ground.Turrets;
using Emberwing.Game.Ground.Turrets.Keplor;
using Emberwing.Game.Ground.Units;
using Emberwing.Platform.Scenes;

namespace Emberwing.Tests.Content.Stages;

/// <summary>Walks the waves, garrisons and bosses of all five stages.</summary>
public sealed class RepertoireTests
{
    private readonly List<Wave> waves = [];
    private readonly List<SceneObject> enemies = [];

    public RepertoireTests()
    {
        foreach (StageDefinition stage in StageDefinition.All)
        {
            var (air, ground) = (AirWars.OfStage(stage.Number), GroundWars.OfStage(stage.Number));
            waves.AddRange([.. air.Waves, .. air.Climax]);
            // A garrison names a kind once per site, so Distinct keeps it from being built again
            // and again within a stage.
            enemies.AddRange(ground.Garrison().Values.Distinct().Select(kind => kind.Template(stars: 1, ground.Dust).Build()));
            enemies.Add(StageBosses.ForStage(stage.Number).PrototypeObject);
        }

        enemies.AddRange(waves.Select(wave => wave.Ship.PrototypeObject).Distinct());
    }

    [Fact]
    public void The_campaign_uses_every_kind_of_enemy_weapon_and_pickup_but_never_the_full_shield()
    {
        AssertEveryKind(Parts<PyxBaseShot>(), kinds: 26);
        AssertEveryKind(
            Parts<LevelBoss>().SelectMany(boss => boss.waveAttackWeapons).SelectMany(wave => wave.bossWeapons), kinds: 4);
        AssertEveryValue(Parts<SpaceShipAI>().Select(ship => ship.type), but: AIType.LevelBoss);
        AssertEveryValue(waves.Select(wave => wave.Formation));
        // Side is counted just for waves without a path, so a value set on a wave with one does
        // not pass as used.
        AssertEveryValue(waves.Where(wave => wave.Path is null).Select(wave => wave.Side));

        var drops = Parts<SpaceShipAI>().SelectMany(ship => ship.pickersOnDead)
            .Concat(Parts<GroundTarget>().SelectMany(target => target.pickersOnDead));
        // A row with a maxNum of 0 drops nothing and must not count as use.
        AssertEveryValue(drops.Where(row => row.maxNum > 0).Select(row => row.picker.Prototype.type), but: PickerType.FullShield);

        // Some features are no class or enum value of their own, so from here on one example of
        // each is enough.
        Assert.Contains(Parts<Weapon>(), weapon => weapon.shootObject?.Prototype.bulletType == ShootObjectType.Rocket);
        Assert.Contains(Parts<Weapon>(), weapon => weapon.shootObject?.Prototype.bulletType == ShootObjectType.StraightLockOn);
        Assert.Contains(Parts<Weapon>(), weapon => weapon is { weaponType: WeaponType.AIShip, aiShip: not null });
        Assert.Contains(Parts<SpaceShipAI>(), ship => ship.shield > 0);
        Assert.Contains(Parts<AutoTurret>(), turret => turret.animationController is not null);
        Assert.Contains(Parts<TurretController>(), turret => turret.useBulletHell);
    }

    private static void AssertEveryKind<T>(IEnumerable<T> used, int kinds)
        where T : notnull
    {
        // Finds the concrete subclasses by reflection. The expected count makes a new or lost
        // class show up, and has to be changed along with it. Types are compared exactly, so using
        // a subclass does not count as using its parent.
        Type[] all = [.. typeof(T).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)];
        Assert.Equal(kinds, all.Length);
        Assert.Empty(all.Except(used.Select(part => part.GetType())));
    }

    /// <summary>
    /// Both sides are in ascending order, as the comparison goes item by item. An excluded value
    /// that does turn up fails too.
    /// </summary>
    private static void AssertEveryValue<T>(IEnumerable<T> used, params T[] but)
        where T : struct, Enum => Assert.Equal(Enum.GetValues<T>().Except(but), used.Distinct().Order());

    private IEnumerable<T> Parts<T>()
        where T : class => enemies.SelectMany(enemy => enemy.FindAllInChildren<T>());
}
