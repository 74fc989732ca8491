/*
 * Offers a rewarded video through the platform's ad service and pays the player stars for watching
 * it to the end. The service is initialised on the first frame, ShowAd hands it a callback, and
 * that callback pays out and refreshes the star total. Without an ad service, nothing is ready and
 * nothing is shown.
 */
using Emberwing.Game.Core.Data;
using Emberwing.Game.Interface.Menus;
using Emberwing.Platform.Services;

namespace Emberwing.Game.Core.Services;

/// <summary>Shows the rewarded video.</summary>
public sealed class VideoAdsManager : PersistentManager<VideoAdsManager>
{
    public const int Reward = 500; // stars

    public string AndroidGameID = "emberwing";

    private static IRewardedAds? Ads => OutsideServices.Current.RewardedAds;

    public bool IsVideoAdsReady(string zone) => Ads?.IsReady(zone) ?? false;

    /// <param name="zone">The empty name stands for the default placement.</param>
    public void ShowAd(string zone)
    {
        string? placement = zone.Length > 0 ? zone : null;
        if (Ads is { } ads && ads.IsReady(placement))
            ads.Show(placement, OnAdEnded);
    }

    protected override void OnFirstFrame() => Ads?.Initialise(AndroidGameID);

    /// <summary>
    /// Called by the service when the ad ends; a result other than Finished pays nothing.
    /// </summary>
    private static void OnAdEnded(AdResult result)
    {
        if (result != AdResult.Finished)
            return;

        GlobalDataManager.instance.AdjustTotalStars(Reward);
        HangarUIManager.ShowStarTotal();
    }
}
