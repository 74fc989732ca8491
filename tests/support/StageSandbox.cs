using Emberwing.Content;
using Emberwing.Game.Combat;
using Emberwing.Game.Combat.Player;
using Emberwing.Game.Combat.Waves;
using Emberwing.Game.Core.Data;
using Emberwing.Game.Core.Flow;
using Emberwing.Game.Core.Pooling;
using Emberwing.Platform;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Motion;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Storage;

namespace Emberwing.Tests.Support;

/// <summary>
/// A stage in play, with nothing in it but its managers, the camera and the player's ship: no interface, ground or waves.
/// The camera hangs at height 40 and sees x ±8.2, z ±14.6 of the flight plane. The difficulty rises at 10, 20, 40… kills.
/// </summary>
public class StageSandbox : Sandbox
{
    public const float ShipHealth = 100;
    public const float ShipRadius = 0.5f;
    public static readonly Vector3 ShipStart = new(0, 0, -10);

    /// <summary>An unarmed ship whose death ends the run.</summary>
    public static readonly Template<SpaceShip> PlainShip = new("Ship", root =>
    {
        root.Tag = Tags.Player;
        return root.Add(new SpaceShip
        {
            health = ShipHealth,
            moveSpeed = 10,
            objCollider = root.Add(new SphereCollider { Radius = ShipRadius }),
            addToDeleableObjects = false,
            gameOverOnDead = true,
        });
    });

    /// <param name="ship">In place of the <see cref="PlainShip"/>.</param>
    /// <param name="store">Saved progress, such as upgrade levels.</param>
    /// <param name="resources">Further templates that code loads by path.</param>
    public StageSandbox(
        Template? ship = null,
        MemoryStore? store = null,
        IEnumerable<KeyValuePair<string, Template>>? resources = null)
        : base(CatalogueOf(ship ?? PlainShip, resources ?? []), store)
    {
        StageData stageData = Add(new GlobalDataManager()).GetCurrentStageSelected();
        Add(new GlobalGameManager { currentStageData = stageData });
        Add(new ZTObjectPoolManager());
        Manager = ManagerWithCamera();
        Camera = Manager.mainCamera!;
        Scene.Add(Camera.Self);
        Add(Manager);
        Stage = Add(new Stage());
        Spawner = Add(new SpawnControler { spawnBoundOffset = 5, spawnAirEnemies = false });
        Run = Add(new GameControler { levelUpKillCountBase = 10, levelUpKillCountGain = 2, spawnControler = Spawner });
        Ship = GameControler.StartIntro(0, ShipStart);
        Frames();

        GameControler.DoStartGame();
        Manager.CurrentGameState = GameState.Playing;
        Assert.Empty(TakeErrors());
    }

    public Camera Camera { get; }

    public GameManager Manager { get; }

    public GameControler Run { get; }

    public Stage Stage { get; }

    /// <summary>It only sweeps away what leaves the play area by more than 5.</summary>
    public SpawnControler Spawner { get; }

    public SpaceShip Ship { get; }

    /// <summary>The health that the ship has lost.</summary>
    public float ShipDamage => Ship.health - Ship.GetCurHealth();

    private static Catalogue CatalogueOf(Template ship, IEnumerable<KeyValuePair<string, Template>> resources) => new()
    {
        Layers = Layers.Table,
        Templates = new Dictionary<string, Template>(resources) { [GameControler.ShipPathPrefix + 0] = ship },
    };

    /// <summary>A game manager that is on no object yet, and its dormant camera.</summary>
    public static GameManager ManagerWithCamera()
    {
        var rig = new SceneObject("Camera") { Position = new(0, 40, 0), Euler = new(90, 0, 0) };
        Camera camera = rig.Add(new Camera());
        CameraFollower follower = rig.Add(new CameraFollower { Boundaries = new(-10.5f, 10.5f) });
        rig.Add(new SHMUPCamera { levelWidth = 1.5f, cameraFollower = follower });
        return new() { mainCamera = camera, setting = new(), constants = new() { cameraHigh = 40, pickerLayer = Layers.Pickup } };
    }
}
