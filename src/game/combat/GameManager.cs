using Emberwing.Game.Core;
using Emberwing.Game.Ground.Terrain;
using Emberwing.Platform;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat;

/// <summary>The frame of a stage scene: its state, control settings, heights, collision layers and play areas.</summary>
/// <remarks>A play area holds world x in its x range and world z in its y range.</remarks>
public sealed class GameManager : Behaviour
{
    private static readonly AppStatic<Action<Setting>?> SettingChanged = new();

    public Camera? mainCamera;
    public required Setting setting;
    public required Constants constants;

    private Rect sceneBound;
    private Rect groundSceneBound;

    /// <summary>Raised by every setter, even when the value stays the same. It outlives the scene.</summary>
    public static event Action<Setting> OnSettingChange
    {
        add => SettingChanged.Value += value;
        remove => SettingChanged.Value -= value;
    }

    public static GameManager Instance => Current<GameManager>.Required;

    public GameState CurrentGameState { get; set; }

    public static Setting GetSetting() => Instance.setting;

    public static void SetSensitivity(float value)
    {
        GetSetting().sensitivity = value;
        AnnounceSetting();
    }

    public static void SetCalibratedAcc(Vector3 acc)
    {
        GetSetting().calibratedAcc = acc;
        AnnounceSetting();
    }

    public static void SetAutomaticShoot(bool enable)
    {
        GetSetting().automaticShoot = enable;
        AnnounceSetting();
    }

    public static float GetSceneHigh() => Instance.constants.sceneHigh;

    public static Rect GetSceneBound() => Instance.sceneBound;

    public static Rect GetGroundSceneBound() => Instance.groundSceneBound;

    public static int GetPlayerUnitLayer() => Instance.constants.playerUnitLayer;

    public static int GetEnemyUnitsLayer() => Instance.constants.enemyUnitLayer;

    public static int GetShootObjectLayer(Team team) =>
        team == Team.Player ? Instance.constants.playerShootObjectLayer : Instance.constants.enemyShootObjectLayer;

    public static int GetPickerLayer() => Instance.constants.pickerLayer;

    /// <summary>The point of the flight plane under a pixel.</summary>
    public static Vector3 ScreenPosToScenePos(Vector2 screenPos)
    {
        Camera camera = Instance.mainCamera ?? Current<Camera>.Required;
        return camera.View.ScreenToWorld(screenPos, camera.Self.Position.Y - GetSceneHigh());
    }

    /// <summary>Lowers the camera from its usual height by the offset, and measures what it sees of the flight plane.</summary>
    public Rect CalculateSceneBound(float cameraOffset)
    {
        if (mainCamera is null)
        {
            Log.Error("Set a mainCamera first before CalculateSceneBound!");
            return default;
        }

        mainCamera.Self.Position = new(0, constants.cameraHigh - cameraOffset, 0);
        float depth = mainCamera.Self.Position.Y - constants.sceneHigh;
        return Rect.Centered(Seen(Screen.Area.Center), Seen(Screen.Area.Max) - Seen(Screen.Area.Min));

        Vector2 Seen(Vector2 pixel) => mainCamera.View.ScreenToWorld(pixel, depth).XZ;
    }

    protected override void OnCreated() => Current<GameManager>.Value = this;

    protected override void OnFirstFrame()
    {
        sceneBound = CalculateSceneBound(0);
        groundSceneBound = CalculateSceneBound(Current<ZTGGroundGenerater>.Value?.spawnHigh ?? 0);
    }

    private static void AnnounceSetting() => SettingChanged.Value?.Invoke(GetSetting());
}
