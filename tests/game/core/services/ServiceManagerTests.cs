/*
 * Checks the purchases, rewarded videos, interstitial ads and score submissions through the menu
 * and its dialogs. Each test builds a MenuSandbox, presses buttons by name with Follow or Click,
 * and then looks at the stars, the store, the log or the buttons on offer. Services are reached
 * through their static instances, and their work has to outlast the scene that began it.
 */
using Emberwing.Content.Interface.Menus;
using Emberwing.Game.Core.Flow;
using Emberwing.Game.Core.Services;
using Emberwing.Platform.Input;
using Emberwing.Platform.Timing;
using Emberwing.Services.Dialogs;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Core.Services;

public sealed class ServiceManagerTests
{
    [Theory]
    [InlineData(GameBillingManager.item5000stars, 5000)]
    [InlineData("emberwing.unknown", 0)]
    public void A_purchase_that_finishes_when_the_menu_is_gone_is_granted_all_the_same(string product, int stars)
    {
        using var game = new MenuSandbox();
        GameBillingManager.instance.PurchaseProduct(product);
        // The menu is left while the dialog is still open, so the stars have to reach the saved
        // total without any help from the menu.
        game.Open(SceneNames.Stage(1));
        game.Follow(DialogButtons.Confirm);
        Assert.Equal(stars, game.Stars);
    }

    [Fact]
    public void Two_clicks_in_one_frame_start_only_one_purchase()
    {
        using var game = new MenuSandbox();
        game.Follow(MenuButtons.GetStars);
        Vector2 pack = game.App.Overlay.ClickableButtons().Single(button => button.Name == MenuButtons.StarPack(5000)).Area.Center;
        // All four events go into one step, so the second click lands before the first has had a
        // frame to take effect. A second purchase would leave another Confirm button after the
        // first is answered.
        game.Do(InputEvent.Down(1, pack), InputEvent.Up(1, pack), InputEvent.Down(2, pack), InputEvent.Up(2, pack));
        game.Follow(DialogButtons.Confirm);
        Assert.DoesNotContain(DialogButtons.Confirm, game.Buttons);
    }

    [Fact]
    public void A_video_pays_after_five_real_seconds_and_a_skipped_one_never()
    {
        using var game = new MenuSandbox();
        game.Follow(MenuButtons.GetStars, MenuButtons.WatchVideo);
        Assert.Equal([DialogButtons.Skip], game.Buttons);
        game.Follow(DialogButtons.Skip);
        game.Seconds(5);
        Assert.Equal(0, game.Stars);

        game.Click(MenuButtons.WatchVideo);
        // With game time stopped, only a countdown in real time can still reach the reward.
        Time.Scale = 0;
        Assert.Equal(5, game.Until(() => game.Stars > 0), 0.05f);
        // A further second shows that the 500 stars are paid once.
        game.Seconds(1);
        Assert.Equal(500, game.Stars);
    }

    [Fact]
    public void An_interstitial_is_loaded_once_shown_once_and_closed_by_a_click_or_by_time()
    {
        using var game = new MenuSandbox();
        AdmobManager ads = AdmobManager.instance;
        // Nothing is loaded yet, so this call leaves no line in the log. Nor does the second load,
        // nor the last show, since the ad was used up.
        ads.ShowInterstitialAds();
        ads.LoadInterstitialAds();
        ads.LoadInterstitialAds();
        ads.ShowInterstitialAds();
        game.Follow(DialogButtons.Tip);
        ads.ShowInterstitialAds();
        Assert.Equal(
            ["Load Interstitial Ads", "Interstitial ad content ready", "Show Interstitial Ads", "Interstitial Ad was closed"],
            game.Log.Infos.Where(line => line.Contains("Interstitial")));

        // The time for which the menu's opening covers the screen is not taken from the card's three seconds.
        ads.LoadInterstitialAds();
        ads.ShowInterstitialAds();
        game.Open(SceneNames.Menu);
        // Timing starts when the card's button can first be seen, and ends when the menu's Launch
        // button is back within reach.
        game.Until(() => game.Buttons.Contains(DialogButtons.Tip));
        Assert.Equal(3, game.Until(() => game.Buttons.Contains(MenuButtons.Launch)), 0.07f);
    }

    [Fact]
    public void A_score_that_could_not_be_submitted_is_owed_and_the_best_of_all_goes_at_the_next_connection()
    {
        using var game = new MenuSandbox(new() { ["Stage_1_highScore"] = 1200, ["Stage_2_highScore"] = 5400 });
        GameServicesManager.instance.SubmitScore(1200);
        Assert.Equal(1, game.Store.Get("NeedToSubmitScore"));

        // This click makes the connection that pays the debt. What goes out is 5400, the best of
        // the two stages, and not the 1200 that failed.
        game.Click(MenuButtons.Leaderboard);
        Assert.Equal(0, game.Store.Get("NeedToSubmitScore"));
        Assert.Contains("Score submitted, new player high score: 5400", game.Log.Infos);
        Assert.DoesNotContain(DialogButtons.Close, game.Buttons);
    }
}
