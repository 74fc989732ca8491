/*
 * Takes a stage from its first frame to the moment the player steers. PlayIntro creates the
 * swaying ship and, after a fade, OpenPrepareScreen shows the page on which bonus charges are
 * bought with stars. StartGame ends the sway and flies the ship to its starting point, and
 * HandOverControls then sets the state and switches the schemes on. PlayIntro must come first,
 * since the later steps use the ship it stores.
 */
using Emberwing.Game.Combat;
using Emberwing.Game.Core;
using Emberwing.Game.Core.Data;
using Emberwing.Game.Core.Flow;
using Emberwing.Game.Core.Sound;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Tweens;
using Emberwing.Platform.Widgets;

namespace Emberwing.Game.Interface.Hud;

// From the intro flight, through the prepare screen, to the moment at which the player takes the controls.
public sealed partial class ZTUserInterface
{
    private const float SwaySeconds = 3;
    private const float SwayDegrees = 15;

    public Vector3 bornPoint = new(0.5f, 2, -8.5f);
    public Vector3 startGamePoint = new(0, 0, -5);
    public required Label prepareGameTotalStarsTxt;
    public required SceneObject[] laserWeaponCountUI;
    public required SceneObject[] shieldWeaponCountUI;
    public required Button addBonusLaserBtn;
    public required Button addBonusShieldBtn;

    private static GlobalDataManager Saved => GlobalDataManager.instance;

    public void AddLaserBonusWeapon()
    {
        // BuyCharge takes the count before the purchase and does the paying; the count itself goes
        // up only when it returns true.
        if (BuyCharge(Stage.instance.CurrentBonusWeaponLaserCount, laserWeaponCountUI, addBonusLaserBtn))
            Stage.instance.CurrentBonusWeaponLaserCount++;
    }

    public void AddShieldBonusWeapon()
    {
        if (BuyCharge(Stage.instance.CurrentBonusWeaponShieldCount, shieldWeaponCountUI, addBonusShieldBtn))
            Stage.instance.CurrentBonusWeaponShieldCount++;
    }

    public void StartGame()
    {
        // A run starts once, however often its button or key is pressed.
        if (!DialogManager.instance.onWaitingStartGame)
            return;

        GameControler.DoStartGame();
        SceneObject ship = mPlayerShip.Self;
        // The sway loops forever on the ship's position and bank, and would fight the fly-in
        // tweens if it were still running.
        Tween.Kill(ship, complete: true);
        prepareGameUI.ActiveSelf = false;
        DialogManager.instance.onWaitingStartGame = false;
        // Without an intro manager the fly-in lasts 0 seconds, and so does the delay before the
        // controls are handed over.
        float flyInSeconds = IntroManager.instance?.CompleteIntro() ?? 0;
        ShowHUDMenu();
        ship.TweenPosition(startGamePoint, flyInSeconds);

        // The sway stops at one end of its swing, and the ship would keep that bank; it levels out on the way.
        ship.TweenLocalEuler(Vector3.Zero, flyInSeconds);

        ZTAudioManager.audioManager.StopMusic(MusicState.MainMenu);
        ZTAudioManager.audioManager.StopMusic(MusicState.IntroFlying);
        ZTAudioManager.audioManager.PlayMusic(MusicState.MainGame);
        Tween.Delay(flyInSeconds, HandOverControls);
        ZTAudioManager.PlayStartGameSfx();
    }

    private static void Sway(SceneObject ship)
    {
        // Starting at one extreme makes the swing symmetrical: 3 s from -15 to 15 degrees, then 3
        // s back.
        ship.LocalEuler = new(0, 0, -SwayDegrees);
        ship.TweenLocalEuler(new(0, 0, SwayDegrees), SwaySeconds).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopKind.Yoyo);
        ship.TweenLocalPosition(Axis.X, -0.5f, SwaySeconds).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopKind.Yoyo);
    }

    private void PlayIntro()
    {
        ZTAudioManager.audioManager.PlayMusic(MusicState.IntroFlying);
        mPlayerShip = GameControler.StartIntro(GlobalGameManager.instance.currentShipSelected, bornPoint);
        Sway(mPlayerShip.Self);
        loadingUI.ActiveSelf = true;
        scoreLabel.Text = "0";
        ShowTotalStars();
        // Read before the run, so that Credit can later tell whether the saved record has risen
        // above it.
        currentHighestScore = Saved.GetHighestScore();
        ScreenFade.FadeIn(screenFadeinTime);
        Tween.Delay(screenFadeinTime, OpenPrepareScreen);
    }

    private void OpenPrepareScreen()
    {
        loadingUI.ActiveSelf = false;
        prepareGameUI.ActiveSelf = DialogManager.instance.onWaitingStartGame; // not for a run that is already under way
        DialogManager.instance.PrepareGame();
        ScreenFade.FadeOut(screenFadeoutTime);
    }

    private void ShowTotalStars() => prepareGameTotalStarsTxt.Text = ScriptUtility.FormatNumber(Saved.playerData.totalStars);

    private bool BuyCharge(int owned, SceneObject[] icons, Button buyButton)
    {
        // Refusing at the limit also keeps the index below in range, provided the icon array has
        // an entry for each charge allowed.
        if (owned >= StaticConfig.MAX_BONUS_WEAPON_PER_GAME || Saved.playerData.totalStars < StaticConfig.BONUS_WEAPON_PRICE)
            return false;

        icons[owned].ActiveSelf = true;
        // The button goes dead with the last charge allowed. If the limit were 3, buying with 2
        // owned would give 3 < 3, which is false.
        buyButton.Interactable = owned + 1 < StaticConfig.MAX_BONUS_WEAPON_PER_GAME;
        // The price is taken before the label is refreshed, so the label shows what is left.
        Saved.AdjustTotalStars(-StaticConfig.BONUS_WEAPON_PRICE);
        ShowTotalStars();
        ZTAudioManager.PlayButtonSfx();
        return true;
    }

    private void HandOverControls()
    {
        // A run that finishes during the fly-in must stay finished; going on would set its state
        // back to Playing and turn steering on.
        if (Result is not null)
            return;

        ApplyStoredControlType();
        State = GameState.Playing;
        // The routines test gaming before their first step, so it has to be true before they are
        // started.
        gaming = true;
        StartLegacySchemes();
    }
}
