namespace Emberwing.Platform.Services;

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
