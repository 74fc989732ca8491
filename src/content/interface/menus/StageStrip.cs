/*
 * Builds the home panel's stage card, with a column for each entry of StageDefinition.All. AddTo
 * gives the columns' elements to a StageUIManager along with the sprites and colours for their
 * states, and AddStage connects each button to its own element. The title follows the selected
 * stage through an Animated callback, whereas the best scores are filled in by a StageRecord on
 * each column's first frame.
 */
using Emberwing.Content.Interface.Kit;
using Emberwing.Content.Stages;
using Emberwing.Game.Core;
using Emberwing.Game.Core.Data;
using Emberwing.Game.Interface.Menus;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Widgets;

namespace Emberwing.Content.Interface.Menus;

/// <summary>The card on the home panel with a button, a place name and a best score for each stage.</summary>
internal static class StageStrip
{
    private const float Height = 272, Pitch = 124, ButtonWidth = 92;

    /// <summary>
    /// The manager gets this array as it is, so the order matters. Each button starts with the
    /// second face.
    /// </summary>
    private static readonly Sprite[] Faces =
    [
        Plate.Medium.Baked(Color.Hex(0xD9591A), Theme.EmberLight, glow: 0.7f),
        Plate.Medium.Baked(Color.Hex(0x1D3B60), Theme.Ice),
        Plate.Medium.Baked(Color.Hex(0x2A4266), Color.Hex(0x8FB4E0)),
    ];

    public static void AddTo(SceneObject home)
    {
        SceneObject card = home.Panel("Stage strip", 0, MenuParts.CardBottom + Height / 2, Theme.ContentWidth, Height);
        card.Add(new StageUIManager
        {
            stageElements = [.. StageDefinition.All.Select(stage => AddStage(card, stage))],
            stageButtonSprs = Faces,
            stageLockSprs = [Icons.Lock, Icons.Clock],
            lineLockColor = Theme.Steel,
            lineUnlockedColor = Theme.Ice,
            stageName = card.Text("", TextStyle.Heading.In(Theme.Ice), Theme.Left + 36, 92, Align.Left),
        });

        Label title = card.Text("", TextStyle.Title.Sized(28), Theme.Right - 36, 92, Align.Right);
        // CurrentStageSelect counts from 1 and the list from 0, so stage 1 reads All[0]. A
        // selection of 0, or one beyond the last stage, would throw here.
        card.Add(new Animated((_, _) => title.Text = StageDefinition.All[GameMenuUIManager.instance.CurrentStageSelect - 1].Title));
        card.Rule(Theme.Ice.Faded(0.35f), 60, Theme.ContentWidth);
    }

    private static StageElementUI AddStage(SceneObject card, StageDefinition stage)
    {
        // Centres the columns on the card. With five stages, stage 1 is at (1 - 3) * 124 = -248
        // and stage 3 at 0. The float divisor keeps the half for an even count: four stages centre
        // on 2.5.
        SceneObject column = card.Node("Stage", (stage.Number - (StageDefinition.All.Count + 1) / 2f) * Pitch, 10);
        // The line joins a stage to the one before it, so the first has none. It is 24 long in a
        // gap of 32, which leaves 4 free at each end.
        Image? line = stage.Number > 1 ? column.Box(Theme.Steel, -Pitch / 2, 0, Pitch - ButtonWidth - 8, 3) : null;
        Button button = column.SpriteButton(MenuButtons.Stage(stage.Number), Faces[1], 0, 0, ButtonWidth, 64);
        StageElementUI element = column.Add(new StageElementUI
        {
            stageBtn = button,
            stageTxt = button.Self.Text("", TextStyle.Figure.Sized(28)),
            stageIconImg = button.Self.Icon(Icons.Lock, 28, Theme.Bright),
            line = line,
        });
        button.OnClick(element.OnClick);

        TextStyle small = TextStyle.Caption.Sized(13) with { Tracking = 0.04f };
        // Spaces in the title become line breaks, one word to a line, to fit the narrow column.
        column.Add(new StageRecord
        {
            level = stage.Number,
            place = column.Text(stage.Title.ToUpperInvariant().Replace(' ', '\n'), small.In(Theme.Bright), 0, -64, width: Pitch - 8),
            best = column.Text("", small.Sized(15).In(Theme.Gold), 0, -106, width: Pitch - 12),
        });
        return element;
    }

    /// <summary>Writes a stage's best score under its name, and dims both while it is locked.</summary>
    private sealed class StageRecord : Behaviour
    {
        public required int level;
        public required Label place;
        public required Label best;

        protected override void OnFirstFrame()
        {
            // Each stage number in StageDefinition.All must have a record here, because the result
            // is used without a null check. A high score of 0 counts as not yet played and shows
            // dashes.
            StageData record = GlobalDataManager.instance.GetStageDataByLevel(level)!;
            best.Text = record.highScore > 0 ? ScriptUtility.FormatNumber(record.highScore) : "- - -";
            place.Opacity = record.isUnlocked ? 1 : 0.55f;
            best.Opacity = record.isUnlocked ? 1 : 0.25f;
        }
    }
}
