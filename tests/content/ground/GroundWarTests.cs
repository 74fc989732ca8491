/*
 * Runs the ground war in a sandbox, both as whole stages and as single units. Stage tests go
 * through Begin, which builds and starts a generator, and then check that its tiles leave no gap.
 * Unit tests go through Post, which puts one unit on a tile with the given path. Time passes just
 * when a test steps it, so positions set between steps hold until the next one. The ship, stage
 * settings and stepping helpers come from the base class.
 */
using Emberwing.Content.Ground;
using Emberwing.Game.Combat.Pickups;
using Emberwing.Game.Combat.Weapons;
using Emberwing.Game.Ground.Terrain;
using Emberwing.Game.Ground.Turrets.Keplor.Parts;
using Emberwing.Game.Ground.Units;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Tests.Game.Ground;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Content.Ground;

public sealed class GroundWarTests : GroundSandbox
{
    private static readonly GroundUnitKind[] Kinds =
        [.. typeof(GroundUnits).GetFields().Select(field => (GroundUnitKind)field.GetValue(null)!)];

    public static TheoryData<string> ArmedKinds =>
        [.. Kinds.Except([GroundUnits.Depot, GroundUnits.Radar]).Select(kind => kind.Name)];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_stage_mans_every_site_pays_its_stars_and_never_shows_a_gap(int stage)
    {
        GroundWar war = GroundWars.OfStage(stage);
        ZTGGroundGenerater generator = Begin(war);
        HashSet<Vector3> manned = [];
        int stars = 0;
        // Odd stages keep the ship at x 10 and even ones at x -10.
        Ship.Self.Position = new(stage % 2 == 0 ? -10 : 10, 0, -10);
        while (!GroundSpawnControler.Instance.OnBossTime)
        {
            Ship.GainHPToFull();
            App.Step(1 / 30f);
            AssertWhole(generator);
            // Adding to the set doubles as the filter, so a tile's stars are counted when it is
            // first seen live and not again in later frames. This needs a local position that
            // stays the same while the ground scrolls and differs from tile to tile.
            foreach (ZTGGround tile in generator.LiveTiles.Where(tile => manned.Add(tile.Self.LocalPosition)))
                stars += tile.GroundUnits.SelectMany(unit => unit.pickersOnDead).Sum(StarsOf);
        }

        Assert.Equal(war.Landscape.Route.Sum(tile => tile.Sites.Count), war.Garrison().Count);
        // A war that promises 100 stars may pay between 93 and 107.
        Assert.InRange(stars, war.Stars * 0.93, war.Stars * 1.07);
    }

    [Fact]
    public void A_run_that_starts_at_the_boss_has_ground_under_it_at_once()
    {
        ZTGGroundGenerater generator = Begin(GroundWars.OfStage(1), testBoss: true);
        // The step sits in the loop header, so the first check comes before any further second has
        // passed, which is what proves that the ground is there at once.
        for (int second = 0; second < 60; second++, Seconds(1))
            AssertWhole(generator);
        Assert.All(generator.LiveTiles, tile => Assert.True(tile.isBossGround));
    }

    [Fact]
    public void Too_few_boss_tiles_are_refused_by_the_name_of_the_stage()
    {
        (Generator.orderGrounds, Generator.bossGrounds) = ([Tile()], [Tile(), Tile()]);
        var refusal = Assert.Throws<InvalidOperationException>(() => GroundScene.Checked(Generator, "Green Coast"));
        Assert.Contains("Green Coast", refusal.Message);
    }

    [Theory]
    [MemberData(nameof(ArmedKinds))]
    public void Every_gun_hits_a_ship_that_stands_still_and_is_silent_out_of_sight(string name)
    {
        // The way points lie 0.1 apart, so a unit that can drive stays practically in place, far
        // up the ground.
        ZTGGround tile = Post(Kinds.Single(kind => kind.Name == name), new(0, 0, 24), new(0, 0, 23.9f));
        Seconds(6);
        Assert.Empty(Scene.FindAll<ShootObject>());
        Assert.Equal(0, ShipDamage);

        // Scrolling brings the fixed headings of a pattern across the ship too.
        Ship.Self.Position = new(3, 0, -6);
        // This brings the post from z 24 to z 16. The loop below then moves it on by one unit a
        // second.
        tile.Self.Position -= new Vector3(0, 0, 8);
        Until(() =>
        {
            tile.Self.Position -= new Vector3(0, 0, FrameSeconds);
            return ShipDamage > 0;
        }, limitSeconds: 20);
    }

    [Theory]
    [InlineData(-8)]
    [InlineData(8)]
    public void A_tank_goes_nose_first_up_or_down_a_bend(float alongZ)
    {
        // With alongZ 8 the path runs from the origin through z 4 to x 3, z 8, so the tank has to
        // turn on the way.
        SceneObject tank = Post(GroundUnits.LightTank, Vector3.Zero, new(0, 0, alongZ / 2), new(3, 0, alongZ)).GroundUnits[0].Self;
        for (int second = 0; second < 7; second++)
        {
            Seconds(1);
            Vector3 before = tank.Position;
            Frames();
            // The direction moved in one frame is compared with the heading. The tank must still
            // be driving at every check, as a standing one has no direction to compare.
            Near.Equal((tank.Position - before).Normalized, tank.Forward, 0.05f);
        }
    }

    [Fact]
    public void A_mech_raises_dust_only_while_it_walks()
    {
        var mech = (MechController)Post(GroundUnits.Mech, Vector3.Zero, new(0, 0, -8)).GroundUnits[0];
        ParticleEffect[] feet = [.. mech.footSteps.Select(foot => foot.footstepsParticle!)];
        foreach (ParticleEffect foot in feet)
            Until(() => foot.ParticleCount > 0, limitSeconds: 1.5f);

        Seconds(mech.duration);
        // Particles have to be gone by now, not merely no longer emitted.
        Assert.All(feet, foot => Assert.Equal(0, foot.ParticleCount));
    }

    [Fact]
    public void The_folding_turret_opens_before_it_fires_closes_behind_the_ship_and_is_closed_when_reused()
    {
        ZTGGround tile = Post(GroundUnits.FoldingTurret, new Vector3(0, 0, 5));
        var unit = (StaticUnitController)tile.GroundUnits[0];
        AnimationControllerAbstract petals = unit.autoTurret!.animationController!;
        OpensThenFires();

        Ship.Self.Position = new(0, 0, 14);
        Until(petals.IsIdle, limitSeconds: 5);
        // Shots from the first round must have left the scene by the next one, or OpensThenFires
        // would find them at once and fail its lower limit of one second.
        Seconds(3);
        Ship.Self.Position = ShipStart;
        OpensThenFires();

        unit.Dead();
        Seconds(4);
        tile.Init(speed: 0, Vector3.Zero);
        // The tile has to bring back the same unit, or the check for closed petals would say
        // nothing about reuse.
        Assert.Same(unit, tile.GroundUnits[0]);
        OpensThenFires();

        void OpensThenFires()
        {
            Assert.True(petals.IsIdle());
            // Until gives the time it took. Less than one second would mean that the turret fired
            // before it had opened.
            Assert.InRange(Until(() => Scene.Find<ShootObject>() is not null, limitSeconds: 2), 1, 2);
            Assert.True(petals.IsDeployed());
        }
    }

    /// <summary>
    /// A star row with intValue 5 and maxNum 3 yields 15. Other pickups yield 0.
    /// </summary>
    private static int StarsOf(PickerSpawnInfo row) =>
        row.picker.Prototype is { type: PickerType.Star } star ? star.intValue * row.maxNum : 0;

    /// <summary>The view reaches z ±18.4 of the water, and a unit on a tile's edge reaches a little beyond it.</summary>
    private static void AssertWhole(ZTGGroundGenerater generator)
    {
        Assert.True(generator.LiveTiles[0].GetRear() < -20 && generator.LiveTiles[^1].GetForefront() > 20);
        if (generator.waterPlane is not null)
            Assert.True(generator.LiveWaterPlanes[0].GetRear() < -20 && generator.LiveWaterPlanes[^1].GetForefront() > 20);
    }

    /// <summary>
    /// The scene is added and stepped once before Initialise, and the two frames after it let the
    /// first tiles settle before a test looks at them.
    /// </summary>
    private ZTGGroundGenerater Begin(GroundWar war, bool testBoss = false)
    {
        Stage.bossWaitingTime = 1000;
        ZTGGroundGenerater generator = GroundScene.Build(war, boss: null, testBoss);
        Scene.Add(generator.Self.Root);
        Frames();
        generator.Initialise();
        Frames(2);
        return generator;
    }

    /// <summary>
    /// At least one way point is needed, since the first is turned here along with the unit. Both
    /// get the same half turn, so that unit and path start with one heading.
    /// </summary>
    private ZTGGround Post(GroundUnitKind kind, params Vector3[] wayPoints)
    {
        ZTGGround tile = TileWith(kind.Template(stars: 0, Color.White), wayPoints);
        tile.GroundUnits[0].Self.Rotation = tile.groundPathDatas[0].wayPoints[0].Rotation = Rotations.Yaw(180);
        return tile;
    }
}
