using Emberwing.Content.Interface.Kit;
using Emberwing.Game.Interface.Hud;
using Emberwing.Platform.Input;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Interface.Hud;

/// <summary>Puts all of a stage's screens and popups under one object, and wires their controls to the run.</summary>
public static class StageInterface
{
    /// <summary>Presses whichever button carries the run on: start, resume, back to the menu.</summary>
    internal const Key Confirm = Key.Space;

    internal static ZTUserInterface Run => ZTUserInterface.Instance;

    /// <summary>Its object belongs in the scene after the game manager's, and is the one to tell of a game over.</summary>
    public static ZTUserInterface Build(int stageNumber, string title)
    {
        var root = new SceneObject("Interface");
        SceneObject screens = root.Layer("Screens", StageLayers.Screens), popups = root.Layer("Popups", StageLayers.Popups);
        var prepare = new PrepareScreen(screens, stageNumber, title);
        var hud = new FlightHud(screens);
        PausePopupUIManager pause = PauseMenu.AddTo(popups);

        root.Add(ShipDialogs.AddTo(root));
        return root.Add(new ZTUserInterface
        {
            keyboardControl = true,
            prepareGameUI = prepare.Root,
            prepareGameTotalStarsTxt = prepare.TotalStars,
            laserWeaponCountUI = prepare.Laser.Charges,
            shieldWeaponCountUI = prepare.Shield.Charges,
            addBonusLaserBtn = prepare.Laser.Buy.OnClick(() => Run.AddLaserBonusWeapon()),
            addBonusShieldBtn = prepare.Shield.Buy.OnClick(() => Run.AddShieldBonusWeapon()),
            HUDMenu = hud.Root,
            hpSlider = hud.Hull,
            scoreLabel = hud.Score,
            pauseBtn = hud.Pause.OnClick(() => Run.PauseGame()).Self.Hidden(),
            shootControlMenu = hud.Fire.OnClick(() => Run.Shoot()).Self.Hidden(),
            fakeFinger = ShipDialogs.Marker(root),
            pausePopupUIManager = pause,
            pausedMenu = pause.Self,
            pMenu = pause.controlsSetting.Parent!,
            quickPopupUIManager = Banners.AddTo(screens),
            completePopupUIManager = Summary.AddTo(popups, stageNumber, title),
            loadingUI = LoadingScreen.AddTo(root),
        });
    }
}
