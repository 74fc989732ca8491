/*
 * Lays out the screen shown before a run under one hidden root: heading, shop, briefing and the
 * call to start. The constructor builds it all in one pass and keeps only what has to change
 * later, which is the star total and, for each bonus weapon, its buy button and charge marks. Both
 * weapons go through Offer, so their rows differ only in the BonusWeapon they show and in height.
 */
using Emberwing.Content.Interface.Kit;
using Emberwing.Game.Core;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Widgets;

namespace Emberwing.Content.Interface.Hud;

/// <summary>What stands over the clouds before a run: the stage's name, bonus weapons for sale, and how to fly.</summary>
internal sealed class PrepareScreen
{
    private const float PanelWidth = 624;

    public PrepareScreen(SceneObject parent, int stageNumber, string title)
    {
        // Must be set before Heading is called, since that method draws straight onto the root.
        Root = parent.Node("Prepare").Hidden();
        Heading(stageNumber, title);

        SceneObject shop = Root.Panel("BonusWeapons", 0, 196, PanelWidth, 352);
        shop.Text("BONUS WEAPONS", TextStyle.Caption.Sized(17), -280, 128, Align.Left);
        TotalStars = shop.StarCounter(192, 128, width: 192);
        // The rows are 112 high and 124 apart, from 28 down to -96, which leaves a gap of 12
        // between them.
        Laser = Offer(shop, BonusWeapon.Laser, 28);
        Shield = Offer(shop, BonusWeapon.Shield, -96);

        SceneObject briefing = Root.Panel("Briefing", 0, -72, PanelWidth, 136);
        Advice(briefing, Icons.Mouse, "Hold the mouse button to fly, or use WASD", 28);
        Advice(briefing, Icons.Clock, "Let go to slow time and fire bonus weapons", -28);

        Root.Picture(Washes.Streak, Theme.GlassDeep, 0, -584, Screen.Width, 56);
        Root.Text("CLICK THE SHIP TO START", TextStyle.Heading.Sized(20).In(Theme.EmberLight) with { Tracking = 0.14f }, 0, -584);
    }

    public SceneObject Root { get; }

    public Label TotalStars { get; }

    public (Button Buy, SceneObject[] Charges) Laser { get; }

    public (Button Buy, SceneObject[] Charges) Shield { get; }

    /// <summary>
    /// Returns the button and the marks for the owner to work with. The number of marks and the
    /// price shown both come from StaticConfig, so a change there needs none here, though more
    /// marks have to share the same width of 264.
    /// </summary>
    private static (Button, SceneObject[]) Offer(SceneObject shop, BonusWeapon weapon, float y)
    {
        // The row is 624 - 48 = 576 wide, which leaves 24 of the panel free on either side.
        // Positions below count from the middle of the row, so its edges are at -288 and 288.
        SceneObject row = shop.Inset(weapon.Name, 0, y, PanelWidth - 48, 112);
        row.Glow(weapon.Color.Faded(0.35f), -232, 0, 150, 150);
        row.Icon(weapon.Icon, 56, weapon.Color, -232);
        row.Text(weapon.Name.ToUpperInvariant(), TextStyle.Heading.Sized(20), -180, 28, Align.Left);
        row.Text(weapon.Purpose, TextStyle.Body.Sized(15), -180, 0, Align.Left, width: 264);
        SceneObject[] charges = row.Pips(StaticConfig.MAX_BONUS_WEAPON_PER_GAME, weapon.Color, -47, -30, width: 264, height: 14);

        Button buy = row.BlankButton(weapon.BuyName, ButtonLook.Secondary, 188, 0, 160, 72);
        buy.Self.Icon(Icons.Plus, 20, Theme.Ice, -52);
        buy.Self.Text(ScriptUtility.FormatNumber(StaticConfig.BONUS_WEAPON_PRICE), TextStyle.Heading.Sized(22), -2);
        buy.Self.Star(26, 50, 1);
        return (buy, charges);
    }

    private static void Advice(SceneObject briefing, Sprite icon, string text, float y)
    {
        briefing.Icon(icon, 34, Theme.Ice, -268, y);
        briefing.Text(text, TextStyle.Body.In(Theme.Bright), -232, y, Align.Left, width: 520);
    }

    private void Heading(int stageNumber, string title)
    {
        // Two boxes make one long fade. The first covers y from 440 to 640 and the second from 200
        // to 440; they meet at 440 with the same opacity of 0.7, so no seam shows. Move or resize
        // them together.
        Root.Box(Theme.Night.Faded(0.92f), 0, 540, Screen.Width, 200, Theme.Night.Faded(0.7f));
        Root.Box(Theme.Night.Faded(0.7f), 0, 320, Screen.Width, 240, Theme.Night.Faded(0));
        Root.Text($"STAGE {stageNumber}", TextStyle.Caption.Sized(22).In(Theme.Ember) with { Tracking = 0.4f }, 0, 556);
        TextStyle titleStyle = TextStyle.Title.Sized(48).In(Color.White, Theme.IceLight).Shadowed();
        // A width of 624 - 32 = 592 keeps the title narrower than the rule drawn beneath it.
        Root.Text(title.ToUpperInvariant(), titleStyle, 0, 488, width: PanelWidth - 32);
        Root.Rule(Theme.Ember, 432, PanelWidth);
    }
}
