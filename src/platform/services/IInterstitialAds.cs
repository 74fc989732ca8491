namespace Emberwing.Platform.Services;

/// <summary>What to call as an interstitial loads, fails to, and closes.</summary>
public sealed record InterstitialHooks(Action Loaded, Action LoadFailed, Action Closed);

/// <summary>Shows a card between two scenes.</summary>
public interface IInterstitialAds
{
    /// <summary>Setting them clears the earlier ones.</summary>
    InterstitialHooks? Hooks { set; }

    void Initialise();

    void Load();

    void Show();
}
