/*
 * Checks ground units over their whole life: being hit, dying, leaving a wreck and drops, and
 * being used again with their tile. Units come from the Bunker and Tank templates and are placed
 * through TileWith, which returns the tile that owns them. DesSpawn and Init on that tile take its
 * units away and bring them back, so several tests call the pair to look for state left over from
 * the first life. The last two tests drive a sliding prop and the track marks without a tile.
 */
using Emberwing.Game.Combat;
using Emberwing.Game.Combat.Patterns;
using Emberwing.Game.Combat.Pickups;
using Emberwing.Game.Ground.Terrain;
using Emberwing.Game.Ground.Units;
using Emberwing.Platform.Animation;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Ground.Units;

public sealed class GroundUnitTests : GroundSandbox
{
    /// <summary>
    /// These do nothing but exist; tests count their live instances to see whether a death got as
    /// far as its effect or its wreck.
    /// </summary>
    private static readonly Template Blast = new("Blast", _ => { }), Wreck = new("Wreck", _ => { });
    private static readonly Template<Picker> Prize = new("Prize", root => root.Add(new Picker { type = PickerType.Star }));
    private static readonly Material Flash = new() { Wash = Color.White };

    /// <summary>
    /// A bunker has 10 health in the tests below. The picker entry's 2 and 2 make the number of
    /// drops certain.
    /// </summary>
    private static readonly Template<GroundUnit> Bunker = new("Bunker", root => Embodied(root, new GroundUnit
    {
        scoreGainValue = 70,
        getHitMat = Flash,
        deadEffect = Blast,
        deadCrash = Wreck,
        pickersOnDead = [new(Prize, 2, 2)],
    }));

    private static readonly Template<TankController> Tank = new("Tank", root =>
    {
        MeshRenderer hull = root.AddChild("Hull").Add(new MeshRenderer { Mesh = Hull });
        return Embodied(root, new TankController
        {
            bodyTank = hull.Self,
            objRenderer = hull,
            duration = 4,
            tankMat = root.Add(new TextureScroller(hull)),
            tankEffects = [root.AddChild("Dust").Add(new ParticleEffect(new() { Sprite = Sprite.White }) { Loops = true })],
        });
    });

    [Fact]
    public void A_unit_explodes_at_once_and_leaves_its_wreck_score_and_drops_a_moment_later()
    {
        ZTGGround tile = TileWith(Bunker, new Vector3(5, 0, 10));
        GroundUnit unit = tile.GroundUnits[0];
        unit.ApplyDamage(4);
        Assert.Same(Flash, unit.bodyRenders[0].Material);

        unit.ApplyDamage(6);
        // The unit is already dead after 4 + 6. This further hit must not bring a second blast,
        // kill or score.
        unit.ApplyDamage(6);
        Near.Equal(new(5, GroundHeight + 1.5f, 10), Assert.Single(Live(Blast)).Position);
        Assert.Equal(0.35f, Until(() => Run.killCount > 0), 0.02f);
        Assert.Equal([Assert.Single(Live(Wreck))], tile.GroundCrashUnits);
        Assert.Equal(2, Live(Prize).Length);
        // Drops appear where the camera shows the unit, in the plane of the shots: 0.8 times (5,
        // 10) is (4, 8).
        Assert.All(Live(Prize), drop => Near.Equal(new(4, 0, 8), drop.Position, 0.05f));
        Assert.Empty(Live(Bunker));

        // The wreck is listed with the tile, so it goes when the tile goes.
        tile.DesSpawn();
        Seconds(1);
        Assert.Empty(Live(Wreck));
        Assert.Equal((1, 70), (Run.killCount, Run.currentScore));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_death_overtaken_by_the_tile_counts_once_and_touches_nothing_else(bool placedAgain)
    {
        ZTGGround tile = TileWith(Bunker, Vector3.Zero);
        GroundUnit unit = tile.GroundUnits[0];
        unit.Dead();
        // The kill is counted about 0.35 seconds after the death, so the tile is gone, and perhaps
        // placed again, while the death is still pending.
        tile.DesSpawn();
        if (placedAgain)
            tile.Init(speed: 0, Vector3.Zero);

        Seconds(1);
        Assert.Equal((1, 70), (Run.killCount, Run.currentScore));
        Assert.Empty(Live(Wreck).Concat(Live(Prize)));
        // When the tile was placed again, the same unit lives a new life, which the old death must
        // not end.
        Assert.Equal(placedAgain ? [unit.Self] : [], Live(Bunker));
        // Had both the tile and the pending death given the unit back to the pool, two spawns in a
        // row would return the same object.
        Assert.NotSame(Spawns.SpawnGroundUnitByID(0), Spawns.SpawnGroundUnitByID(0));
    }

    [Fact]
    public void A_reused_unit_has_its_own_colour_and_is_not_multiplied_again()
    {
        Stage.groundHealthMultiplier = 3;
        ZTGGround tile = TileWith(Bunker, Vector3.Zero);
        GroundUnit unit = tile.GroundUnits[0];
        unit.ApplyDamage(1);
        Assert.Equal(29, unit.curHealth);

        tile.DesSpawn();
        tile.Init(speed: 0, Vector3.Zero);
        Frames();
        // The multiplier makes 10 into 30, once. Applied to the health of the last life it would
        // give 90.
        Assert.Equal(30, unit.curHealth);
        Assert.Same(Material.Lit, unit.bodyRenders[0].Material);
    }

    // The camera is 40 above the shots and 50 above the ground, so a unit of radius 1 at (x, z)
    // shows at 0.8 (x, z) with radius 0.8.
    [Theory]
    [InlineData(8, 15, 6.4f, 12, true)]
    [InlineData(8, 15, 5.7f, 12, true)]
    [InlineData(8, 15, 5.4f, 12, false)]
    [InlineData(8, 15, 8, 15, false)]
    [InlineData(0, 0, 0.7f, 0, true)]
    [InlineData(0, 22, 0, 17.6f, false)] // out of sight
    public void Shots_hit_a_unit_where_the_camera_shows_it(float x, float z, float shotX, float shotZ, bool hits)
    {
        GroundUnit unit = TileWith(Bunker, new Vector3(x, 0, z)).GroundUnits[0];
        var shot = new SceneObject("Shot") { Position = new(shotX, 0, shotZ) };
        shot.Add(new SphereCollider { Radius = 0.1f });
        shot.Add(new BulletHellObject { team = Team.Player });
        Scene.Add(shot);

        Frames(3);
        Assert.Equal(hits ? 9 : 10, unit.curHealth);
        Assert.Equal(hits, !shot.IsActive);
    }

    [Theory]
    [InlineData(-6, -1.5f, -0.5f)]
    [InlineData(6, 1.5f, 1.48f)]
    public void A_tank_drives_its_path_once_from_the_start_line_and_anew_when_reused(float towardZ, float trackSpeed, float dustZ)
    {
        // Both points are in the tile's space, so lowering the tile brings the tank to its start
        // line without changing its path.
        Vector3 start = new(0, 0, 11), end = new(2, 0, 11 + towardZ);
        ZTGGround tile = TileWith(Tank, start, end);
        var driver = (TankController)tile.GroundUnits[0];
        ParticleEffect dust = driver.tankEffects[0];
        Seconds(1);
        Assert.Equal(start, driver.Self.LocalPosition);

        tile.Self.Position -= new Vector3(0, 0, 10);
        for (int life = 0; life < 2; life++)
        {
            Seconds(2);
            // Two of the four seconds have passed, so the tank is halfway.
            Near.Equal((start + end) / 2, driver.Self.LocalPosition, 0.05f);
            // The tracks run at the z part of the path over its duration, -6 / 4 = -1.5, and the
            // drift of 2 in x does not count. The dust changes sides with the direction of travel.
            Assert.Equal((trackSpeed, dustZ, true), (driver.tankMat!.Speed.Y, dust.Self.LocalPosition.Z, dust.IsPlaying));

            Seconds(4);
            Near.Equal(end, driver.Self.LocalPosition);
            Assert.Equal((Vector2.Zero, false), (driver.tankMat.Speed, dust.IsPlaying));
            // The hull is left tilted at the end of the drive, and the next Init has to level it
            // again.
            Assert.InRange(driver.bodyTank.LocalEuler.Z, 1, 10);

            tile.DesSpawn();
            tile.Init(speed: 0, Vector3.Zero);
            Assert.Equal(Quaternion.Identity, driver.bodyTank.LocalRotation);
        }
    }

    [Fact]
    public void A_prop_slides_once_it_is_near_the_start_line()
    {
        SceneObject prop = Add(new MovingObject { endPosZ = 1, duration = 2 }, new(3, 0, 10)).Self;
        Seconds(1);
        Assert.Equal(10, prop.Position.Z);

        prop.Position = new(3, 0, 9);
        Seconds(1);
        // One of two seconds is over, so the prop is midway between 9 and its end at 1. At 10 it
        // had not yet begun to move.
        Near.Equal(new(3, 0, 5), prop.Position, 0.1f);
    }

    [Fact]
    public void Track_marks_are_drawn_out_to_their_limit_and_then_only_their_texture_runs()
    {
        LineRenderer line = Add(new LineRenderer { Material = Material.Lit });
        ManualTrail trail = line.Self.Add(
            new ManualTrail { trailResolution = 4, localDirectionToUse = LocalDirections.ZAxis, lagTime = 0.01f });
        line.Self.Add(new TankTrackController { trackTrail = trail, maxTrackOffset = -2 });

        Assert.Equal(1, Until(() => !trail.Enabled), 0.05f);
        // Four points make three gaps, and at the limit of 2 each the last lies 6 behind.
        Near.Equal(new(0, 0, -6), line.Points[3], 0.15f);
        Seconds(1);
        Assert.Equal(0.2f, line.Values.TextureScale.X, 0.01f);
        Assert.Equal(-0.2f, line.Values.TextureOffset.X, 0.01f);
    }
}
