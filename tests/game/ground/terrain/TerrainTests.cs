/*
 * Checks how the ground generator lays, scrolls and reuses terrain tiles, and when it refuses to
 * start. A test first fills in the generator, the stage and the spawner. It then calls Begin,
 * which hands over the tiles and the speed and initialises the generator. After that it steps
 * frames and reads the rows of live tiles and water planes. AssertCovers holds the rule shared by
 * both rows, that they span the view without seams.
 */
using Emberwing.Game.Combat;
using Emberwing.Game.Ground.Bosses;
using Emberwing.Game.Ground.Terrain;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Ground.Terrain;

public sealed class TerrainTests : GroundSandbox
{
    private const float ScreenBottom = -14.559f;

    [Fact]
    public void The_fill_lays_one_slot_a_frame_edge_to_edge_with_the_gaps_asked_for()
    {
        // Each lies behind its origin, so that it takes three of them to reach the top.
        ZTGGround[] tiles = [Tile(rear: 50, front: -30, gap: 2), Tile(rear: 4, front: 6), Tile(front: 40), Tile()];
        Begin(tiles, speed: 0);
        // The first tile is already live when Begin returns; the later ones need frames of their
        // own.
        Assert.Equal(tiles[..1], Generator.LiveTiles);

        Frames(10);
        // The first tile ends at -14.559 + 40 - 30 = -4.559. The gap of 2 starts the second at
        // -2.559, and its length of 10 ends it at 7.441. The third then reaches 47.441, so the
        // fourth stays unused however many frames follow.
        Assert.Equal(tiles[..3], Generator.LiveTiles);
        Near.Equal(new(0, GroundHeight, ScreenBottom + 40), tiles[0].Self.Position);
        Assert.Equal(tiles[0].GetForefront() + 2, tiles[1].GetRear(), 1e-3f);
        Assert.Equal(tiles[1].GetForefront(), tiles[2].GetRear(), 1e-3f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_last_slot_brings_one_boss_and_then_repeats_the_boss_tiles_for_ever(bool ridesOnGround)
    {
        Stage.bossWaitingTime = 1000;
        Spawns.bossPrefab = new("Boss", root => root.Add(new LevelBoss { setParentOnGround = ridesOnGround }));
        Generator.bossGrounds = [Tile(boss: true), Tile(boss: true), Tile(boss: true)];
        Generator.waterPlane = new("Water", root => root.Add(new ZTGWater { bound = new(15, 20, 15, 20) }));
        ZTGGround first = Tile(rear: 50);
        Begin([first, Tile(), Tile()], speed: 30);

        Until(() => Spawns.OnBossTime);
        LevelBoss boss = Spawns.BossObject!.Get<LevelBoss>();
        Near.Equal(Generator.LiveTiles[^1].Self.Position, boss.Self.Position);

        for (int frame = 0; frame < 1200; frame++)
        {
            Frames();
            AssertCovers(Generator.LiveTiles);
            AssertCovers(Generator.LiveWaterPlanes);
            // The boss is handed on to the newest tile each time the row grows, so this has to
            // hold in every frame and not just at its arrival.
            Assert.Same(Generator.LiveTiles[^1], boss.UnitZTGGround);
            Assert.Same(ridesOnGround ? boss.UnitZTGGround!.Self : null, boss.Self.Parent);
        }

        // The boss tiles have come round many times by now, yet the boss came with the first of
        // them alone.
        Assert.Single(Live(Spawns.bossPrefab));
        Assert.All(Generator.LiveTiles, tile => Assert.True(tile.isBossGround));
        Assert.Equal(ZTGGroundGenerater.ParkingPlace, first.Self.Position);
    }

    [Theory]
    [InlineData(0, 2)] // the second ends on the edge of the bound: the row is long enough
    [InlineData(-0.01f, 3)]
    public void A_running_row_adds_a_tile_only_when_it_ends_short_of_the_bound(float past, int tiles)
    {
        // The water is full after two passes, so the fill ends with the second tile and the running row decides.
        Generator.waterPlane = new("Water", root => root.Add(new ZTGWater { bound = new(15, 50, 15, 50) }));
        // The bound that decides is the scene's, widened by the generator's own offset. The second
        // tile's front is worked back from it, so that the tile ends exactly on the edge or 0.01
        // short.
        float edge = GameManager.GetSceneBound().Grown(Generator.spawnBoundOffset).YMax;
        float second = GameControler.GetScreenBottomRealWorldPos().Z + 40 + -10f;
        ZTGGround ending = Tile(front: edge - second + past);
        Begin([Tile(rear: 50, front: -10), ending, Tile(), Tile()], speed: 0);
        Frames(3);
        // Compared without a tolerance, because the two cases differ by just 0.01 and the first
        // depends on exact equality with the edge.
        Assert.Equal(edge + past, ending.GetForefront());
        Assert.Equal(tiles, Generator.LiveTiles.Count);
    }

    /// <summary>
    /// A boss tile may still be leaving the view when the next is needed, so the rest must fill the
    /// height without the longest. Sparing one of three 40s leaves 80 and one of two 42s leaves 42,
    /// which will do. Two 40s, or 100 with two 20s, leave 40, which is too little.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 40, 40, 40 }, true)]
    [InlineData(new float[] { 42, 42 }, true)]
    [InlineData(new float[] { 40, 40 }, false)]
    [InlineData(new float[] { 100, 20, 20 }, false)]
    [InlineData(new float[] { }, false)]
    public void Boss_tiles_are_enough_when_any_one_can_be_spared(float[] lengths, bool enough)
    {
        Generator.orderGrounds = [Tile()];
        Generator.bossGrounds = [.. lengths.Select(length => Tile(front: length, boss: true))];
        Assert.Equal(enough, Generator.HasEnoughBossGrounds(GameManager.GetSceneBound().Height));
    }

    [Fact]
    public void The_scroll_the_distance_the_ocean_and_the_wind_all_stand_still_in_a_pause()
    {
        SceneObject ocean = Add(new OceanManager { targetOcean = new("Ocean") }).targetOcean;
        Add(new TreeWind());
        Generator.isOceanLevel = true;
        Begin([Tile(rear: 50), Tile()], speed: 3);
        Seconds(2);
        // Two seconds at speed 3 make 6 units; the tolerance allows for about one frame more or
        // less. The ground root moves down by that distance and the ocean up by it.
        Assert.Equal(6, Stage.CurrentMoveDistance, 0.06f);
        Near.Equal(new(0, 0, -Stage.CurrentMoveDistance), Generator.groundRoot.Self.Position);
        Near.Equal(new(0, 0, Stage.CurrentMoveDistance), ocean.Position);
        Assert.Equal(0.85 * Math.Sin(Time.Now * 0.75), Painter.Globals.Get(ShaderValues.Wind).X, 1e-4);

        var before = State();
        (Time.Scale, Manager.CurrentGameState) = (0, GameState.Pausing);
        Seconds(1);
        // The snapshots are tuples compared by value, so the least drift in distance, ocean or
        // wind during the paused second fails the test.
        Assert.Equal(before, State());

        (float, Vector3, Vector4) State() => (Stage.CurrentMoveDistance, ocean.Position, Painter.Globals.Get(ShaderValues.Wind));
    }

    [Fact]
    public void Without_tiles_nothing_starts()
    {
        Begin([], speed: 3);
        Seconds(1);
        Assert.Equal(["Ground Generater couldn't Initialise,because not ground is set."], TakeErrors());
        Assert.Equal(0, Stage.CurrentMoveDistance);
    }

    /// <summary>
    /// Takes a row with at least one piece. Zipping the row with itself shifted by one pairs each
    /// piece with its successor, so a lone piece is checked for its two ends alone. Gaps between
    /// tiles would fail here.
    /// </summary>
    private static void AssertCovers(IReadOnlyList<ZTGPiece> row)
    {
        Assert.True(row[0].GetRear() < -20 && row[^1].GetForefront() > 20);
        Assert.All(row.Zip(row.Skip(1)), pair => Assert.Equal(pair.First.GetForefront(), pair.Second.GetRear(), 1e-3f));
    }

    /// <summary>
    /// Boss tiles, water and stage values must be set before this call, since Initialise comes at
    /// its end. The frame before it lets the sandbox's objects run once first.
    /// </summary>
    private void Begin(ZTGGround[] order, float speed)
    {
        (Generator.orderGrounds, Generator.speed) = (order, speed);
        Frames();
        Generator.Initialise();
    }
}
