using Emberwing.Platform.Services;
using Emberwing.Services.Storage;

namespace Emberwing.Services.Offline;

/// <summary>A score, and the day on which it was set.</summary>
internal sealed record LeaderboardEntry(string Leaderboard, long Score, DateOnly Date);

/// <summary>The best scores submitted on this computer.</summary>
/// <param name="file">Where they are kept; without one they last for this run.</param>
internal sealed class LocalLeaderboard(JsonFile<LeaderboardEntry[]>? file) : IGameServicesClient
{
    private const int NotConnected = 1, NotSaved = 2;

    private LeaderboardEntry[] entries = [.. file?.Load()?.OfType<LeaderboardEntry>() ?? []];

    public event Action<ScoreSubmission>? ScoreSubmitted;

    public event Action? PlayerConnected;

    /// <summary>Never raised: there is no connection to lose.</summary>
    public event Action PlayerDisconnected
    {
        add { }
        remove { }
    }

    public bool IsConnected { get; private set; }

    public void Connect()
    {
        IsConnected = true;
        PlayerConnected?.Invoke();
    }

    public void ShowLeaderboard(string leaderboardId) => LeaderboardScreen.Open(BestOn(leaderboardId));

    public void SubmitScore(string leaderboardId, long score)
    {
        ScoreSubmission result = IsConnected ? Keep(leaderboardId, score) : Failure(NotConnected, "the player is not connected");
        ScoreSubmitted?.Invoke(result);
    }

    private static ScoreSubmission Failure(int code, string description) =>
        new(false, ErrorCode: code, ErrorDescription: description);

    private ScoreSubmission Keep(string board, long score)
    {
        entries = [.. entries, new(board, score, DateOnly.FromDateTime(DateTime.Now))];
        entries = [.. entries.Where(entry => entry.Leaderboard != board), .. BestOn(board)];
        bool kept = file?.Save(entries) ?? true;
        return kept ? new(true, BestOn(board)[0].Score) : Failure(NotSaved, "the leaderboard could not be saved");
    }

    /// <summary>A score that was owed comes a second time, and counts once.</summary>
    private LeaderboardEntry[] BestOn(string board) =>
    [
        .. entries.Where(entry => entry.Leaderboard == board)
            .DistinctBy(entry => entry.Score)
            .OrderByDescending(entry => entry.Score)
            .Take(LeaderboardScreen.Places),
    ];
}
