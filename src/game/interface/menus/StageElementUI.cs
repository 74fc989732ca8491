/*
 * Draws one stage button from a status and a number, and makes its stage the current one when
 * clicked. StageUIManager calls InitData for the first drawing and again when the selection moves;
 * OnClick starts that move.
 */
using Emberwing.Game.Core.Sound;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Widgets;

namespace Emberwing.Game.Interface.Menus;

/// <summary>How a stage shows on the strip.</summary>
public enum StageStatus
{
    /// <summary>
    /// The first three values index StageUIManager.stageButtonSprs, so their order must match the
    /// sprites.
    /// </summary>
    Selected,
    Unlocked,
    Lock,

    /// <summary>There is no stage record behind the element.</summary>
    Updating,
}

/// <summary>One button of the stage strip.</summary>
public sealed class StageElementUI : Behaviour
{
    public required Button stageBtn;
    public required Label stageTxt;
    public required Image stageIconImg;

    /// <summary>What joins it to its neighbour.</summary>
    public Image? line;

    /// <summary>From 1.</summary>
    public int stageNumber { get; private set; }

    public void InitData(StageStatus status, int number)
    {
        StageUIManager strip = StageUIManager.instance;
        bool playable = status is StageStatus.Selected or StageStatus.Unlocked;
        stageNumber = number;
        stageTxt.Text = $"{number}";
        stageTxt.Self.ActiveSelf = playable;
        stageBtn.Interactable = playable;
        // Updating is 3, one past the three sprites, so both unplayable statuses use Lock, which
        // is 2.
        stageBtn.Image?.Sprite = strip.stageButtonSprs[(int)(playable ? status : StageStatus.Lock)];
        stageIconImg.Self.ActiveSelf = !playable;
        stageIconImg.Sprite = strip.stageLockSprs[status == StageStatus.Updating ? 1 : 0];
        line?.Color = playable ? strip.lineUnlockedColor : strip.lineLockColor;
    }

    public void OnClick()
    {
        // A click on the stage already chosen changes nothing and makes no sound.
        if (GameMenuUIManager.instance.CurrentStageSelect == stageNumber)
            return;

        GameMenuUIManager.instance.CurrentStageSelect = stageNumber;
        StageUIManager.instance.UpdateStagesUI(this);
        ZTAudioManager.PlayButtonSfx();
    }
}
