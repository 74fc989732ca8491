/*
 * Holds the stage's shared references, switches between its HUD, pause, option and score pages,
 * and drives touch steering each frame. OnCreated publishes the instance and loads the setting,
 * and OnFirstFrame then begins listening to fingers and starts the intro, which supplies the ship.
 * From there OnFrame updates the real-time clock and steers. State lives in GameManager, while
 * gaming, Result and the ship are fields shared by the whole class. The public one-line methods
 * pass requests on to the game's services.
 */
using Emberwing.Game.Combat;
using Emberwing.Game.Combat.Player;
using Emberwing.Game.Core;
using Emberwing.Game.Core.Services;
using Emberwing.Platform;
using Emberwing.Platform.Audio;
using Emberwing.Platform.Input;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;
using Emberwing.Platform.Widgets;

namespace Emberwing.Game.Interface.Hud;

/// <summary>
/// A stage's interface and the conductor of its run. This file holds the HUD, its pages and the settings; the others hold
/// the start, pausing, the finish and the control schemes.
/// </summary>
public sealed partial class ZTUserInterface : Behaviour
{
    /// <summary>
    /// OnCreated replaces this clock, so each stage starts with a fresh one.
    /// </summary>
    private static readonly AppStatic<ZTRealDeltaTime> realTime = new(() => new());

    public required SceneObject HUDMenu;
    public SceneObject? scoreMenu;
    public required SceneObject shootControlMenu;

    /// <summary>The object of <see cref="pausePopupUIManager"/>.</summary>
    public required SceneObject pausedMenu;

    public required SceneObject pMenu;
    public SceneObject? pOptionMenu;
    public required SceneObject prepareGameUI;
    public SceneObject? pauseBtn;
    public required SceneObject loadingUI;
    public required Slider hpSlider;
    public required Label scoreLabel;
    public float screenFadeinTime = 0.5f;
    public float screenFadeoutTime = 0.5f;
    public required PausePopupUIManager pausePopupUIManager;
    public required CompletePopupUIManager completePopupUIManager;
    public required QuickPopupUIManager quickPopupUIManager;

    /// <summary>
    /// Null until OnCreated has run, despite its type.
    /// </summary>
    private Setting setting = null!;
    /// <summary>
    /// Null until PlayIntro stores the ship; methods that can be called outside a run go through
    /// OrNone.
    /// </summary>
    private SpaceShip mPlayerShip = null!;

    public static ZTUserInterface Instance => Current<ZTUserInterface>.Required;

    public static ZTRealDeltaTime ITS => realTime.Value;

    /// <summary>From the end of the fly-in until the run finishes; the control schemes act only then.</summary>
    public bool gaming { get; private set; }

    /// <summary>
    /// Static because it only forwards to GameManager: a write here is seen by everything that
    /// reads the game state there.
    /// </summary>
    private static GameState State
    {
        get => GameManager.Instance.CurrentGameState;
        set => GameManager.Instance.CurrentGameState = value;
    }

    public void UpdateHUD()
    {
        hpSlider.Value = mPlayerShip.GetCurHealth() / mPlayerShip.health;
        // Once the run is finished the score comes from Result, so the label agrees with what was
        // credited even if the running score changes afterwards.
        scoreLabel.Text = ScriptUtility.FormatNumber(Result?.Score ?? GameControler.GetScore());
    }

    public void ShowHUDMenu()
    {
        HUDMenu.ActiveSelf = true;
        pausedMenu.ActiveSelf = pMenu.ActiveSelf = false;
        scoreMenu?.ActiveSelf = false;
        pOptionMenu?.ActiveSelf = false;
    }

    public void ShowPauseMenu()
    {
        scoreMenu?.ActiveSelf = false;
        // A closing popup is still active until its fade ends, so the active flag alone would miss
        // it. One that is already open is left alone, or its opening would play again.
        if (!pausedMenu.ActiveSelf || pausePopupUIManager.IsClosing)
        {
            pausedMenu.ActiveSelf = true;
            pausePopupUIManager.OpenAnimation();
        }

        pMenu.ActiveSelf = true;
        pOptionMenu?.ActiveSelf = false;
    }

    public void ShowScoreMenu()
    {
        HUDMenu.ActiveSelf = pausedMenu.ActiveSelf = false;
        scoreMenu?.ActiveSelf = true;
    }

    public void ShowPauseOptionMenu()
    {
        HUDMenu.ActiveSelf = pMenu.ActiveSelf = false;
        scoreMenu?.ActiveSelf = false;
        // The popup's object stays active but its opening is not played.
        pausedMenu.ActiveSelf = true;
        pOptionMenu?.ActiveSelf = true;
    }

    public void Shoot() => mPlayerShip.OrNone()?.Shoot();

    public void AutomaticShootChange(bool enable) => GameManager.SetAutomaticShoot(enable);

    public void CalibrateAcceleration() => GameManager.SetCalibratedAcc(InputState.Current.Tilt);

    /// <summary>
    /// Slow motion and the volume ramp write this same listener volume, so whichever wrote last is
    /// heard.
    /// </summary>
    public void SetSFXVol(float value) => Mixer.ListenerVolume = value;

    /// <summary>Music has no volume of its own; it follows the listener's.</summary>
    public void SetMusicVol(float value) { }

    public void ShareHighScore() => GameServicesManager.instance.ShareHighScore();

    public void ConnectServer() => ZTVantorNetwork.ConnectToServer();

    public void PostScore() => ZTVantorNetwork.PostScore();

    public float GetRealDeltaTime() => ITS.deltaTime;

    protected override void OnCreated()
    {
        Current<ZTUserInterface>.Value = this;
        setting = GameManager.GetSetting();
        realTime.Value = new();
        ITS.Reset();
    }

    /// <summary>
    /// Paired with OnDisabled, so the handler is registered only while this object is enabled.
    /// </summary>
    protected override void OnEnabled() => GameManager.OnSettingChange += OnSettingChange;

    protected override void OnFirstFrame()
    {
        ListenToFingers();
        PlayIntro();
    }

    protected override void OnFrame()
    {
        // The clock goes first, so that steering in this frame sees the current real time step.
        ITS.UpdateTime();
        SteerByTouch();
    }

    protected override void OnDisabled() => GameManager.OnSettingChange -= OnSettingChange;

    protected override void OnDestroyed()
    {
        // The input state would otherwise go on calling the handlers of a destroyed interface.
        StopListeningToFingers();

        // The keyboard can still pause while the stage fades out, and the next scene must not start frozen.
        Time.Scale = 1;
    }

    private void OnSettingChange(Setting newSetting)
    {
        // The schemes read this field at each step, so a new sensitivity or calibration takes
        // effect without restarting them.
        setting = newSetting;
        mPlayerShip.OrNone()?.UpdateAutomaticShoot();
        // The manual fire control is shown only while automatic shooting is off.
        shootControlMenu.ActiveSelf = !setting.automaticShoot;
    }
}
