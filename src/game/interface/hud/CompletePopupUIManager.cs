/*
 * Shows the result of a run in a panel and counts its figures up in routines. OpenSummaryPopup
 * starts Summarise, which sets the heading, unfolds the panel and runs ShowGameSummary for the
 * score and, once that has finished, for the stars. Both ClosePanel methods leave destroying the
 * object to the callback they hand to Close.
 */
using Emberwing.Game.Core;
using Emberwing.Game.Core.Flow;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;
using Emberwing.Platform.Widgets;

namespace Emberwing.Game.Interface.Hud;

/// <summary>The two figures that the summary counts up.</summary>
public enum TextSummaryType
{
    Score,
    Stars,
}

/// <summary>The summary of a run, which counts up the score and then the stars that were credited.</summary>
public sealed class CompletePopupUIManager : PanelPopup
{
    public required Label gameScore;
    public required Label gameStars;
    public required SceneObject victoryHeading;
    public required SceneObject defeatHeading;
    public float screenFadeinTime = 0.5f;
    public float screenFadeoutTime = 0.5f;

    public void OpenSummaryPopup() => Start(Summarise(ZTUserInterface.Instance.Result ?? default));

    public void ClosePanel() => Close(() => Self.Destroy());

    public void ClosePanel(string sceneName) => Close(() =>
    {
        PlayManager.Instance?.SceneLoad(sceneName);
        Self.Destroy();
    });

    /// <summary>Each step adds a share of what remains; small totals count one by one.</summary>
    public IEnumerator<Wait> ShowGameSummary(int totalNum, TextSummaryType textType)
    {
        Label label = textType == TextSummaryType.Score ? gameScore : gameStars;
        // A total of 1000 gives a pace of 0.01 and holds speed at 0.1, so a frame of 0.05 seconds
        // adds about half of what remains. A total of 5 gives 2 for both, so steps add one and
        // wait 0.2 seconds. A total of 0 skips the loop and leaves the label as it was.
        float pace = 10f / totalNum, speed = MathF.Max(pace, 0.1f);
        for (int remaining = totalNum; remaining > 0;)
        {
            // Rounding up takes at least one per step while time runs, so the count ends; the
            // minimum keeps a long frame from passing the total.
            remaining -= Math.Min(remaining, (int)MathF.Ceiling(Time.Delta / speed * remaining));
            label.Text = ScriptUtility.FormatNumber(totalNum - remaining);
            yield return Wait.Seconds(pace * 0.1f);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        gameScore.Text = gameStars.Text = "0";
    }

    private IEnumerator<Wait> Summarise(RunResult result)
    {
        ScreenFade.FadeOut(screenFadeoutTime);
        victoryHeading.ActiveSelf = result.Victory;
        defeatHeading.ActiveSelf = !result.Victory;
        Unfold();
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(Start(ShowGameSummary(result.Score, TextSummaryType.Score)));
        Start(ShowGameSummary(result.Stars, TextSummaryType.Stars));
    }
}
