/*
 * Checks how waves of enemy ships and asteroids are spawned: where, when, in what formation and at
 * which difficulty, and that ships outside the margin are removed. Group gives a small spawn
 * group, a test changes the fields it cares about, and Play hands the groups to a new
 * SpawnControler and starts it at once. From then on stage time drives it, and results are read
 * from the ships alive. A marker ship's health tells which ID it came from.
 */
using Emberwing.Game.Combat;
using Emberwing.Game.Combat.Enemies;
using Emberwing.Game.Combat.Waves;
using Emberwing.Game.Combat.Weapons;
using Emberwing.Game.Ground.Units;
using Emberwing.Platform.Scenes;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Combat.Waves;

public sealed class SpawnControlerTests : IDisposable
{
    private readonly StageSandbox stage = new();

    /// <summary>Ships that stand still, told apart by their health: ship number n has n + 1.</summary>
    private readonly Template<SpaceShipAI>[] markers =
        [.. Enumerable.Range(1, 3).Select(health => Props.Enemy(adjust: ship => ship.health = health))];

    private static SpaceShipAI[] Ships => Props.Live<SpaceShipAI>();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_row_widens_step_by_step_and_its_members_take_the_ships_in_turn()
    {
        AIShipSpawnGroup row = Group(TeamSpawnOption.BothSide, 0, 1);
        (row.spawnNumber, row.perSpawnDelay, row.TSDistStart, row.TSDistGain, row.nextSpawnDelay) = (3, 0.5f, 2, 1.5f, 9);
        Play(row);

        stage.Until(() => Ships.Length == 1);
        Vector3 centre = Ships[0].Self.Position;
        // One ship, then a pair at 2, then a pair at 2 + 1.5 = 3.5: three steps with two waits of
        // 0.5 s make 1 s.
        Assert.Equal(1, stage.Until(() => Ships.Length == 5), 0.02f);

        // The turn through IDs 0 and 1 goes centre 0, left 1, right 0, left 1, right 0, so the
        // left side has health 2.
        Assert.Equal([(-3.5f, 2), (-2, 2), (0, 1), (2, 1), (3.5f, 1)],
            Ships.Select(ship => (MathF.Round(ship.Self.Position.X - centre.X, 2), ship.health)).Order());
    }

    [Theory]
    [InlineData(SpawnPosType.ScreenTop, 8.19f, 1)]
    [InlineData(SpawnPosType.ScreenTopCenter, 4.74f, 1)] // 1.5 × (4/3)⁴
    [InlineData(SpawnPosType.ScreenBottom, 8.19f, -1)]
    public void Ships_appear_along_the_margin_facing_in(SpawnPosType side, float halfWidth, int end)
    {
        AIShipSpawnGroup group = Group(TeamSpawnOption.RandomPos, 0);
        (group.spawnPosType, group.spawnNumber, group.countPerSpawn, group.nextSpawnDelay) = (side, 50, 2, 9);
        Play(group);

        stage.Seconds(2);

        Assert.Equal(100, Ships.Length);
        // The outermost of 100 random places should lie in the last tenth of the width. If they
        // are spread evenly, all miss it about 3 times in 100,000 (0.9 to the power of 100).
        Assert.InRange(Ships.Max(ship => MathF.Abs(ship.Self.Position.X)), 0.9f * halfWidth, halfWidth + 0.01f);
        // 19.559 is the edge at 14.559 plus the spawnBoundOffset of 5.
        Assert.All(Ships, ship => Near.Equal(new(19.559f * end, -end, 0), new(ship.Self.Position.Z, ship.Self.Forward.Z, 0)));
    }

    /// <summary>
    /// Group 0 has no condition, group 1 joins from level 2 up and group 2 at level 2 alone, so
    /// level 3 loses health 3 again.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1f })]
    [InlineData(2, new[] { 1f, 2, 3 })]
    [InlineData(3, new[] { 1f, 2 })]
    public void The_difficulty_decides_which_groups_take_part(int level, float[] seen)
    {
        AIShipSpawnGroup[] groups =
            [Group(TeamSpawnOption.Disable, 0), Group(TeamSpawnOption.Disable, 1), Group(TeamSpawnOption.Disable, 2)];
        (groups[1].spawnOption, groups[1].minHardLevel) = (SpawnOption.HardLevelEqualNGreaterThan, 2);
        (groups[2].spawnOption, groups[2].minHardLevel) = (SpawnOption.CurrentHardLevelOnly, 2);
        while (GameControler.GetCurHardLevel() < level)
            GameControler.LevelUp();
        Play(groups);

        stage.Seconds(4);

        Assert.Equal(seen, Ships.Select(ship => ship.health).Distinct().Order());
    }

    [Fact]
    public void Only_repeating_groups_go_on_into_the_boss_fight_and_each_runs_once_however_many_rounds_pass()
    {
        AIShipSpawnGroup repeating = Group(TeamSpawnOption.Disable, 1);
        repeating.asyncRoutine = true;
        Play(Group(TeamSpawnOption.Disable, 0), repeating, repeating);
        stage.Seconds(2.5f);

        stage.Add(new GroundSpawnControler { OnBossTime = true });
        stage.Seconds(4);

        // The plain group spawns at 0, 1 and 2 s and stops with the boss. The repeating one goes
        // on through 6.5 s, at 0 to 6 s, which makes 7; it is listed twice and met in each round,
        // so starting it again would give more.
        Assert.Equal((3, 7), (Ships.Count(ship => ship.health == 1), Ships.Count(ship => ship.health == 2)));
    }

    [Fact]
    public void Groups_that_overlap_share_a_turn_that_wraps_within_each_group()
    {
        AIShipSpawnGroup wide = Group(TeamSpawnOption.RandomPos, 0, 2, 2), lone = Group(TeamSpawnOption.Disable, 1);
        (wide.spawnNumber, wide.perSpawnDelay) = (8, 0.25f);
        (lone.asyncRoutine, lone.nextSpawnDelay) = (true, 0.6f);
        Play(wide, lone);

        stage.Seconds(2.1f);

        // The wide group's turn can reach 2 while the lone group has one ID. A turn not wrapped to
        // the group at hand would leave its list and show up here as an error.
        Assert.Empty(stage.TakeErrors());
        Assert.Equal([1f, 2, 3], Ships.Select(ship => ship.health).Distinct().Order());
        // At 0, 0.6, 1.2 and 1.8 s; health 2 comes from the lone group only.
        Assert.Equal(4, Ships.Count(ship => ship.health == 2));
    }

    [Fact]
    public void Asteroids_come_at_once_and_then_sooner_with_each_level()
    {
        stage.Add(new SpawnControler
        {
            spawnBoundOffset = 5,
            spawnAsteroids = true,
            asteroids = [new("Rock", root => root.Add(new Asteroid()))],
            asteroidSpawnCooldownMax = 2,
            asteroidSpawnCooldownGain = 0.25f,
        }).Initialise();
        Current<SpawnControler>.Required.OnLevelUp();

        float[] gaps = [.. Enumerable.Range(1, 3).Select(count => stage.Until(() => Props.Live<Asteroid>().Length == count))];

        // The level-up does not yet shorten the first wait, which is the full 2 s; the next is a
        // quarter shorter.
        Assert.Equal([0, 2, 1.5f], gaps, (a, b) => MathF.Abs(a - b) < 0.02f);
    }

    /// <summary>
    /// The cases fit limits of 8.19 + 5 = 13.19 on X and 19.559 on Z.
    /// </summary>
    [Theory]
    [InlineData(13.1f, 0, true)]
    [InlineData(13.3f, 0, false)]
    [InlineData(0, -19.7f, false)]
    public void What_leaves_the_margin_is_swept_away_without_reward(float x, float z, bool stays)
    {
        SpaceShipAI[] ships = [markers[0].Launch(x, z), markers[0].Launch(x, z)];

        stage.Seconds(0.12f);

        Assert.All(ships, ship => Assert.Equal(stays, ship.Self.IsActive));
        Assert.Equal(0, stage.Run.killCount);
    }

    /// <summary>
    /// Ship 1 flies along a path, and ship 2 carries a weapon that launches such ships, so both are
    /// wrong in a formation without paths. Path group 0 exists but its path has no attack flags; 9
    /// does not exist.
    /// </summary>
    [Theory]
    [InlineData(TeamSpawnOption.Disable, new int[0], 0, "names no ship")]
    [InlineData(TeamSpawnOption.Disable, new[] { 0, 7 }, 0, "no ship number 7")]
    [InlineData(TeamSpawnOption.Disable, new[] { 1 }, 0, "needs a path")]
    [InlineData(TeamSpawnOption.Disable, new[] { 2 }, 0, "launches")]
    [InlineData(TeamSpawnOption.SplinePath, new[] { 1 }, 9, "no paths with the ID 9")]
    [InlineData(TeamSpawnOption.SplinePath, new[] { 1 }, 0, "attack flags")]
    public void A_faulty_group_is_refused_as_the_stage_loads(TeamSpawnOption formation, int[] ids, int pathsID, string fault)
    {
        Template<SpaceShipAI> pathShip = Props.Enemy(AIType.SplinePath);
        Template<SpaceShipAI> carrier =
            Props.Enemy(adjust: ship => ship.Self.Add(new Weapon { weaponType = WeaponType.AIShip, aiShip = pathShip }));
        AIShipSpawnGroup faulty = Group(formation, ids), sound = Group(TeamSpawnOption.Disable, 0);
        (faulty.groupName, faulty.groupPathsID) = ("Ambush", pathsID);
        var spawner = new SpawnControler { allAIShips = [markers[0], pathShip, carrier], spawnGroupsOrder = [faulty, sound] };
        var paths = new SceneObject("Paths");
        paths.Add(
            new AIPathsManager { listPathsData = [paths.Add(new GroupPathsData { listPaths = [new() { splinePath = null! }] })] });

        // Groups are checked while a scene loads, so this needs a sandbox with a scene of its own.
        using var loading = new Sandbox(new() { Scenes = [new("Canyon", () => [SceneObject.Carrying(spawner), paths])] });
        loading.Frames();

        Assert.Matches($"Canyon.*Ambush.*{fault}", Assert.Single(loading.TakeErrors()));
        Assert.Equal([sound], spawner.spawnGroupsOrder);
    }

    /// <summary>
    /// With these values a group launches one ship per round and holds its turn for 1 s; the times
    /// in the tests count on that.
    /// </summary>
    private static AIShipSpawnGroup Group(TeamSpawnOption formation, params int[] ids) =>
        new()
        {
            teamOption = formation,
            IDs = ids,
            spawnNumber = 1,
            countPerSpawn = 1,
            nextSpawnDelay = 1,
            spawnPosType = SpawnPosType.ScreenTopCenter,
        };

    /// <summary>
    /// The IDs of the groups are indexes into markers. Initialise is called by hand, so the spawner
    /// is running when this returns.
    /// </summary>
    private void Play(params AIShipSpawnGroup[] groups) =>
        stage.Add(new SpawnControler { spawnBoundOffset = 5, allAIShips = markers, spawnGroupsOrder = [.. groups] }).Initialise();
}
