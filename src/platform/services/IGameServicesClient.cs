namespace Emberwing.Platform.Services;

/// <summary>How a submission went: the player's all-time score, or the error.</summary>
public sealed record ScoreSubmission(bool Succeeded, long AllTimeScore = 0, int ErrorCode = 0, string ErrorDescription = "");

/// <summary>Keeps leaderboards.</summary>
public interface IGameServicesClient
{
    event Action<ScoreSubmission> ScoreSubmitted;

    event Action PlayerConnected;

    event Action PlayerDisconnected;

    bool IsConnected { get; }

    void Connect();

    void ShowLeaderboard(string leaderboardId);

    void SubmitScore(string leaderboardId, long score);
}
