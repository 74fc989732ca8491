using Emberwing.Content.Effects;
using Emberwing.Content.Terrain;
using Emberwing.Game.Ground.Terrain;
using Emberwing.Game.Ground.Units;
using Emberwing.Platform;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Ground;

/// <summary>Builds the ground's share of a stage scene: generator, tiles, water, wind, start line and spawn controller.</summary>
public sealed class GroundScene
{
    /// <summary>The ground's height, and the units per second at which it passes.</summary>
    public const float Height = -10, Speed = 3;

    private const float SpawnMargin = 6, PlayAreaLength = 29.2f;

    /// <summary>Units set off 10 before this line, which is just out of sight.</summary>
    private const float StartLine = 11;

    /// <summary>
    /// The first tile's origin lands above the screen, so a boss tile that comes first must lie this far behind its
    /// own.
    /// </summary>
    private const float TestBossSetBack = 50;

    private readonly GroundWar war;
    private readonly Dictionary<Site, GroundUnitKind> garrison;
    private readonly List<GroundUnitKind> kinds;
    private readonly ILookup<Tile, GroundPiece>? meshes;
    private readonly SceneObject scene = new("Ground");

    private GroundScene(GroundWar war)
    {
        this.war = war;
        garrison = war.Garrison();
        kinds = [.. garrison.Values.Distinct()];
        meshes = App.Current.Devices.Display is null ? null : war.Landscape.Build();
    }

    /// <summary>Call it from a scene's recipe, and put the generator's <c>Self.Root</c> after the game manager.</summary>
    /// <param name="war">The stage's.</param>
    /// <param name="boss">Its root carries the stage's kind of boss.</param>
    /// <param name="testBoss">The run starts at the boss.</param>
    public static ZTGGroundGenerater Build(GroundWar war, Template? boss, bool testBoss = false)
    {
        var ground = new GroundScene(war);
        ground.AddSpawnControler(boss);
        ground.scene.Add(new TreeWind());
        return ground.AddGenerator(testBoss);
    }

    /// <summary>Refuses ground that would run out in the middle of the boss fight.</summary>
    public static ZTGGroundGenerater Checked(ZTGGroundGenerater generator, string stageName) =>
        generator.HasEnoughBossGrounds(PlayAreaLength)
            ? generator
            : throw new InvalidOperationException($"The stage \"{stageName}\" has too few boss tiles to cover the screen.");

    private void AddSpawnControler(Template? boss)
    {
        float starsPerShare = war.Stars / garrison.Values.Sum(kind => kind.Share);
        scene.AddChild("SpawnControler").Add(new GroundSpawnControler
        {
            allGroundUnits = [.. kinds.Select(kind => kind.Template((int)MathF.Round(kind.Share * starsPerShare), war.Dust))],
            bossPrefab = boss,
            startMovingPoint = scene.AddChild("StartLine", new(0, Height, StartLine)),
        });
    }

    private ZTGGroundGenerater AddGenerator(bool testBoss)
    {
        Landscape landscape = war.Landscape;
        List<ZTGGround> bossTiles = [.. landscape.BossLoop.Select(tile => AddTile(tile, testBoss ? TestBossSetBack : 0))];
        bossTiles.ForEach(tile => tile.isBossGround = true);

        var generator = scene.AddChild("Generator").Add(new ZTGGroundGenerater
        {
            groundRoot = scene.AddChild("Root").Add(new ZTGGroundRoot()),
            orderGrounds = [.. landscape.Route.Select(tile => AddTile(tile, 0)), .. bossTiles.Take(1)],
            bossGrounds = bossTiles,
            spawnBoundOffset = SpawnMargin,
            speed = Speed,
            spawnHigh = Height,
            testBoss = testBoss,
        });
        if (landscape.DeepWater is { } deep)
            AddSea(generator, deep);
        return Checked(generator, landscape.Name);
    }

    private ZTGGround AddTile(Tile tile, float setBack)
    {
        SceneObject holder = scene.AddChild($"Tile {tile.Start}", ZTGGroundGenerater.ParkingPlace);
        SceneObject scenery = holder.AddChild("Scenery", new(0, 0, -setBack));
        foreach (GroundPiece piece in meshes?[tile] ?? [])
            Show(scenery, piece);

        return holder.Add(new ZTGGround
        {
            bound = new(Tile.HalfWidth, tile.Rear + setBack, Tile.HalfWidth, tile.Length - setBack),
            groundPathDatas = [.. tile.Sites.Where(garrison.ContainsKey).Select(site => Path(holder, site))],
        });
    }

    /// <summary>A unit that moves faces the way it will go; any other faces down the screen.</summary>
    private GroundPathData Path(SceneObject tile, Site site)
    {
        SceneObject[] wayPoints = [.. site.Points.Select(point => tile.AddChild("WayPoint", point))];
        wayPoints[0].LocalRotation = Rotations.Look(site.Points is [var first, var second, ..] ? second - first : -Vector3.UnitZ);
        return new(kinds.IndexOf(garrison[site]), wayPoints);
    }

    private void AddSea(ZTGGroundGenerater generator, WaterPlane deep)
    {
        GroundPiece? surface = meshes is null ? null : deep.Build();
        generator.isOceanLevel = true;
        generator.waterPlane = new("WaterPlane", root =>
        {
            if (surface is not null)
                Show(root, surface);
            return root.Add(new ZTGWater { bound = new(Tile.HalfWidth, WaterPlane.Rear, Tile.HalfWidth, WaterPlane.Length) });
        });

        // The ocean's drift undoes the scroll, so the low sun's sheen stays with the viewer while the waves pass through it.
        SceneObject sheen = generator.groundRoot.Self.AddChild("Ocean", new(7, Height - 0.5f, 7));
        sheen.AddGlow(Orders.GroundMarks, Sprites.Glow, war.Landscape.Atmosphere.Sun.Faded(0.3f), size: 24);
        scene.AddChild("OceanManager").Add(new OceanManager { targetOcean = sheen });
    }

    private static void Show(SceneObject holder, GroundPiece piece) =>
        holder.Add(new MeshRenderer { Mesh = piece.Mesh, Material = piece.Material, CastsShadow = piece.CastsShadow });
}
