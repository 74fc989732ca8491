using Emberwing.Game.Core.Services;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Widgets;

namespace Emberwing.Game.Interface.Menus;

/// <summary>An item of the shop's star page: a star pack, or the rewarded video.</summary>
public sealed class ShopCoinItem : Behaviour
{
    public const string VideoItem = "videoads";

    private const string DefaultZone = "";

    /// <summary>A store product, or <see cref="VideoItem"/>.</summary>
    public required string itemID;

    /// <summary>The video item's caption.</summary>
    public Label? btnText;

    private static bool IsVideoReady => VideoAdsManager.instance.IsVideoAdsReady(DefaultZone);

    public void OnClick() => GameBillingManager.instance.PurchaseProduct(itemID);

    public void WatchVideoAds()
    {
        if (IsVideoReady)
            VideoAdsManager.instance.ShowAd(DefaultZone);
    }

    protected override void OnEnabled()
    {
        if (itemID == VideoItem)
            Start(AwaitVideo());
    }

    private IEnumerator<Wait> AwaitVideo()
    {
        while (!IsVideoReady)
            yield return Wait.NextFrame;
        btnText?.Text = IsVideoReady ? "Watch" : "Wait...";
    }
}
