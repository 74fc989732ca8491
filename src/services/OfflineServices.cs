using Emberwing.Content;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Services;
using Emberwing.Services.Dialogs;
using Emberwing.Services.Offline;
using Emberwing.Services.Storage;

namespace Emberwing.Services;

/// <summary>The outside services of a desktop, none of which opens a network connection.</summary>
public static class OfflineServices
{
    /// <param name="options">For the links.</param>
    /// <param name="log">Hears of trouble with the files.</param>
    /// <param name="dataFolder">Where they keep their files; without one they touch none.</param>
    /// <param name="browse">Opens a web address and says whether that worked; without it none opens.</param>
    public static OutsideServices Create(
        GameOptions options, ILogSink log, string? dataFolder = null, Func<Uri, bool>? browse = null)
    {
        var tips = new Tips();
        var links = new BrowserLinks(browse ?? (_ => false));
        return new()
        {
            Store = new OfflineStore(),
            RewardedAds = new BriefingCards(tips),
            Interstitials = new TipCards(tips),
            GameServices = new LocalLeaderboard(File<LeaderboardEntry[]>("leaderboard.json")),
            ShareSheet = new PictureFolder(dataFolder),
            Social = new SilentSocialClient(),
            Links = links,
            RatePrompt = new RatePrompt(File<RatingState>("rating.json"), options.Links.RATE_URL, links),
        };

        JsonFile<T>? File<T>(string name)
            where T : class => dataFolder is null ? null : new(Path.Combine(dataFolder, name), log);
    }
}
