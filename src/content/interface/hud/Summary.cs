/*
 * Builds the popup that ends a run, hidden, and gives its changing parts to a
 * CompletePopupUIManager. AddTo stacks the backdrop first and the panel over it, then fills the
 * panel through Row, Figure, Heading and Buttons. The buttons reach the run through
 * StageInterface.Run when pressed, because StageInterface.Build calls AddTo while the
 * ZTUserInterface is still being put together.
 */
using Emberwing.Content.Effects.Painting;
using Emberwing.Content.Interface.Kit;
using Emberwing.Game.Core.Services;
using Emberwing.Game.Interface.Hud;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Widgets;

namespace Emberwing.Content.Interface.Hud;

/// <summary>The report at the end of a run: its outcome, score and stars, and the ways on from there.</summary>
internal static class Summary
{
    /// <summary>
    /// Rows are 544 wide, which leaves 32 pixels of panel on either side.
    /// </summary>
    private const float Width = 608, RowWidth = Width - 64;

    public static CompletePopupUIManager AddTo(SceneObject parent, int stageNumber, string title)
    {
        SceneObject popup = parent.Node("Summary").Hidden();
        Image backdrop = Backdrop(popup);
        // Children are placed from the panel's centre, so its edges lie at y = 352 and -352. The
        // emblem at 480 therefore rises above the top edge.
        SceneObject panel = popup.Panel("Report", 0, -88, Width, 704);
        panel.Emblem(0, 480, 280);
        panel.Text($"STAGE {stageNumber}  /  {title.ToUpperInvariant()}", TextStyle.Caption.Sized(17), 0, 224, width: RowWidth);

        SceneObject score = Row(panel, "SCORE", 120), stars = Row(panel, "STARS", -8);
        score.Icon(Icons.Trophy, 48, Theme.Ice, -220);
        stars.Star(50, -220, 2);
        Buttons(panel);

        // Both headings are built at the same place and neither is hidden here, so it is left to
        // the manager to choose between them.
        return popup.Add(new CompletePopupUIManager
        {
            backFade = backdrop,
            popupPanel = panel,
            victoryHeading = Heading(panel, "MISSION COMPLETE", Color.Hex(0xFFF0A8), Theme.Ember),
            defeatHeading = Heading(panel, "MISSION FAILED", Color.Hex(0xFFC2B8), Theme.Danger),
            gameScore = Figure(score, Theme.Bright),
            gameStars = Figure(stars, Theme.Gold),
        });
    }

    private static Image Backdrop(SceneObject popup)
    {
        Image backdrop = popup.Backdrop(darkness: 1);
        backdrop.BottomColor = Color.Hex(0x10233F);
        // The upper colour has zero alpha, so the clouds fade out toward the top instead of ending
        // in a hard edge.
        Image clouds = backdrop.Self.Picture(new(CloudDeck.Texture), Color.Hex(0x5C4468, 0), 0, -160, 1200, 960);
        clouds.BottomColor = Color.Hex(0x7078B0);
        // Sways 220 pixels to each side, once in about 79 seconds (2π / 0.08). The pose replaces
        // the whole position, so it has to repeat the -160 from the line that places the picture.
        clouds.Self.Add(new Animated(
            static (self, seconds) => self.LocalPosition = new(220 * MathF.Sin(seconds * 0.08f), -160, 0)));
        backdrop.Self.Glow(Theme.EmberDeep.Faded(0.22f), 0, 400, 1100, 700);
        return backdrop;
    }

    private static SceneObject Heading(SceneObject panel, string text, Color light, Color deep) =>
        panel.Text(text, TextStyle.Title.Sized(36).In(light, deep), 0, 284, width: RowWidth).Self;

    private static SceneObject Row(SceneObject panel, string caption, float y)
    {
        SceneObject row = panel.Inset(caption, 0, y, RowWidth, 112);
        row.Text(caption, TextStyle.Caption.Sized(20).In(Theme.Muted), -176, 0, Align.Left);
        return row;
    }

    /// <summary>
    /// The right edge stays at 272 - 28 = 244 however many digits there are. The width of 290 ends
    /// at -46, and a longer number shrinks to fit rather than running into the caption.
    /// </summary>
    private static Label Figure(SceneObject row, Color color) =>
        row.Text("0", TextStyle.Figure.Sized(44).In(color), RowWidth / 2 - 28, 0, Align.Right, width: 290);

    private static void Buttons(SceneObject panel)
    {
        panel.Rule(Theme.Ice.Faded(0.4f), -96, RowWidth);
        panel.Button(StageButtons.Share, Icons.Share, ButtonLook.Secondary, 0, -164, RowWidth, 72)
            .OnClick(() => StageInterface.Run.ShareHighScore());
        // Space works here as it does on the start ring; Share gets no shortcut, so the key cannot
        // set it off.
        panel.Button(StageButtons.Menu, Icons.Home, ButtonLook.Primary, 0, -272, RowWidth, 96)
            .OnClick(() => StageInterface.Run.GoToMainMenu(), StageInterface.Confirm);
        // Without a configured network the method ends here, so whatever should appear in every
        // build belongs above this line.
        if (!ZTVantorNetwork.IsConfigured)
            return;

        // This pair sits below the panel, whose edge is at -352. Centres at 156 to either side and
        // widths of 296 leave a gap of 16 and line up with the panel's sides at 304.
        panel.Button(StageButtons.Connect, Icons.Link, ButtonLook.Quiet, -156, -408, 296, 64)
            .OnClick(() => StageInterface.Run.ConnectServer());
        panel.Button(StageButtons.PostScore, Icons.Upgrade, ButtonLook.Quiet, 156, -408, 296, 64)
            .OnClick(() => StageInterface.Run.PostScore());
    }
}
