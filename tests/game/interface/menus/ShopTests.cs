/*
 * Checks the shop, where stars are spent on upgrades and gained from packs or a video. Each test
 * starts a menu with a known star total, works through the shop's buttons, and compares the total,
 * the stored levels and the labels. The sums are chosen to fall just on either side of a price, so
 * that one star too many or too few shows up.
 */
using Emberwing.Content.Interface.Menus;
using Emberwing.Game.Interface.Menus;
using Emberwing.Services.Dialogs;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Interface.Menus;

public sealed class ShopTests
{
    [Theory]
    [InlineData(UpgradeType.HP, "PlayerHPLevel")]
    [InlineData(UpgradeType.PlayerBullet, "PlayerBullet")]
    [InlineData(UpgradeType.PlayerLaser, "PlayerLaser")]
    [InlineData(UpgradeType.PlayerShield, "PlayerShield")]
    [InlineData(UpgradeType.PlayerMissile, "PlayerMissile")]
    public void A_whole_row_costs_46500_stars_and_then_refuses_more(UpgradeType type, string key)
    {
        // 46,500 for the row leaves 20,000. That is more than the last price of 15,000, so the
        // ninth attempt is refused because the row is full and not for want of stars.
        using var game = new MenuSandbox(new() { ["PlayerStars"] = 66_500 });
        game.Follow(MenuButtons.Upgrades);
        for (int level = 0; level < 8; level++)
            game.Click(MenuButtons.Upgrade(type));

        UpgradeElementUI row = GameMenuUIManager.instance.shopPopupUI.upgradeElements.Single(row => row.upgradeType == type);
        // The button can no longer be clicked, so the handler is called directly.
        row.OnUpgradeClick();
        Assert.Equal((20_000, 8, "MAX"), (game.Stars, game.Store.Get(key), row.priceTxt.Text));
        Assert.Equal((8, 15_000), (row.currentUpgradeLevel, row.currentPrice));
        Assert.Equal(["20,000"], MenuSandbox.StarLabels);
        Assert.All(row.upgradeCountUI, mark => Assert.True(mark.IsActive));
        Assert.DoesNotContain(MenuButtons.Upgrade(type), game.Buttons);
    }

    [Fact]
    public void The_rows_follow_the_star_total_both_ways()
    {
        using var game = new MenuSandbox(new() { ["PlayerStars"] = 499 });
        game.Follow(MenuButtons.Upgrades);
        Assert.Equal(0, AffordableRows(game));

        game.Follow(MenuButtons.StarsTab, MenuButtons.WatchVideo, MenuButtons.UpgradesTab);
        // The video adds 500, making 999, which covers the first level of each row. Buying one
        // level for 500 brings the total back to 499 and closes them all again.
        Assert.Equal(5, AffordableRows(game));

        game.Follow(MenuButtons.Upgrade(UpgradeType.PlayerLaser));
        Assert.Equal((499, 0), (game.Stars, AffordableRows(game)));
    }

    [Theory]
    [InlineData(5000, DialogButtons.Confirm, "10,000")]
    [InlineData(30000, DialogButtons.Confirm, "60,000")]
    [InlineData(65000, DialogButtons.Confirm, "130,000")]
    [InlineData(65000, DialogButtons.Cancel, "0")]
    public void Each_confirmed_pack_pays_once_although_the_hangar_has_never_been_opened(int pack, string answer, string total)
    {
        using var game = new MenuSandbox();
        // The pack is ordered twice, so 5,000 must give exactly 10,000: a payment that was lost or
        // made double would show. Cancelling both times leaves 0.
        game.Follow(MenuButtons.GetStars, MenuButtons.StarPack(pack), answer, MenuButtons.StarPack(pack), answer);
        Assert.Equal([total], MenuSandbox.StarLabels);
    }

    private static int AffordableRows(MenuSandbox game) =>
        game.Buttons.Intersect(Enum.GetValues<UpgradeType>().Select(MenuButtons.Upgrade)).Count();
}
