/*
 * Connects the game to outside services that may each be absent, in which case the calls do
 * nothing. Score results and connection events come back through handlers attached on the first
 * frame. A failed submission is remembered in GlobalDataManager, and the next connection sends the
 * highest score again. App activation is reported to the social network at set-up and on each
 * resume.
 */
using Emberwing.Game.Core.Data;
using Emberwing.Platform;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Services;

namespace Emberwing.Game.Core.Services;

/// <summary>The leaderboard, the high-score share, the social network and the maker's links.</summary>
public sealed class GameServicesManager : PersistentManager<GameServicesManager>
{
    public const string LEADERBOARD_ID = "best-score";
    public const string GameTitle = "Emberwing";

    public MakerLinks links = new();

    public bool IsSharingScreenshot { get; private set; }

    private static OutsideServices Services => OutsideServices.Current;

    public void ConnectPlayServices() => Services.GameServices?.Connect();

    public void ShowLeaderBoard()
    {
        // Without a connection this call only starts one; the board does not open by itself
        // afterwards, so the player has to ask again.
        if (Services.GameServices is { IsConnected: true } client)
            client.ShowLeaderboard(LEADERBOARD_ID);
        else
            ConnectPlayServices();
    }

    public void SubmitScore(int score) => Services.GameServices?.SubmitScore(LEADERBOARD_ID, score);

    public void ShareHighScore() => Start(ShareScreenshot());

    public void OpenFacebookPage() => Services.Links?.Open(links.FACEBOOK_URL);

    public void OpenTwitterPage() => Services.Links?.Open(links.TWITTER_URL);

    public void OpenStoreURL() => Services.Links?.Open(links.STORE_URL);

    public void OpenAppURL() => Services.Links?.Open(links.RATE_URL);

    protected override void SetUp() => ReportActivation();

    protected override void OnFirstFrame()
    {
        if (Services.GameServices is not { } client)
            return;

        client.ScoreSubmitted += OnScoreSubmitted;
        client.PlayerConnected += OnPlayerConnected;
        client.PlayerDisconnected += () => Log.Info("Player Disconnected");
    }

    protected override void OnAppResumed() => ReportActivation();

    private static void ReportActivation()
    {
        if (Services.Social is not { } social)
            return;

        // Activation can be reported only once the network is initialised, so on the first call
        // the report is handed over as the callback.
        if (social.IsInitialised)
            social.ReportActivation();
        else
            social.Initialise(social.ReportActivation);
    }

    private static void OnScoreSubmitted(ScoreSubmission result)
    {
        // Success clears the debt and failure records it. It is kept in the store, so it outlasts
        // a restart.
        GlobalDataManager.instance.NoteToSubmitScore(!result.Succeeded);
        Log.Info(result.Succeeded
            ? $"Score submitted, new player high score: {result.AllTimeScore}"
            : $"Score submission failed: {result.ErrorCode} / {result.ErrorDescription}");
    }

    private void OnPlayerConnected()
    {
        // The flag says only that a score is owed, not which, so the best over all stages is sent.
        if (GlobalDataManager.instance.NeedReSubmitScore())
            SubmitScore(GlobalDataManager.instance.GetHighestScore());
        Log.Info("Player Connected");
    }

    private IEnumerator<Wait> ShareScreenshot()
    {
        IsSharingScreenshot = true;
        // Waits until the frame has been drawn, so that the capture shows a finished picture.
        yield return Wait.EndOfFrame;
        try
        {
            if (App.Current.Devices.Display is { } display)
                Services.ShareSheet?.Share("Nice! New high score!", GameTitle, display.Capture());
        }
        finally
        {
            // The way back to the menu is barred while this is set.
            IsSharingScreenshot = false;
        }
    }
}
