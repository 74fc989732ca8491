using Emberwing.Game.Combat.Player;
using Emberwing.Game.Combat.Waves;
using Emberwing.Game.Core.Pooling;
using Emberwing.Game.Ground.Terrain;
using Emberwing.Game.Interface.Hud;
using Emberwing.Platform;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat;

/// <summary>A public method, by name, of a behaviour on an object of the scene.</summary>
public sealed record ObjNMessage(SceneObject obj, string message);

/// <summary>Runs one attempt at a stage: creates and arms the ship, and keeps score, stars, kills and difficulty.</summary>
public sealed partial class GameControler : Behaviour
{
    /// <summary>Followed by its number, the resource path of a player's ship.</summary>
    public const string ShipPathPrefix = "Prefabs/PlayerShips/PlayerShip_";

    public int currentScore;
    public int currentStars;
    public int killCount;

    /// <summary>The kill count at which the difficulty first rises.</summary>
    public int levelUpKillCountBase;

    /// <summary>The factor from one such kill count to the next.</summary>
    public float levelUpKillCountGain;

    public SpawnControler? spawnControler;
    public ZTGGroundGenerater? groundGenerater;
    public ObjNMessage[] gameOverMessage = [];

    private int curHardLevel;
    private int levelUpKCCurrent;
    private SpaceShip? mPlayerShip;

    public static GameControler Instance => Current<GameControler>.Required;

    public static SpaceShip StartIntro(int shipID, Vector3 pos)
    {
        GameManager.Instance.CurrentGameState = GameState.Intro;
        Template template = Resources.LoadTemplate(ShipPathPrefix + shipID)
            ?? throw new InvalidOperationException($"There is no player's ship number {shipID}.");
        SpaceShip ship = Instance.mPlayerShip = template.Instantiate(pos, Quaternion.Identity).Get<SpaceShip>();
        SHMUPCamera.instance?.Init();
        return ship;
    }

    /// <summary>The start press: arms the ship and sets the air waves and the ground going.</summary>
    public static void DoStartGame()
    {
        Instance.ResetCounters();
        GetPlayerShipComponent()?.Init(Team.Player);
        Instance.StartSpawner();
        Instance.StartGround();
    }

    public static void AddScore(int score)
    {
        Instance._AddScore(score);
        Current<ZTUserInterface>.Value?.UpdateHUD();
    }

    public static void AddKillCount() => Instance.killCount++;

    public static void AddStar(int count) => Instance._AddStar(count);

    public static int GetScore() => Instance.currentScore;

    public static int GetCurHardLevel() => Instance.curHardLevel;

    public static void LevelUp()
    {
        GameControler run = Instance;
        run.curHardLevel++;
        run.levelUpKCCurrent = (int)(run.levelUpKCCurrent * run.levelUpKillCountGain);
        run.spawnControler?.OnLevelUp();
    }

    public static void GameOver()
    {
        foreach (ObjNMessage entry in Instance.gameOverMessage)
            entry.obj.SendRequired(entry.message);
    }

    public static SceneObject? GetPlayerShip() => GetPlayerShipComponent()?.Self;

    public static SpaceShip? GetPlayerShipComponent() => Current<GameControler>.Value?.mPlayerShip.OrNone();

    public static IEnumerator<Wait> ClearDelay()
    {
        yield return Wait.Seconds(0.5f);
        ZTObjectPoolManager.ClearAll();
    }

    /// <summary>Starts the air waves only, without the ship or the ground.</summary>
    public void StartGame()
    {
        ResetCounters();
        StartSpawner();
    }

    /// <summary>Scores without redrawing the HUD. The difficulty rises by one level at most.</summary>
    public void _AddScore(int score)
    {
        currentScore += score;
        if (killCount >= levelUpKCCurrent)
            LevelUp();
    }

    public void _AddStar(int count) => currentStars += count;

    protected override void OnCreated() => Current<GameControler>.Value = this;

    private void ResetCounters() => (currentScore, killCount, curHardLevel, levelUpKCCurrent) = (0, 0, 1, levelUpKillCountBase);

    private void StartSpawner()
    {
        if (spawnControler is not null)
            spawnControler.Initialise();
        else
            Log.Warning("No spawn controler found,please check your game controler if you have it.");
    }

    private void StartGround()
    {
        if (groundGenerater is not null)
            groundGenerater.Initialise();
        else
            Log.Warning("No ground generater found,please check your game controler if you have it.");
    }
}
