/*
 * Drives the hangar, where ships are paged through, chosen and bought, inside a complete menu.
 * InHangar starts a game with a given number of stars and a given current ship, then opens the
 * hangar on that ship's page. The tests swipe or follow buttons and compare the page in view, the
 * buttons shown and the stored values. Each test owns the game it gets and disposes it through
 * using.
 */
using Emberwing.Content.Interface.Menus;
using Emberwing.Game.Interface.Menus;
using Emberwing.Platform.Widgets;
using Emberwing.Services.Dialogs;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Interface.Menus;

public sealed class HangarTests
{
    private static HangarUIManager Hangar => HangarUIManager.instance;

    /// <summary>
    /// Pages are 720 wide and the strip moves left to go forward, so an offset of -1440 means page
    /// 2. Part way through a turn the result is a fraction.
    /// </summary>
    private static float PageInView => -Hangar.scrollPages.LocalPosition.X / 720;

    [Theory]
    [InlineData(-250, 0, 1)] // too short: it settles back
    [InlineData(-320, 0, 2)]
    [InlineData(320, 0, 0)]
    [InlineData(-20, -320, 2)] // the length counts in any direction, the side by x alone
    public void A_long_drag_turns_the_page(float x, float y, int page)
    {
        using MenuSandbox game = InHangar(stars: 0, flying: 1);
        Vector2 start = new(360, 900);
        game.Press(start);
        game.DragTo(start + new Vector2(x, y));
        game.Release();
        game.Seconds(0.5f);

        Assert.Equal(page, PageInView, 0.01f);
        Assert.Same(Hangar.naviIcons[page], Hangar.onNaviIcon.Parent);
    }

    [Fact]
    public void A_swipe_past_the_first_page_that_comes_back_a_little_still_settles()
    {
        using MenuSandbox game = InHangar(stars: 0, flying: 0);
        game.Press(new(140, 900));
        game.DragTo(new(640, 900));
        // The finger ends 360 to the right of its start, long enough to turn a page, but there is
        // none before the first.
        game.DragTo(new(500, 900));
        game.Release();
        game.Seconds(0.5f);

        Assert.Equal(0, PageInView, 0.01f);
    }

    [Fact]
    public void Each_page_offers_what_its_ship_allows_and_reopening_returns_to_the_selected_one()
    {
        using MenuSandbox game = InHangar(stars: 14_999, flying: 1);
        Assert.Equal([Hangar.selectedBtn.Name, MenuButtons.PreviousShip, MenuButtons.NextShip], Offered());
        game.Follow(MenuButtons.PreviousShip);
        Assert.Equal([MenuButtons.SelectShip, MenuButtons.NextShip], Offered());

        game.Follow(MenuButtons.SelectShip, MenuButtons.NextShip);
        Assert.Equal(0, game.Store.Get("CurrentPlayingShip"));
        Assert.Contains(MenuButtons.SelectShip, Offered());

        game.Follow(MenuButtons.NextShip);
        Assert.Contains(MenuButtons.BuyShip, Offered());
        // The buy button is shown but cannot be clicked, one star short of the price of 15,000.
        // The handler is therefore called directly, to show that it refuses too.
        Assert.DoesNotContain(MenuButtons.BuyShip, game.Buttons);
        Hangar.OnButtonBuyClick();
        Assert.Equal((14_999, 0), (game.Stars, game.Store.Get("PlayerShipPurchased2")));

        game.Follow(MenuButtons.NextShip);
        Assert.Equal([Hangar.updatingBtn.Name, MenuButtons.PreviousShip], Offered());

        game.Follow(MenuButtons.Home, MenuButtons.Hangar);
        // Ship 0 was selected above, so the hangar reopens there and not on the last page viewed.
        Assert.Equal(0, PageInView);
    }

    [Fact]
    public void Stars_gained_in_the_shop_buy_the_ship_that_was_too_dear()
    {
        using MenuSandbox game = InHangar(stars: 10_000, flying: 1);
        game.Follow(
            MenuButtons.NextShip, MenuButtons.GetStars, MenuButtons.StarPack(5000), DialogButtons.Confirm, MenuButtons.CloseShop);
        game.Follow(MenuButtons.BuyShip);

        // 10,000 stars and the pack of 5,000 pay the price exactly, and buying the ship also makes
        // it the current one.
        Assert.Equal((0, 1, 2), (game.Stars, game.Store.Get("PlayerShipPurchased2"), game.Store.Get("CurrentPlayingShip")));
        Assert.Equal(["0"], MenuSandbox.StarLabels);
        Assert.True(Hangar.selectedBtn.IsActive);
    }

    [Fact]
    public void Stars_that_arrive_after_the_hangar_has_gone_reach_every_star_label_that_is_left()
    {
        using MenuSandbox game = InHangar(stars: 10, flying: 0);
        game.Follow(MenuButtons.NextShip, MenuButtons.Home);
        // Taken before the hangar is destroyed, because some of these labels lie outside it and
        // must still be updated.
        Label[] labels = Hangar.totalStars;
        Hangar.Self.Destroy();
        game.Follow(MenuButtons.GetStars, MenuButtons.WatchVideo);
        game.Seconds(5);

        Assert.Equal(510, game.Stars);
        // Distinct reduces the survivors to one text, so the check fails if one lags behind or if
        // none is left.
        Assert.Equal(["510"], labels.Where(label => label.IsAlive).Select(label => label.Text).Distinct());
    }

    /// <summary>
    /// Lists the buttons that are shown, clickable or not, in the order of this array and not of
    /// the screen; expected lists must follow that order.
    /// </summary>
    private static IEnumerable<string> Offered() =>
        new[]
        {
            Hangar.selectedBtn, Hangar.selectBtn, Hangar.purchaseBtn, Hangar.updatingBtn, Hangar.leftButton, Hangar.rightButton,
        }
            .Where(button => button.IsActive).Select(button => button.Name);

    private static MenuSandbox InHangar(int stars, int flying)
    {
        // The indexer lets ship 0 be written twice when flying is 0, where Add would throw on the
        // duplicate key.
        var game = new MenuSandbox(new()
        {
            ["PlayerStars"] = stars,
            ["PlayerShipPurchased0"] = 1,
            [$"PlayerShipPurchased{flying}"] = 1,
            ["CurrentPlayingShip"] = flying,
        });
        game.Follow(MenuButtons.Hangar);
        return game;
    }
}
