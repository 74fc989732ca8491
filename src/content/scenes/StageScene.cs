/*
 * Turns a stage definition into a scene whose objects are built on demand. Build first makes the
 * parts that others refer to, namely the camera, the air spawner, the ground and the hud, and then
 * lists them with the managers that hold those references. The smaller methods each make one of
 * these parts, and the stage's own figures enter through the camera's atmosphere, the weather and
 * the Stage multipliers.
 */
using Emberwing.Content.Bosses;
using Emberwing.Content.Effects;
using Emberwing.Content.Ground;
using Emberwing.Content.Interface.Hud;
using Emberwing.Content.Stages;
using Emberwing.Content.Stages.Air;
using Emberwing.Game.Combat;
using Emberwing.Game.Combat.Patterns.Areas;
using Emberwing.Game.Combat.Waves;
using Emberwing.Game.Core.Flow;
using Emberwing.Game.Core.Pooling;
using Emberwing.Game.Ground.Terrain;
using Emberwing.Game.Interface.Hud;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Motion;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Scenes;

/// <summary>Puts a stage's camera, managers, air war, ground war and interface together into its scene.</summary>
public static class StageScene
{
    /// <summary>
    /// Both places the camera and tells the game manager how high it is, so the two figures cannot
    /// drift apart.
    /// </summary>
    private const float CameraHeight = 40;
    private const float HalfPlayWidth = 10.5f;

    /// <summary>
    /// The build is wrapped in a function, so each call of it makes a fresh set of objects for the
    /// stage.
    /// </summary>
    public static SceneDefinition Define(StageDefinition stage, GameOptions options) =>
        new(SceneNames.Stage(stage.Number), () => Build(stage, options)) { UsesResources = true };

    // The order matters. The pool manager comes before anything that makes pools, and the destroy areas measure
    // the view before the game manager's first frame lifts the camera.
    private static List<SceneObject> Build(StageDefinition stage, GameOptions options)
    {
        // Made ahead of the list because Frame needs the camera itself. The spawner, ground and
        // hud are made early for the same reason: the GameControler refers to all three.
        Camera camera = FlightCamera(stage);
        SpawnControler air = AirWars.OfStage(stage.Number).BuildSpawner();
        ZTGGroundGenerater ground = GroundScene.Build(GroundWars.OfStage(stage.Number), StageBosses.ForStage(stage.Number), options.TestBoss);
        ZTUserInterface hud = StageInterface.Build(stage.Number, stage.Title);
        return
        [
            camera.Self,
            SceneObject.Carrying(new ZTObjectPoolManager()),
            DestroyAreas(),
            SceneObject.Carrying(Frame(camera)),
            SceneObject.Carrying(Tuning(stage)),
            SceneObject.Carrying(new GameControler
            {
                levelUpKillCountBase = 20,
                levelUpKillCountGain = 1.7f,
                spawnControler = air,
                groundGenerater = ground,
                gameOverMessage = [new(hud.Self, nameof(ZTUserInterface.GameOver))],
            }),
            air.Self.Root,
            ground.Self.Root,
            stage.Landscape.Weather.Build(),
            Clouds.Intro(stage.Landscape.Weather.CloudTint),
            hud.Self,
        ];
    }

    /// <summary>
    /// A pitch of 90 degrees points the camera straight down. The follower is made before
    /// SHMUPCamera, which holds a reference to it, and its boundaries run from -10.5 to 10.5.
    /// </summary>
    private static Camera FlightCamera(StageDefinition stage)
    {
        var eye = new SceneObject("Camera") { Position = new(0, CameraHeight, 0), Euler = new(90, 0, 0) };
        Camera camera = eye.Add(new Camera { FieldOfView = 40, Atmosphere = stage.Landscape.Atmosphere });
        CameraFollower follower = eye.Add(new CameraFollower { Boundaries = new(-HalfPlayWidth, HalfPlayWidth) });
        eye.Add(new SHMUPCamera { cameraFollower = follower, levelWidth = 1.5f });
        return camera;
    }

    private static GameManager Frame(Camera camera) => new()
    {
        mainCamera = camera,
        setting = new() { automaticShoot = true },
        constants = new() { cameraHigh = CameraHeight, pickerLayer = Layers.Pickup },
    };

    /// <summary>
    /// One health figure scales both air and ground targets, so a stage cannot toughen one without
    /// the other.
    /// </summary>
    private static Stage Tuning(StageDefinition stage) => new()
    {
        airHealthMultiplier = stage.Health,
        groundHealthMultiplier = stage.Health,
        damageMultiplier = stage.Damage,
        bulletsSpeedMultipier = stage.ShotSpeed,
        fireRateMultiplier = stage.TurretInterval,
    };

    private static SceneObject DestroyAreas()
    {
        // Length runs along a screen edge and Thickness across it: the top and bottom boxes
        // measure 60 by 12, the side boxes 12 by 60.
        const float Length = 60, Thickness = 12;

        var areas = new SceneObject("DestroyAreas");
        var manager = areas.Add(new DestroyAreaManager
        {
            colTop = Edge("Top", Vector3.UnitZ, new(Length, 1, Thickness)),
            colBottom = Edge("Bottom", -Vector3.UnitZ, new(Length, 1, Thickness)),
            colLeft = Edge("Left", -Vector3.UnitX, new(Thickness, 1, Length)),
            colRight = Edge("Right", Vector3.UnitX, new(Thickness, 1, Length)),
            centerCollider = areas.AddChild("Center").Add(new BoxCollider { Enabled = false }),
        });
        // Waits until the manager exists and all five children are in place. The centre gets a
        // DestroyArea too, though its collider starts disabled.
        foreach (SceneObject box in areas.Children)
            box.Add(new DestroyArea { manager = manager });
        return areas;

        // Each box stands one unit back from the screen's edge, so that a bullet is out of sight before it goes.
        BoxCollider Edge(string name, Vector3 outward, Vector3 size) =>
            areas.AddChild(new SceneObject(name) { Layer = Layers.DestroyArea }).Add(new BoxCollider { Size = size, Center = outward });
    }
}
