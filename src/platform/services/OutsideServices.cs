namespace Emberwing.Platform.Services;

/// <summary>The services beyond the game that a host offers. Any may be missing; all report back on the main thread.</summary>
public sealed record OutsideServices
{
    /// <summary>The running app's.</summary>
    public static OutsideServices Current => App.Current.Devices.Services;

    public IStoreClient? Store { get; init; }

    public IRewardedAds? RewardedAds { get; init; }

    public IInterstitialAds? Interstitials { get; init; }

    public IGameServicesClient? GameServices { get; init; }

    public IShareSheet? ShareSheet { get; init; }

    public ISocialClient? Social { get; init; }

    public ILinkOpener? Links { get; init; }

    public IRatePrompt? RatePrompt { get; init; }
}
