using Emberwing.Content.Ground.Rigs;
using Emberwing.Game.Ground.Terrain;
using Emberwing.Game.Ground.Units;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Scenes;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Ground;

/// <summary>A stage in play with bare ground at height -10. Its spawn bound is z ±20.6, and its start line is at z 0.</summary>
public abstract class GroundSandbox : StageSandbox
{
    protected const float GroundHeight = -10;

    /// <summary>Two units across.</summary>
    protected static readonly Mesh Hull = new("Hull", [new() { Position = -Vector3.One }, new() { Position = Vector3.One }], []);

    protected GroundSandbox()
    {
        Spawns = Add(new GroundSpawnControler { startMovingPoint = new("StartLine") });
        Generator = Add(new ZTGGroundGenerater
        {
            groundRoot = Add(new ZTGGroundRoot()),
            orderGrounds = [],
            spawnBoundOffset = 6,
            spawnHigh = GroundHeight,
        });
    }

    protected GroundSpawnControler Spawns { get; }

    protected ZTGGroundGenerater Generator { get; }

    /// <summary>The active instances of a template.</summary>
    protected static SceneObject[] Live(Template template) =>
        [.. Scene.Roots.SelectMany(Tree).Where(it => it.IsActive && it.Name == template.Name)];

    /// <summary>Gives a unit 10 health, a body and a hit volume of radius 1.</summary>
    protected static T Embodied<T>(SceneObject root, T unit)
        where T : GroundUnit
    {
        root.Add(unit).health = 10;
        unit.bodyRenders = [root.Add(new MeshRenderer { Mesh = Hull })];
        unit.AddHitVolume(radius: 1, lift: 0);
        return unit;
    }

    protected ZTGGround Tile(float rear = 0, float front = 40, float gap = 0, bool boss = false) =>
        Add(new ZTGGround { bound = new(15, rear, 15, front), nextSpawnInterval = gap, isBossGround = boss },
            ZTGGroundGenerater.ParkingPlace);

    /// <summary>A tile that stands still under the middle of the screen, with one unit on it.</summary>
    protected ZTGGround TileWith(Template unit, params Vector3[] wayPoints)
    {
        Spawns.allGroundUnits = [unit];
        ZTGGround tile = Tile();
        tile.Self.Position = new(0, GroundHeight, 0);
        tile.groundPathDatas = [new(0, [.. wayPoints.Select(point => tile.Self.AddChild("WayPoint", point))])];
        Frames();
        tile.Init(speed: 0, Vector3.Zero);
        Frames();
        return tile;
    }

    private static IEnumerable<SceneObject> Tree(SceneObject root) => root.Children.ToArray().SelectMany(Tree).Prepend(root);
}
