/*
 * Clicks through the menu screens and saves pictures, in two visits that each start a game of
 * their own. The first begins with an empty save and goes through home, hangar and shop to the
 * launch; each step relies on the screen and the chosen ship that the one before left behind. The
 * second begins with a well-filled save. A timeout ends only the visit it happens in, because
 * Album.Visit records it and returns.
 */
using Emberwing.Content.Interface.Menus;
using Emberwing.Game.Core.Data;
using Emberwing.Game.Interface.Menus;
using Emberwing.Services.Dialogs;

namespace Emberwing.Playtest.Screens;

/// <summary>Clicks through the menu, as a new player and as a veteran.</summary>
internal static class MenuTour
{
    public static void Take(Album album)
    {
        album.Visit([], new(), rig =>
        {
            album.Shoot(rig, "logo", after: 2.2f);
            Home(album, rig);
            Hangar(album, rig);
            Shop(album, rig);
            // Launching leaves the menu, so this comes last; the wait is shorter than the usual
            // 1.2 seconds because the loading screen passes.
            album.ClickAndShoot(rig, MenuButtons.Launch, "loading", after: 0.95f);
        });
        album.Visit(VeteranSave(), new() { ShowFrameRate = true }, rig =>
        {
            // Stage 4 is the highest that VeteranSave unlocks.
            album.ClickAndShoot(rig, MenuButtons.Stage(4), "home-veteran-with-frame-rate", after: 4);
            album.ClickAndShoot(rig, MenuButtons.Upgrades, "shop-veteran");
        });
    }

    private static void Home(Album album, Rig rig)
    {
        // The logo comes first, so nothing is clicked until the launch button can be.
        rig.WaitUntil(() => rig.Hand.CanClick(MenuButtons.Launch), "the menu");
        album.Shoot(rig, "home");
        album.ClickAndShoot(rig, MenuButtons.Leaderboard, "leaderboard-empty");
        rig.Hand.Click(DialogButtons.Close);
        rig.Hand.Click(MenuButtons.Settings);
        // The switch is clicked before the picture, which therefore shows the changed setting.
        album.ClickAndShoot(rig, MenuButtons.MusicSwitch, "settings");
        album.ClickAndShoot(rig, MenuButtons.Community, "link-notice");
        rig.Hand.Click(DialogButtons.Close);
        rig.Hand.Click(MenuButtons.CloseSettings);
    }

    private static void Hangar(Album album, Rig rig)
    {
        album.ClickAndShoot(rig, MenuButtons.Hangar, "hangar-first-ship");
        album.ClickAndShoot(rig, MenuButtons.NextShip, "hangar-second-ship");
        album.ClickAndShoot(rig, MenuButtons.NextShip, "hangar-third-ship");
        album.ClickAndShoot(rig, MenuButtons.NextShip, "hangar-coming-later");
        // Three steps forward went past the third ship; one step back returns to it, where Shop
        // later clicks the buy button.
        rig.Hand.Click(MenuButtons.PreviousShip);
    }

    private static void Shop(Album album, Rig rig)
    {
        album.ClickAndShoot(rig, MenuButtons.Upgrades, "shop-upgrades");
        album.ClickAndShoot(rig, MenuButtons.StarsTab, "shop-stars");
        album.ClickAndShoot(rig, MenuButtons.WatchVideo, "briefing", after: 2.2f);
        // The stars come before the upgrade and the ship, which are to be paid from them.
        album.ClickAndShoot(rig, MenuButtons.StarPack(30000), "store");
        rig.Hand.Click(DialogButtons.Confirm);
        rig.Hand.Click(MenuButtons.UpgradesTab);
        album.ClickAndShoot(rig, MenuButtons.Upgrade(UpgradeType.PlayerBullet), "shop-upgraded");
        album.ClickAndShoot(rig, MenuButtons.CloseShop, "hangar-affordable");
        rig.Hand.Click(MenuButtons.BuyShip);
        // Two steps back from the third ship lead to the first, so the last picture shows that one
        // and not the ship just bought.
        rig.Hand.Click(MenuButtons.PreviousShip);
        album.ClickAndShoot(rig, MenuButtons.PreviousShip, "hangar-owned");
    }

    /// <summary>With the widest figures that the menu has to hold.</summary>
    private static Dictionary<string, int> VeteranSave()
    {
        Dictionary<string, int> save = new()
        {
            [SaveKeys.Stars] = 1_888_888,
            [SaveKeys.ShipPurchased(0)] = 1,
            [SaveKeys.ShipPurchased(1)] = 1,
            [SaveKeys.CurrentShip] = 1,
            [SaveKeys.HullLevel] = 7,
            [SaveKeys.WeaponLevel(PlayerWeaponType.PlayerBullet)] = 8,
            [SaveKeys.WeaponLevel(PlayerWeaponType.PlayerLaser)] = 4,
            [SaveKeys.WeaponLevel(PlayerWeaponType.PlayerMissile)] = 6,
        };
        // The scores grow with the square of the stage: 88,640, then 354,560, 797,760 and
        // 1,418,240. Stage 5 gets no entry.
        for (int stage = 1; stage <= 4; stage++)
            (save[SaveKeys.Unlocked(stage)], save[SaveKeys.HighScore(stage)]) = (1, 88_640 * stage * stage);
        return save;
    }
}
