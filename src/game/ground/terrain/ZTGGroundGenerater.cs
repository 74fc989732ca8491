using Emberwing.Game.Combat;
using Emberwing.Game.Core.Pooling;
using Emberwing.Game.Ground.Bosses;
using Emberwing.Game.Ground.Units;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Ground.Terrain;

/// <summary>Lays tiles and water planes ahead of the view, recycles them behind it, and brings in the boss at the end.</summary>
public sealed class ZTGGroundGenerater : Behaviour
{
    /// <summary>Where a tile waits while it is not in use.</summary>
    public static readonly Vector3 ParkingPlace = new(0, 0, -999);

    private static readonly Vector3 ScrollDirection = -Vector3.UnitZ;

    // How far above the screen's bottom edge the first origin of each row lies.
    private const float FirstTileLead = 40, FirstPlaneLead = 10;
    private const int FirstStageScene = 2, LastStageScene = 6;

    public required ZTGGroundRoot groundRoot;

    /// <summary>The tiles in placing order. The last slot stands for the boss tiles, for as long as the run lasts.</summary>
    public required ZTGGround[] orderGrounds;

    /// <summary>The boss tiles that are free.</summary>
    public List<ZTGGround> bossGrounds = [];

    /// <summary>How far beyond the flight plane's play area the rows must reach.</summary>
    public float spawnBoundOffset;

    /// <summary>World units per second.</summary>
    public float speed;

    /// <summary>The height of the ground.</summary>
    public float spawnHigh;

    public bool spawnGroundUnit = true;

    /// <summary>For developers: the run starts at the boss.</summary>
    public bool testBoss;

    public Template<ZTGWater>? waterPlane;
    public bool isOceanLevel;

    private readonly List<ZTGGround> curGroundList = [];
    private readonly List<ZTGWater> curWaterPlaneList = [];
    private Rect spawnSceneBound;
    private int preSpawnID;

    public static ZTGGroundGenerater Instance => Current<ZTGGroundGenerater>.Required;

    /// <summary>Rearmost first.</summary>
    public IReadOnlyList<ZTGGround> LiveTiles => curGroundList;

    /// <summary>Rearmost first.</summary>
    public IReadOnlyList<ZTGWater> LiveWaterPlanes => curWaterPlaneList;

    private int BossSlot => orderGrounds.Length - 1;

    /// <summary>Whether a boss tile will always be free: all but any one of them must span the spawn bound.</summary>
    /// <param name="playAreaLength">The flight plane's play area, from bottom to top.</param>
    public bool HasEnoughBossGrounds(float playAreaLength)
    {
        float[] lengths =
            [.. bossGrounds.Select(tile => orderGrounds[BossSlot].bound.YMin + tile.bound.YMax + tile.nextSpawnInterval)];
        return lengths.Length > 0 && lengths.Sum() - lengths.Max() >= playAreaLength + 2 * spawnBoundOffset;
    }

    public void Initialise()
    {
        Self.ActiveSelf = true;
        if (testBoss && orderGrounds.Length > 1)
            orderGrounds = [orderGrounds[BossSlot]];

        if (orderGrounds.Length == 0)
        {
            Log.Error("Ground Generater couldn't Initialise,because not ground is set.");
            return;
        }

        groundRoot.Init(speed, ScrollDirection);
        if (isOceanLevel)
            OceanManager.instance?.InitOcean(speed, -ScrollDirection);
        Start(KeepRowsLaid());
    }

    /// <summary>Takes the tiles away for good. The water and the root stay as they are.</summary>
    public void Stop()
    {
        Self.ActiveSelf = false;
        foreach (ZTGGround tile in curGroundList)
        {
            tile.DesSpawn();
            ZTObjectPoolManager.Unspawn(tile.Self, returnToRootPool: false);
        }

        curGroundList.Clear();
    }

    public Vector3 GetSpawnPosition(ZTGGround forefront, ZTGGround wanted) => PositionAfter(forefront, wanted);

    public Vector3 GetWaterPlaneSpawnPosition(ZTGWater forefront, ZTGWater wanted) => PositionAfter(forefront, wanted);

    public bool IsBorderInScreen(Rect realWorldRect) =>
        realWorldRect.YMin >= spawnSceneBound.YMin && realWorldRect.YMax <= spawnSceneBound.YMax;

    /// <summary>Places the tile of a slot of the order.</summary>
    public ZTGGround Spawn(int infoID, Vector3 pos)
    {
        ZTGGround tile = infoID == BossSlot ? TakeBossTile() : orderGrounds[infoID];
        tile.Self.Place(pos, Quaternion.Identity);
        tile.Init(speed, ScrollDirection);
        tile.Self.SetParent(groundRoot.Self);
        AttachBossTo(tile);
        return tile;
    }

    public ZTGWater SpawnWaterPlane(Vector3 pos)
    {
        ZTGWater plane = ZTObjectPoolManager.Spawn(waterPlane!, pos, Quaternion.Identity).Get<ZTGWater>();
        plane.Init(speed, ScrollDirection);
        plane.Self.SetParent(groundRoot.Self);
        return plane;
    }

    protected override void OnCreated() => Current<ZTGGroundGenerater>.Value = this;

    protected override void OnFirstFrame()
    {
        if (waterPlane is not null)
            ZTObjectPoolManager.New(waterPlane, 2);
        spawnSceneBound = GameManager.GetSceneBound().Grown(spawnBoundOffset);
    }

    private static void AttachBossTo(ZTGGround tile)
    {
        if (GroundSpawnControler.Instance.BossObject.OrNone()?.Get<LevelBoss>() is not { } boss)
            return;

        if (boss.setParentOnGround)
            boss.Self.SetParent(tile.Self);
        boss.UnitZTGGround = tile;
    }

    private IEnumerator<Wait> KeepRowsLaid()
    {
        while (FillRows())
            yield return Wait.NextFrame;

        if (testBoss)
            SpawnTestBoss();

        while (true)
        {
            RenewTiles();
            if (waterPlane is not null)
                RenewWater();
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Adds a piece to each row, until either is full.</summary>
    /// <returns>Whether to go on in the next frame.</returns>
    private bool FillRows()
    {
        if (IsFull(curGroundList))
            return false;

        LayTile();
        if (waterPlane is null)
            return true;
        if (IsFull(curWaterPlaneList))
            return false;

        LayWaterPlane();
        return true;
    }

    private void SpawnTestBoss()
    {
        if (Scene.Index is < FirstStageScene or > LastStageScene)
            return;

        if (GroundSpawnControler.Instance.SpawnBoss(Vector3.UnitZ) is TankBoss tank)
            tank.startPos = Vector3.UnitZ;
        AttachBossTo(curGroundList[0]);
    }

    private void RenewTiles()
    {
        if (TakePassed(curGroundList) is { } passed)
        {
            passed.DesSpawn();
            passed.Self.SetParent(null);
            passed.Self.Position = ParkingPlace;
            if (passed.isBossGround)
                bossGrounds.Add(passed);
        }

        if (FallsShort(curGroundList))
            LayTile();
    }

    private void RenewWater()
    {
        if (TakePassed(curWaterPlaneList) is { } passed)
            ZTObjectPoolManager.Unspawn(passed.Self, returnToRootPool: false);
        if (FallsShort(curWaterPlaneList))
            LayWaterPlane();
    }

    private void LayTile()
    {
        if (curGroundList is not [.., ZTGGround last])
        {
            curGroundList.Add(Spawn(preSpawnID, FirstPosition(FirstTileLead)));
            return;
        }

        bool reachesBoss = preSpawnID + 1 == BossSlot;
        preSpawnID = Math.Min(preSpawnID + 1, BossSlot);
        Vector3 position = GetSpawnPosition(last, orderGrounds[preSpawnID]);
        if (reachesBoss)
            GroundSpawnControler.Instance.SpawnBoss(position);
        curGroundList.Add(Spawn(preSpawnID, position));
    }

    private void LayWaterPlane() => curWaterPlaneList.Add(SpawnWaterPlane(
        curWaterPlaneList is [.., ZTGWater last] ? GetWaterPlaneSpawnPosition(last, last) : FirstPosition(FirstPlaneLead)));

    private ZTGGround TakeBossTile()
    {
        ZTGGround tile = bossGrounds[0];
        bossGrounds.RemoveAt(0);
        return tile;
    }

    /// <summary>Whether a row is full while the rows are first laid. Unlike <see cref="FallsShort"/>, one that ends on the edge is not.</summary>
    private bool IsFull(IReadOnlyList<ZTGPiece> row) => row is [.., ZTGPiece last] && last.GetForefront() > spawnSceneBound.YMax;

    /// <summary>Whether a row needs another piece once it is running. One that ends on the bound's edge does not.</summary>
    private bool FallsShort(IReadOnlyList<ZTGPiece> row) =>
        row is not [.., ZTGPiece last] || last.GetForefront() < spawnSceneBound.YMax;

    /// <summary>Takes the rearmost piece out of a row, once it has left the spawn bound.</summary>
    private T? TakePassed<T>(List<T> row)
        where T : ZTGPiece
    {
        if (row is not [T first, ..] || first.GetForefront() >= spawnSceneBound.YMin)
            return null;

        row.RemoveAt(0);
        return first;
    }

    private Vector3 FirstPosition(float lead)
    {
        Vector3 bottom = GameControler.GetScreenBottomRealWorldPos();
        return new(bottom.X, spawnHigh, bottom.Z + lead);
    }

    private Vector3 PositionAfter(ZTGPiece forefront, ZTGPiece wanted)
    {
        Vector3 start = forefront.GetRelativeNextSpawnStartPos();
        return new(start.X, spawnHigh, start.Z + wanted.bound.YMin);
    }
}
