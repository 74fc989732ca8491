/*
 * Assembles the menu from one canvas and two backdrops, and gives a GameMenuUIManager the panels
 * and popups it works with. Each backdrop is attached to its panel, while its set is returned as
 * an object of its own beside the camera and the canvas.
 */
using Emberwing.Content.Interface.Kit;
using Emberwing.Content.Interface.Menus;
using Emberwing.Content.Interface.Menus.Backdrops;
using Emberwing.Content.Models.Aircraft;
using Emberwing.Content.Player;
using Emberwing.Game.Interface.Menus;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Widgets;

namespace Emberwing.Content.Scenes;

/// <summary>The menu: the home panel and the hangar, each before a set of its own, under the shop and the settings.</summary>
public static class MenuScene
{
    public static IEnumerable<SceneObject> Build()
    {
        SceneObject canvas = SceneObject.Carrying(new Canvas(), "Menu");
        HomePanel home = HomePanel.AddTo(canvas);
        SceneObject hangarPanel = canvas.Node("Hangar panel").Hidden();
        ShopPopup shop = ShopPopup.AddTo(canvas);
        // Filled only now because it needs the shop's star label as well as the home panel's,
        // though its node joined the canvas before the shop.
        HangarPanel hangar = HangarPanel.Fill(hangarPanel, otherStarLabels: [home.Stars, shop.Stars]);
        canvas.Add(new GameMenuUIManager
        {
            scanEffect = home.Glint,
            homeUI = home.Root,
            hangarUI = hangarPanel,
            centerHangarUI = hangar.Center,
            hangarUIManager = hangar.Manager,
            shopPopupUI = shop.Manager,
            settingsPopupUI = SettingsPopup.AddTo(canvas),
            loadingUI = LoadingScreen.AddTo(canvas),
        });

        Craft[] fleet = [.. PlayerShips.All.Select(ship => ship.Model)];
        // Both backdrops share one fleet array. They take functions, not values, so each call
        // reads the selection or scroll position of that moment.
        Backdrop sky = home.Root.Add(SunsetFlight.Build(fleet, () => hangar.Manager.CurrentShipElementSelected));
        Backdrop bay = hangarPanel.Add(HangarBay.Build(fleet, () => hangar.Scroll.Position));
        return [SceneObject.Carrying(new Camera()), sky.set, bay.set, canvas];
    }
}
