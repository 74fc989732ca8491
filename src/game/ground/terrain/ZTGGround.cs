/*
 * Fills a terrain tile with units when it is placed and empties it when it is taken away. Init
 * spawns one unit per path if the generator wants units, and DesSpawn gives back the units and the
 * wrecks. The groundUnits list records which units the tile still holds, and DesSpawnUnit gives
 * back only those.
 */
using Emberwing.Game.Core.Pooling;
using Emberwing.Game.Ground.Units;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Ground.Terrain;

/// <summary>A tile, the gap that follows it, and its footprint.</summary>
public sealed record ZTGGroundSpawnInfo(ZTGGround GD, float NSI, Rect BD);

/// <summary>A tile of terrain, which carries its live units and the wrecks of its dead ones.</summary>
public sealed class ZTGGround : ZTGPiece
{
    /// <summary>One for each unit on the tile.</summary>
    public GroundPathData[] groundPathDatas = [];

    /// <summary>It is placed again after it has been recycled.</summary>
    public bool isBossGround;

    private readonly List<GroundUnit> groundUnits = [];

    public IReadOnlyList<GroundUnit> GroundUnits => groundUnits;

    public List<SceneObject> GroundCrashUnits { get; } = [];

    public ZTGGroundSpawnInfo GetSpawnInfo() => new(this, nextSpawnInterval, bound);

    public override void Init(float speed, Vector3 moveDir)
    {
        base.Init(speed, moveDir);
        if (!ZTGGroundGenerater.Instance.spawnGroundUnit)
            return;

        // This forgets units without despawning them, so an earlier placement must have been ended
        // with DesSpawn first.
        groundUnits.Clear();
        SpawnAllGroundUnits();
    }

    public void SpawnAllGroundUnits()
    {
        foreach (GroundPathData path in groundPathDatas)
        {
            GroundUnit unit = GroundSpawnControler.Instance.SpawnGroundUnitByID(path.groundUnitID);
            // Each path needs at least one waypoint, as the first gives the unit its starting
            // pose.
            SceneObject start = path.wayPoints[0];
            unit.UnitZTGGround = this;
            unit.Self.SetParent(path.isDynamic ? start : Self);
            // A dynamic unit sits exactly on its first waypoint and moves with it. A static one
            // hangs on the tile and copies the waypoint's local pose, which is the same place only
            // if the waypoint is a direct child of the tile.
            unit.Self.LocalPosition = path.isDynamic ? Vector3.Zero : start.LocalPosition;
            unit.Self.LocalRotation = path.isDynamic ? Quaternion.Identity : start.LocalRotation;
            unit.Init(path.wayPoints);
            unit.isDynamic = path.isDynamic;
            groundUnits.Add(unit);
        }
    }

    /// <summary>Ends a placement.</summary>
    public void DesSpawn() => DesSpawnAllGroundUnits();

    public void DesSpawnAllGroundUnits()
    {
        foreach (GroundUnit unit in groundUnits)
            ZTObjectPoolManager.Unspawn(unit.Self, returnToRootPool: true);
        // Emptied only after the loop, since changing a list while it is enumerated throws.
        groundUnits.Clear();

        foreach (SceneObject wreck in GroundCrashUnits)
            Recycler.Despawn(wreck);
        GroundCrashUnits.Clear();
    }

    /// <summary>
    /// A unit that is no longer listed is ignored, so a second call for it does nothing.
    /// </summary>
    public void DesSpawnUnit(GroundUnit unit)
    {
        if (groundUnits.Remove(unit))
            ZTObjectPoolManager.Unspawn(unit.Self, returnToRootPool: false);
    }
}
