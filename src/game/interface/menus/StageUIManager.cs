/*
 * Fills the strip of stage buttons from the stage records and keeps one of them selected. SetUp
 * draws each element once GlobalDataManager exists; after that a click on an element calls
 * UpdateStagesUI, which moves the selection. The chosen number itself lives in
 * GameMenuUIManager.CurrentStageSelect, set here at start and by the element on a click.
 */
using Emberwing.Game.Core.Data;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Widgets;

namespace Emberwing.Game.Interface.Menus;

/// <summary>The strip of stage buttons on the home panel.</summary>
public sealed class StageUIManager : Behaviour
{
    /// <summary>Element i stands for stage i + 1.</summary>
    public required StageElementUI[] stageElements;

    /// <summary>Selected, unlocked, and locked or updating.</summary>
    public required Sprite[] stageButtonSprs;

    /// <summary>The lock and the updating sign.</summary>
    public required Sprite[] stageLockSprs;

    public required Color lineLockColor;
    public required Color lineUnlockedColor;
    public required Label stageName;

    private StageElementUI? currentStageSelected;

    public static StageUIManager instance => Current<StageUIManager>.Required;

    public void UpdateStagesUI(StageElementUI newStageSelected)
    {
        // The old element is redrawn before Select replaces the field that remembers it. It is
        // null if no selection has been made yet.
        currentStageSelected?.InitData(StageStatus.Unlocked, currentStageSelected.stageNumber);
        newStageSelected.InitData(StageStatus.Selected, newStageSelected.stageNumber);
        Select(newStageSelected, newStageSelected.stageNumber);
    }

    protected override void OnCreated()
    {
        if (!Current<StageUIManager>.Claim(this))
            Self.DestroyNow();
    }

    protected override void OnFirstFrame() => Start(SetUp());

    /// <summary>
    /// The arms are tried in order, so a locked stage shows as Lock even if its record is marked
    /// selected.
    /// </summary>
    private static StageStatus StatusOf(StageData? stage) => stage switch
    {
        null => StageStatus.Updating,
        { isUnlocked: false } => StageStatus.Lock,
        { isSelected: true } => StageStatus.Selected,
        _ => StageStatus.Unlocked,
    };

    private IEnumerator<Wait> SetUp()
    {
        while (Current<GlobalDataManager>.Value is null)
            yield return Wait.NextFrame;

        for (int i = 0; i < stageElements.Length; i++)
        {
            // Elements past the last record get null and show as Updating: with 10 records, index
            // 10, which is stage 11, is the first of them.
            StageData? stage = GlobalDataManager.instance.stagesData.ElementAtOrDefault(i);
            if (stage is { isSelected: true })
            {
                GameMenuUIManager.instance.CurrentStageSelect = i + 1;
                Select(stageElements[i], i + 1);
            }

            stageElements[i].InitData(StatusOf(stage), i + 1);
        }
    }

    /// <summary>
    /// Only remembers the element and writes the title; the callers redraw the button through
    /// InitData.
    /// </summary>
    private void Select(StageElementUI element, int number)
    {
        currentStageSelected = element;
        stageName.Text = $"Stage {number}";
    }
}
