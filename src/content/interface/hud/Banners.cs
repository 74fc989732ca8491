/*
 * Builds the banner widgets and hands them to a QuickPopupUIManager on the popup node that holds
 * them. Everything starts out of sight: the popup, the band, both verdicts and the warning are
 * hidden, and the warning's text is transparent as well. The band waits to the left of the screen
 * and the verdicts to the right, so they can cross from opposite sides.
 */
using Emberwing.Content.Interface.Kit;
using Emberwing.Game.Interface.Hud;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Widgets;

namespace Emberwing.Content.Interface.Hud;

/// <summary>The bands that cross the screen: won, lost, and the boss warning.</summary>
internal static class Banners
{
    private const float Y = 160;
    private const float OffScreen = 760;

    public static QuickPopupUIManager AddTo(SceneObject parent)
    {
        SceneObject popup = parent.Node("QuickPopup", 0, Y).Hidden();
        // The warning is made ahead of the manager because its text has to be hung inside it.
        Group warning = WarningBand(popup);
        return popup.Add(new QuickPopupUIManager
        {
            warningPopup = warning,
            warningTxt = WarningText(warning.Self),
            quickPopupBg = Band(popup),
            quickTextVictory = Verdict(popup, "VICTORY", "THE SKY IS CLEAR", Color.Hex(0xFFF0A8), Theme.Ember),
            quickTextGameOver = Verdict(popup, "SHOT DOWN", "GAME OVER", Color.Hex(0xFFC2B8), Theme.Danger),
        });
    }

    private static SceneObject Band(SceneObject popup)
    {
        const float Height = 184;
        SceneObject band = popup.Node("Band", -OffScreen).Hidden();
        band.Box(Theme.Glass, 0, 0, Screen.Width, Height, Theme.GlassDeep);
        // Half of 184 is 92, so each 4-high streak is centred on an edge of the band, half inside
        // and half outside.
        band.Picture(Washes.Streak, Theme.Ice, 0, Height / 2, Screen.Width, 4);
        band.Picture(Washes.Streak, Theme.Ice, 0, -Height / 2, Screen.Width, 4);
        return band;
    }

    /// <summary>
    /// The word serves as both the node's name and the text shown. The light and deep colours shade
    /// the word, and the deep one also tints the glow behind it.
    /// </summary>
    private static SceneObject Verdict(SceneObject popup, string word, string remark, Color light, Color deep)
    {
        SceneObject verdict = popup.Node(word, OffScreen).Hidden();
        verdict.Glow(deep.Faded(0.3f), 0, 16, 900, 220);
        verdict.Text(word, TextStyle.Banner.In(light, deep).Glowing(deep), 0, 20, width: 560);
        verdict.Text(remark, TextStyle.Caption.Sized(18).In(Theme.IceLight) with { Tracking = 0.45f }, 0, -52);
        return verdict;
    }

    private static Group WarningBand(SceneObject popup)
    {
        Group warning = popup.Group("Warning");
        warning.Self.Hidden().Box(Color.Hex(0x3A0408, 0.6f), 0, 0, Screen.Width, 216);
        // The band is 216 high and a strip 24, so 108 - 12 = 96 puts each strip just inside the
        // top or bottom edge.
        foreach (float y in (float[])[96, -96])
            warning.Self.Picture(Washes.Hazard, Theme.Danger, 0, y, Screen.Width, 24);
        warning.Self.Text("HEAVY HOSTILE INBOUND", TextStyle.Caption.Sized(18).In(Theme.Bright) with { Tracking = 0.35f }, 0, -50);
        return warning;
    }

    private static Group WarningText(SceneObject band)
    {
        Group text = band.Group("WarningText", 0, 20);
        // The text is a group of its own, so its opacity can change while the band behind it stays
        // as it is. Showing the band alone does not show the text.
        text.Opacity = 0;
        text.Self.Text("WARNING", TextStyle.Banner.Sized(58).In(Color.Hex(0xFFD9CF), Theme.Danger).Glowing(Theme.Danger));
        foreach (float x in (float[])[-288, 288])
            text.Self.Icon(Icons.Warning, 64, Theme.Gold, x);
        return text;
    }
}
