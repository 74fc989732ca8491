/*
 * Switches the menu between its home, hangar and loading panels behind a screen fade, and opens
 * the shop and settings popups without one. Button clicks arrive at ShowGUI; panel changes go on
 * through FadeTo and BehindFade, which cover the screen, swap the panels and uncover it.
 * OnFirstFrame tells a first launch from a return to the menu, then loads the ships. The stage
 * strip writes CurrentStageSelect, and StartGame hands that stage and the selected ship to
 * GlobalGameManager before the stage scene loads.
 */
using Emberwing.Game.Core.Data;
using Emberwing.Game.Core.Flow;
using Emberwing.Game.Core.Services;
using Emberwing.Game.Core.Sound;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Services;
using Emberwing.Platform.Tweens;
using Emberwing.Platform.Widgets;

namespace Emberwing.Game.Interface.Menus;

/// <summary>The menu's panels and popups.</summary>
public enum GUIState
{
    MainMenu,
    ShopCash,
    ShopUpgrade,
    Hangar,
    Settings,
    Loading,
}

/// <summary>Runs the menu scene: its opening, the switches between its panels and popups, and the start of a stage.</summary>
public sealed class GameMenuUIManager : Behaviour
{
    private const float TallAspect = 0.5f;
    private const float ScanEndX = 850, ScanSeconds = 5;
    private const float ConnectDelay = 0.5f, RatePromptDelay = 1; // seconds

    public required SceneObject scanEffect;
    public required ShopPopupUIManager shopPopupUI;
    public required SettingsPopupUIManager settingsPopupUI;
    public required HangarUIManager hangarUIManager;
    public required SceneObject homeUI;
    public required SceneObject hangarUI;

    /// <summary>The part of the hangar that is hidden while the shop is open.</summary>
    public required SceneObject centerHangarUI;

    public required SceneObject loadingUI;
    public float screenFadeinTime = 0.5f;
    public float screenFadeoutTime = 0.5f;

    public static GameMenuUIManager instance => Current<GameMenuUIManager>.Required;

    /// <summary>The stage chosen on the strip, from 1. It is saved only when a stage starts.</summary>
    public int CurrentStageSelect { get; set; } = 1;

    /// <summary>
    /// Loading has no case and does nothing here; StartGame and OpenAgain show that panel
    /// themselves.
    /// </summary>
    public void ShowGUI(GUIState state)
    {
        switch (state)
        {
            case GUIState.MainMenu:
                OpenMainMenuUI();
                break;
            case GUIState.ShopCash or GUIState.ShopUpgrade:
                // Stays hidden until ShopPopupUIManager.OnClosed turns it back on.
                centerHangarUI.ActiveSelf = false;
                shopPopupUI.Self.ActiveSelf = true;
                shopPopupUI.OpenShopPopup(state);
                break;
            case GUIState.Hangar:
                OpenHangarUI();
                break;
            case GUIState.Settings:
                settingsPopupUI.Self.ActiveSelf = true;
                settingsPopupUI.OpenSettingsPopup();
                break;
        }
    }

    public void OpenMainMenuUI() => FadeTo(homeUI);

    public void OpenHangarUI() => FadeTo(hangarUI);

    public void DisableAllGUI() => homeUI.ActiveSelf = hangarUI.ActiveSelf = false;

    public void StartGame()
    {
        GlobalDataManager.instance.UpdateCurrentStageSelected(CurrentStageSelect);
        GlobalGameManager.instance.currentStageData = GlobalDataManager.instance.GetStageDataByLevel(CurrentStageSelect);
        GlobalGameManager.instance.currentShipSelected = hangarUIManager.CurrentShipElementSelected;
        ZTAudioManager.PlayStartGameSfx();
        // FadeTo's tween ends as the uncovering begins, so the extra delay gives the loading panel
        // time to appear in full. With the default times the scene loads about 0.5 + 0.5 = 1
        // second after the click.
        FadeTo(loadingUI).Then(() => Tween.Delay(screenFadeoutTime, () => Scene.Load(SceneNames.Stage(CurrentStageSelect))));
    }

    protected override void OnCreated()
    {
        if (Current<GameMenuUIManager>.Claim(this) && Screen.Area.Width / Screen.Area.Height <= TallAspect)
            Self.Get<Canvas>().MatchWidthOrHeight = 0.5f;
    }

    protected override void OnFirstFrame()
    {
        scanEffect.TweenLocalPosition(Axis.X, ScanEndX, ScanSeconds).Eased(Ease.Linear).Looped(Tween.Forever, LoopKind.Restart);
        if (GlobalGameManager.instance.justOpenApp)
            OpenFirstTime();
        else
            OpenAgain();

        // Must come before ShowStarTotal, which may redraw the hangar's buttons from the ship
        // statuses set here.
        hangarUIManager.LoadShipElementsData();
        HangarUIManager.ShowStarTotal();
        ZTAudioManager.audioManager.PlayMusic(MusicState.MainMenu);
    }

    private static void OpenFirstTime()
    {
        // Cleared so that the next load of the menu takes OpenAgain.
        GlobalGameManager.instance.justOpenApp = false;
        Tween.Delay(ConnectDelay, GameServicesManager.instance.ConnectPlayServices).Unscaled();
    }

    private void OpenAgain()
    {
        // Shown at once and taken away only when the screen is covered, so the player does not see
        // the swap to the menu.
        loadingUI.ActiveSelf = true;
        BehindFade(() =>
        {
            loadingUI.ActiveSelf = false;
            Tween.Delay(RatePromptDelay, () => OutsideServices.Current.RatePrompt?.Show());
        });
        CurrentStageSelect = GlobalDataManager.instance.GetCurrentStageSelected().level;
    }

    private Tween FadeTo(SceneObject panel) => BehindFade(() =>
    {
        // Comes first because the panel to show may be one of the two that this hides.
        DisableAllGUI();
        panel.ActiveSelf = true;
    });

    /// <returns>A tween that ends as the screen begins to uncover.</returns>
    private Tween BehindFade(Action change)
    {
        // The delay is as long as the fade, so the change runs just as the screen becomes fully
        // covered.
        ScreenFade.FadeIn(screenFadeinTime);
        return Tween.Delay(screenFadeinTime, change).Then(() => ScreenFade.FadeOut(screenFadeoutTime));
    }
}
