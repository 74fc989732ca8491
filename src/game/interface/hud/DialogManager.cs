/*
 * Places two controls by the ship's position. PrepareGame starts RunStartButton, which waits for a
 * ship, keeps the button on it until onWaitingStartGame turns false, then fades the button out and
 * destroys it. ShowPlayerDialog places the dialog and shows the charges of both bonus weapons, and
 * the press handlers each use up one charge. The counts live in Stage and index the icon arrays,
 * so each array needs at least as many icons as there are charges.
 */
using Emberwing.Game.Combat;
using Emberwing.Game.Core.Sound;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Tweens;
using Emberwing.Platform.Widgets;

namespace Emberwing.Game.Interface.Hud;

/// <summary>
/// The controls that stand beside the ship: the start button, and the dialog that offers bonus weapons in slow motion.
/// </summary>
public sealed class DialogManager : Behaviour
{
    private static readonly Vector3 HalfTurn = new(0, 0, -180);

    public required SceneObject blackBG;
    public required SceneObject playerDialogRoot;

    /// <summary>The dialog's extent along world x and z.</summary>
    public Vector2 playerDialogSize;

    public Vector3 playerDialogOffset;
    public required Button startGameBtn;
    public required SceneObject bonusLaserWeaponUI;
    public required SceneObject bonusShieldWeaponUI;
    public required SceneObject[] laserWeaponCountUI;
    public required SceneObject[] shieldWeaponCountUI;
    public required Button activeLaserWeaponBtn;
    public required Button activeShieldWeaponBtn;
    public bool onWaitingStartGame = true;

    public static DialogManager instance => Current<DialogManager>.Required;

    public void PrepareGame() => Start(RunStartButton());

    public void ShowPlayerDialog(bool active)
    {
        if (active)
        {
            PlaceDialog();
            ShowCharges(bonusLaserWeaponUI, laserWeaponCountUI, Stage.instance.CurrentBonusWeaponLaserCount);
            ShowCharges(bonusShieldWeaponUI, shieldWeaponCountUI, Stage.instance.CurrentBonusWeaponShieldCount);
        }

        blackBG.ActiveSelf = playerDialogRoot.ActiveSelf = active;
    }

    public void OnBtnLaserPress()
    {
        // Without a charge or a ship the press does nothing, and no charge is lost.
        if (Stage.instance.CurrentBonusWeaponLaserCount <= 0 || GameControler.GetPlayerShipComponent() is not { } ship)
            return;

        ship.ActiveLaserBeam();
        // The count drops before it is used as an index, so it picks the last lit icon: 3 charges
        // become 2, icon 2 goes dark, and icons 0 and 1 stay lit.
        Spend(laserWeaponCountUI[--Stage.instance.CurrentBonusWeaponLaserCount]);
    }

    public void OnBtnShieldPress()
    {
        if (Stage.instance.CurrentBonusWeaponShieldCount <= 0 || GameControler.GetPlayerShipComponent() is not { } ship)
            return;

        ship.ActiveShield();
        Spend(shieldWeaponCountUI[--Stage.instance.CurrentBonusWeaponShieldCount]);
    }

    protected override void OnCreated() => Current<DialogManager>.Claim(this);

    protected override void OnFirstFrame() => playerDialogRoot.ActiveSelf = startGameBtn.Self.ActiveSelf = false;

    private static void ShowCharges(SceneObject section, SceneObject[] icons, int count)
    {
        section.ActiveSelf = count > 0;
        // Icons are only switched on here; Spend is what switches them off, one per charge.
        for (int i = 0; i < count; i++)
            icons[i].ActiveSelf = true;
    }

    private static void Spend(SceneObject icon)
    {
        icon.ActiveSelf = false;
        ZTAudioManager.PlaySpecialButtonSfx();
    }

    private static void KeepOnShip(SceneObject button)
    {
        if (GameControler.GetPlayerShip() is { } ship)
            button.Position = ship.Position;
    }

    /// <summary>Ahead of the ship where there is room, otherwise behind it, and never outside the play area.</summary>
    private void PlaceDialog()
    {
        // Without a ship the dialog stays where it was last placed.
        if (GameControler.GetPlayerShip()?.Position is not { } ship)
            return;

        Rect bound = GameManager.GetSceneBound();
        Vector2 half = playerDialogSize / 2;
        // Ahead is towards larger z, which is the bound's y. With YMax 50, a dialog 10 deep and an
        // offset of 5, the ship must be below 35.
        bool fitsAhead = ship.Z < bound.YMax - playerDialogSize.Y - playerDialogOffset.Z;
        Vector3 place = fitsAhead ? ship + playerDialogOffset : ship - playerDialogOffset;
        // The position counts as the dialog's centre, so each limit is drawn in by half its size.
        // Math.Clamp throws if the lower limit exceeds the upper, so the dialog must be no larger
        // than the area on either axis.
        place.X = Math.Clamp(place.X, SHMUPCamera.Required.maxLeft + half.X, SHMUPCamera.Required.maxRight - half.X);
        place.Z = Math.Clamp(place.Z, bound.YMin + half.Y, bound.YMax - half.Y);
        playerDialogRoot.Position = place;
    }

    private IEnumerator<Wait> RunStartButton()
    {
        // The button takes its place from the ship, so it stays hidden until there is one.
        while (GameControler.GetPlayerShipComponent() is null)
            yield return Wait.NextFrame;

        SceneObject button = startGameBtn.Self;
        button.ActiveSelf = true;
        Spin(1.5f);
        button.TweenScale(1.15f, 1.5f).Eased(Ease.Linear).Looped(Tween.Forever, LoopKind.Yoyo);
        while (onWaitingStartGame)
        {
            KeepOnShip(button);
            yield return Wait.NextFrame;
        }

        DismissStartButton();
        // Goes on following the ship during the fade, and ends when the fade's last step destroys
        // the button.
        while (button.IsAlive)
        {
            KeepOnShip(button);
            yield return Wait.NextFrame;
        }
    }

    private void DismissStartButton()
    {
        SceneObject button = startGameBtn.Self;

        // A finger that lands on the fading button is there to fly.
        startGameBtn.Interactable = startGameBtn.BlocksPointer = false;
        // The scaling and spinning loop forever, so they must be ended before new tweens take over
        // the same scale and turn.
        Tween.Kill(button, complete: true);
        button.TweenScale(1.5f, 0.5f).Eased(Ease.Linear);
        Spin(0.35f);
        startGameBtn.TweenAlpha(0, 0.5f).Eased(Ease.Linear).Then(() => button.Destroy());
    }

    /// <summary>
    /// Incremental loops carry on from the angle reached, so repeated half turns make a continuous
    /// spin: 1.5 gives a full turn in 3 seconds, and 0.35 one in 0.7.
    /// </summary>
    private void Spin(float secondsPerHalfTurn) =>
        startGameBtn.Self.TweenLocalTurn(HalfTurn, secondsPerHalfTurn)
            .Eased(Ease.Linear)
            .Looped(Tween.Forever, LoopKind.Incremental);
}
