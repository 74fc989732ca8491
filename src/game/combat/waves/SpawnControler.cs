using Emberwing.Game.Combat.Enemies;
using Emberwing.Game.Core;
using Emberwing.Game.Core.Pooling;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Waves;

/// <summary>Sends a stage's enemy groups and asteroids, and sweeps away whatever has left the play area.</summary>
public sealed partial class SpawnControler : Behaviour
{
    private const string ClearMessage = "CLEAROBJECT";
    private const float SecondsBetweenSweeps = 0.1f;

    /// <summary>Anything this far below the flight plane is judged against the ground's wider area.</summary>
    private const float GroundDepth = 1;

    private const int InstancesPerTemplate = 2;

    /// <summary>Seconds between asteroids at the start of a run.</summary>
    public float asteroidSpawnCooldownMax;

    /// <summary>The fraction of that interval that each level-up takes off.</summary>
    public float asteroidSpawnCooldownGain;

    public List<AIShipSpawnGroup> spawnGroupsOrder = [];

    /// <summary>The margin round the play area, at whose edge things appear and beyond which they are swept away.</summary>
    public float spawnBoundOffset;

    public bool spawnAsteroids;
    public bool spawnAirEnemies = true;
    public Template<SpaceShipAI>?[] allAIShips = [];
    public Template<Asteroid>[] asteroids = [];

    private readonly List<SceneObject> deleteableObjects = [];
    private Rect spawnSceneBound;
    private Rect groundSpawnSceneBound;
    private float asteroidSpawnCooldown;

    public static void AddToDeleableObjects(SceneObject pose) => Current<SpawnControler>.Value?.deleteableObjects.Add(pose);

    public static void RemoveFromDeleableObjects(SceneObject pose) => Current<SpawnControler>.Value?.deleteableObjects.Remove(pose);

    /// <summary>A random point in the upper half of the play area.</summary>
    public static Vector3 GetRandomAttackPos()
    {
        Rect area = GameManager.GetSceneBound();
        float z = Rng.Between(area.Center.Y, area.YMax);
        return new(Rng.Between(area.XMin, area.XMax), GameManager.GetSceneHigh(), z);
    }

    /// <summary>Facing into the play area; for a side that it does not know, unturned.</summary>
    public static Quaternion GenerateSpawnRotation(SpawnPosType type) =>
        type is SpawnPosType.ScreenTop or SpawnPosType.ScreenTopCenter ? Rotations.Yaw(180) : Quaternion.Identity;

    /// <summary>A random point of the margin; for a side that it does not know, the middle of the play area.</summary>
    public Vector3 GenerateSpawnPosition(SpawnPosType type)
    {
        Rect area = GameManager.GetSceneBound();
        float height = GameManager.GetSceneHigh();
        return type switch
        {
            SpawnPosType.ScreenTop => new(Rng.Between(area.XMin, area.XMax), height, spawnSceneBound.YMax),
            SpawnPosType.ScreenBottom => new(Rng.Between(area.XMin, area.XMax), height, spawnSceneBound.YMin),
            SpawnPosType.ScreenTopCenter => new(Rng.Between(-1, 1) * SHMUPCamera.Required.levelWidth, height, spawnSceneBound.YMax),
            _ => new(0, height, 0),
        };
    }

    public void Initialise()
    {
        Self.ActiveSelf = true;
        spawnSceneBound = GameManager.GetSceneBound().Grown(spawnBoundOffset);
        groundSpawnSceneBound = GameManager.GetGroundSceneBound().Grown(spawnBoundOffset);
        Start(SweepForever());
        deleteableObjects.Clear();

        asteroidSpawnCooldown = asteroidSpawnCooldownMax;
        if (spawnAsteroids)
            Start(SpawnAsteroids());
        if (spawnAirEnemies)
            Start(UpdateSpawn());
    }

    /// <summary>Stops sending anything, and sweeps away everything that is listed.</summary>
    public void StopSpawn()
    {
        Self.ActiveSelf = false;
        routineList.Clear();
        while (deleteableObjects.Count > 0)
            ClearAt(0);
    }

    public void OnLevelUp() => asteroidSpawnCooldown -= asteroidSpawnCooldown * asteroidSpawnCooldownGain;

    protected override void OnCreated()
    {
        Current<SpawnControler>.Value = this;
        spawnGroupsOrder.RemoveAll(IsRefused);
        if (spawnAsteroids && asteroids.Length == 0)
        {
            Log.Error($"{Scene.Name}: the asteroids are refused: there is no template for them.");
            spawnAsteroids = false;
        }
    }

    protected override void OnFirstFrame() => FillPools(allAIShips);

    private static void FillPools(IEnumerable<Template?> templates)
    {
        foreach (Template template in templates.OfType<Template>())
            ZTObjectPoolManager.New(template, InstancesPerTemplate);
    }

    private bool IsRefused(AIShipSpawnGroup group)
    {
        string? fault = WaveFaults.Find(group, allAIShips);
        if (fault is not null)
            Log.Error($"{Scene.Name}: the group \"{group.groupName}\" is refused: {fault}.");
        return fault is not null;
    }

    private IEnumerator<Wait> SpawnAsteroids()
    {
        FillPools(asteroids);
        Quaternion rotation = Rotations.FromEuler(180, 0, 0);
        while (true)
        {
            Template rock = Rng.Pick(asteroids);
            ZTObjectPoolManager.Spawn(rock, GenerateSpawnPosition(SpawnPosType.ScreenTop), rotation).Get<Asteroid>().Init();
            yield return Wait.Seconds(asteroidSpawnCooldown);
        }
    }

    private IEnumerator<Wait> SweepForever()
    {
        while (true)
        {
            for (int i = 0; i < deleteableObjects.Count; i++)
            {
                if (!IsInPlay(deleteableObjects[i]))
                    ClearAt(i--);
            }

            yield return Wait.Seconds(SecondsBetweenSweeps);
        }
    }

    private bool IsInPlay(SceneObject listed)
    {
        bool flies = listed.Position.Y > GameManager.GetSceneHigh() - GroundDepth;
        return listed.IsActive && TARVISHTools.ContainInRect(flies ? spawnSceneBound : groundSpawnSceneBound, listed.Position);
    }

    private void ClearAt(int index)
    {
        SceneObject listed = deleteableObjects[index];
        deleteableObjects.RemoveAt(index);
        listed.Send(ClearMessage);
    }
}
