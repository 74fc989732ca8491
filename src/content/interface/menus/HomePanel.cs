/*
 * Builds the menu's home panel in one call and returns its root, its star total and the streak of
 * light on its launch button. AddTo places the fixed pieces itself, takes the launch and upgrade
 * buttons from Footer and the star counter from Purse, and leaves the stage card to StageStrip.
 * The launch button that Footer returns is then passed on to get its glint.
 */
using Emberwing.Content.Interface.Kit;
using Emberwing.Game.Interface.Menus;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Widgets;
using static Emberwing.Content.Interface.Menus.MenuParts;

namespace Emberwing.Content.Interface.Menus;

/// <summary>The menu's first panel: the title, the stage strip, and the ways to everything else.</summary>
/// <param name="Root">The panel itself.</param>
/// <param name="Stars">Its star total.</param>
/// <param name="Glint">The light that sweeps across its launch button.</param>
internal sealed record HomePanel(SceneObject Root, Label Stars, SceneObject Glint)
{
    public static HomePanel AddTo(SceneObject canvas)
    {
        SceneObject home = canvas.Node("Home panel");
        home.Emblem(0, 446, 232);
        home.Wordmark(0, 316, 60);

        const float First = Theme.Left + BarHeight / 2, Pitch = BarHeight + 8;
        home.IconButton(MenuButtons.Settings, Icons.Gear, ButtonLook.Quiet, First, BarY, BarHeight).Opens(ClickType.Settings);
        home.IconButton(MenuButtons.Leaderboard, Icons.Trophy, ButtonLook.Quiet, First + Pitch, BarY, BarHeight)
            .Opens(ClickType.Leaderboard);
        home.IconButton(MenuButtons.Rate, Icons.Heart, ButtonLook.Quiet, First + 2 * Pitch, BarY, BarHeight)
            .Opens(ClickType.RateApp);

        Button launch = home.Footer();
        home.Button(MenuButtons.Hangar, Icons.Ship, ButtonLook.Secondary, -PairX, PairY, PairWidth, PairHeight)
            .Opens(ClickType.Hangar);
        StageStrip.AddTo(home);
        return new(home, home.Purse(), AddGlint(launch));
    }

    private static SceneObject AddGlint(Button button)
    {
        // The pane is a little smaller than the button and clips the streak to it. The streak
        // starts 850 left of the centre, and at 1.8 times the button's height, 172.8 for 96, it
        // still reaches past the top and bottom when tilted.
        Group pane = button.Self.Node("Pane").Add(new Group { Size = button.Size - new Vector2(28, 4), Clips = true });
        Image glint = pane.Self.Picture(Washes.Streak, Color.White.Faded(0.28f), -850, 0, 90, button.Size.Y * 1.8f);
        glint.Self.LocalEuler = new(0, 0, -24);
        return glint.Self;
    }
}
