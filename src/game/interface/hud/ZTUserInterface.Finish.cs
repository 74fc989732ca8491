using Emberwing.Game.Combat;
using Emberwing.Game.Core.Data;
using Emberwing.Game.Core.Flow;
using Emberwing.Game.Core.Services;
using Emberwing.Game.Core.Sound;
using Emberwing.Game.Ground.Terrain;
using Emberwing.Game.Ground.Units;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Services;
using Emberwing.Platform.Timing;
using Emberwing.Platform.Tweens;

namespace Emberwing.Game.Interface.Hud;

// The end of a run: saving, the banner, the summary and the way back to the menu.
public sealed partial class ZTUserInterface
{
    private int currentHighestScore;

    /// <summary>None until the run finishes. It never changes after that.</summary>
    public RunResult? Result { get; private set; }

    public void GameOver() => FinishGame(victory: false);

    public void GameVictory() => FinishGame(victory: true);

    public void FinishGame(bool victory)
    {
        // The ship can still be lost during the victory banner: only the first finish counts.
        if (Result is not null)
            return;

        GameControler run = GameControler.Instance;
        Result = new(victory, run.currentScore, run.currentStars, run.killCount);
        Credit(Result.Value);

        // A run that ends in the pause closes the pause menu, so that the summary does not wait on a frozen clock.
        if (State == GameState.Pausing)
            ResumeGame();
        EnableSlowMotion(false);
        gaming = false;

        // The marker belongs to steering, and would otherwise stand over the banner and the summary.
        fakeFinger.ActiveSelf = false;
        State = GameState.GameOver;

        float bannerSeconds = Current<GroundSpawnControler>.Value is { WarningTime: true } ? 0 : Announce(victory);
        AdmobManager.instance.LoadInterstitialAds();
        Tween.Delay(bannerSeconds, () =>
        {
            ScreenFade.FadeIn(completePopupUIManager.screenFadeinTime);
            Tween.Delay(completePopupUIManager.screenFadeinTime, ShowSummary);
        });
    }

    public void GoToMainMenu()
    {
        if (GameServicesManager.instance.IsSharingScreenshot)
            return;

        Time.Scale = 1;
        Tween.KillAll();
        loadingUI.ActiveSelf = true;
        ZTAudioManager.PlayButtonSfx();
        AdmobManager.instance.ShowInterstitialAds();
        ScreenFade.LoadScene(SceneNames.Menu, screenFadeinTime, screenFadeoutTime);
    }

    private void Credit(RunResult result)
    {
        StageData record = Stage.instance.stageData;
        record.highScore = Math.Max(record.highScore, result.Score);
        record.totalEnemiesKillCount = Math.Max(record.totalEnemiesKillCount, result.Kills);
        Saved.SaveStageData(record, submitScore: record.highScore > currentHighestScore);
        Saved.AdjustTotalStars(result.Stars);
        if (result.Victory)
            Saved.UnlockNextStage(record.level);
    }

    /// <returns>The seconds that the banner takes.</returns>
    private float Announce(bool victory)
    {
        quickPopupUIManager.Self.ActiveSelf = true;
        float seconds = quickPopupUIManager.ShowPopup(victory);
        ZTAudioManager.audioManager.StopAllMusic(-0.5f);
        if (victory)
            ZTAudioManager.PlayGameWonSound();
        else
            ZTAudioManager.PlayGameLostSound();
        return seconds;
    }

    private void ShowSummary()
    {
        Current<ZTGGroundGenerater>.Value?.groundRoot.Self.ActiveSelf = false;
        mPlayerShip.OrNone()?.Self.ActiveSelf = false;
        Recycler.DespawnAll();
        OutsideServices.Current.RatePrompt?.IncrementCounter();
        completePopupUIManager.Self.ActiveSelf = true;
        completePopupUIManager.OpenSummaryPopup();
    }
}
