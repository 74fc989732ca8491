/*
 * Gates an interstitial behind one flag, which the ad service's events set and clear. Loading is
 * skipped while an ad is ready, showing is skipped until one is, and showAds turns both off.
 * Without an ad service the calls do nothing.
 */
using Emberwing.Platform.Logging;
using Emberwing.Platform.Services;

namespace Emberwing.Game.Core.Services;

/// <summary>Loads an interstitial at the end of a run, and shows it on the way back to the menu.</summary>
public sealed class AdmobManager : PersistentManager<AdmobManager>
{
    public bool showAds = true;

    /// <summary>Loaded and not yet closed.</summary>
    private bool isInterstitialLoaded;

    private static IInterstitialAds? Ads => OutsideServices.Current.Interstitials;

    public void LoadInterstitialAds()
    {
        if (isInterstitialLoaded || !showAds)
            return;

        Log.Info("Load Interstitial Ads");
        Ads?.Load();
    }

    public void ShowInterstitialAds()
    {
        if (!isInterstitialLoaded || !showAds)
            return;

        Log.Info("Show Interstitial Ads");
        Ads?.Show();
    }

    protected override void OnFirstFrame()
    {
        // The hooks go in before initialising, so that no event raised during it is missed.
        HookEvents();
        Ads?.Initialise();
    }

    private void HookEvents() => Ads?.Hooks = new(
        Loaded: OnLoaded,
        LoadFailed: () => OnGone("Interstitial is failed to load"),
        Closed: () => OnGone("Interstitial Ad was closed"));

    private void OnLoaded()
    {
        Log.Info("Interstitial ad content ready");
        isInterstitialLoaded = true;
    }

    /// <summary>
    /// Shared by failure and closing: clearing the flag lets the next LoadInterstitialAds ask
    /// again. Nothing is reloaded from here.
    /// </summary>
    private void OnGone(string reason)
    {
        Log.Info(reason);
        HookEvents();
        isInterstitialLoaded = false;
    }
}
