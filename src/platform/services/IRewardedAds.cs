namespace Emberwing.Platform.Services;

/// <summary>How a video ended. Only a finished one pays.</summary>
public enum AdResult
{
    Finished,
    Skipped,
    Failed,
}

/// <summary>Shows videos that pay when watched to the end. No placement means the default one.</summary>
public interface IRewardedAds
{
    void Initialise(string gameId);

    bool IsReady(string? placement);

    void Show(string? placement, Action<AdResult> ended);
}
