/*
 * Builds the hangar's controls in code and hands them to a HangarUIManager, which gets references
 * to the pages, markers, arrows, buttons and star labels. Fill is the entry point: it lays out the
 * bar, then one page per ship and a last one for later, then the markers and the scroll view, and
 * the manager at the end because it needs them all. Page ids match positions in the ship list, and
 * the markers are placed by them.
 */
using Emberwing.Content.Interface.Kit;
using Emberwing.Content.Player;
using Emberwing.Game.Interface.Menus;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Input;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Widgets;
using static Emberwing.Content.Interface.Menus.MenuParts;

namespace Emberwing.Content.Interface.Menus;

/// <summary>
/// The hangar's interface: a page for each ship and one for what comes later, and the buttons to choose among them.
/// </summary>
/// <param name="Manager">Its rules.</param>
/// <param name="Scroll">What slides its pages.</param>
/// <param name="Center">The part that the shop hides.</param>
internal sealed record HangarPanel(HangarUIManager Manager, ScrollView Scroll, SceneObject Center)
{
    /// <summary>
    /// CardLeft is measured from the card's middle and is negative, so -CardLeft is the matching
    /// inset on the right and -2 * CardLeft the width between the two.
    /// </summary>
    private const float CardHeight = 232, CardY = CardBottom + CardHeight / 2, CardLeft = Theme.Left + 36;
    private const float ArrowY = CardY + CardHeight / 2 + 48;

    /// <summary>
    /// Looked up at each click, because the click handlers are written while the manager is still
    /// being put together.
    /// </summary>
    private static HangarUIManager Hangar => HangarUIManager.instance;

    public static HangarPanel Fill(SceneObject panel, Label[] otherStarLabels)
    {
        panel.Box(Theme.Night.Faded(0.9f), 0, Screen.Height / 2f - 72, Screen.Width, 144, Theme.Night.Faded(0));
        panel.IconButton(MenuButtons.Home, Icons.Home, ButtonLook.Quiet, Theme.Left + BarHeight / 2, BarY, BarHeight)
            .Opens(ClickType.MainMenu, Key.Escape);
        panel.Text("HANGAR", TextStyle.Title.Sized(32).Shadowed(), Theme.Left + BarHeight + 24, BarY, Align.Left);
        panel.Footer();

        SceneObject center = panel.Node("Center"), pages = center.Node("Pages");
        // The later page takes the id after the last ship, so ids run from 0 without a gap, and
        // the array has an entry even if there are no ships.
        ShipElementUI[] ships = [.. PlayerShips.All.Select((ship, id) => AddShipPage(pages, id, ship)), AddLaterPage(pages)];
        center.Panel("Markers", 0, ArrowY, 248, 40);
        // Centres the row on 0: four pages give places -1.5 to 1.5, so x runs from -78 to 78. Five
        // markers fill the 248-pixel panel exactly.
        List<SceneObject> markers = [.. ships.Select(ship => AddMarker(center, ship.id - (ships.Length - 1) / 2f))];
        ScrollView scroll = panel.Add(new ScrollView { Size = Screen.Area.Size, Content = pages, Horizontal = true });
        // The initialiser runs before Add, so the manager joins the panel with its fields set. Its
        // selected, select, purchase and updating controls all stand in the same spot at the same
        // size, and nothing here hides any of them.
        HangarUIManager manager = panel.Add(new HangarUIManager
        {
            parent = scroll,
            scrollPages = pages,
            shipElements = ships,
            pageElements = Array.ConvertAll(ships, ship => ship.Self.Get<LayoutElement>()),
            naviIcons = markers,
            onNaviIcon = markers[0].Box(Theme.EmberLight, 0, 0, 40, 8, Theme.Ember).Self,
            leftButton = AddArrow(center, MenuButtons.PreviousShip, Icons.Left, Theme.Left + 48),
            rightButton = AddArrow(center, MenuButtons.NextShip, Icons.Right, Theme.Right - 48),
            selectedBtn = AddStatus(center, "SELECTED", Icons.Check, Theme.Ice),
            selectBtn = center.Button("Select", Icons.Ship, ButtonLook.Primary, -PairX, PairY, PairWidth, PairHeight)
                .Named(MenuButtons.SelectShip).OnClick(() => Hangar.OnButtonSelectClick()).Self,
            purchaseBtn = AddPurchase(center),
            updatingBtn = AddStatus(center, "COMING LATER", Icons.Clock, Theme.Muted),
            totalStars = [panel.Purse(), .. otherStarLabels],
            enoughStars = Theme.Bright,
            notEnoughStars = TooDear,
        });
        return new(manager, scroll, center);
    }

    private static ShipElementUI AddShipPage(SceneObject pages, int id, PlayerShip ship)
    {
        SceneObject card = AddCard(pages, id, ship.Name, ship.Description);
        // Bars are relative to the best ship in the list, which fills its bar, so adding a better
        // one shortens the others.
        AddRating(card, "HULL", Icons.Hull, -32, ship.Hull, PlayerShips.All.Max(other => other.Hull), $"{ship.Hull:0}");
        AddRating(card, "SPEED", Icons.Upgrade, -76, ship.Speed, PlayerShips.All.Max(other => other.Speed), $"{ship.Speed * 10:0}");
        // Goes on the page, not the card, because Fill looks for the LayoutElement on the same
        // object.
        return card.Parent!.Add(new ShipElementUI { id = id, price = ship.Price });
    }

    private static ShipElementUI AddLaterPage(SceneObject pages)
    {
        int id = PlayerShips.All.Count;
        SceneObject card = AddCard(pages, id, "Classified", "Still on the drawing board.");
        // A best of 1 avoids dividing zero by zero and leaves the bar empty.
        AddRating(card, "HULL", Icons.Hull, -32, 0, 1, "???");
        AddRating(card, "SPEED", Icons.Upgrade, -76, 0, 1, "???");
        return card.Parent!.Add(new ShipElementUI { id = id });
    }

    private static SceneObject AddCard(SceneObject pages, int id, string name, string description)
    {
        // Each page is as wide as the scroll view, so one fills it at a time.
        SceneObject page = pages.Node(name).Add(new LayoutElement { PreferredWidth = Screen.Width }).Self;
        SceneObject card = page.Panel("Card", 0, CardY, Theme.ContentWidth, CardHeight);
        card.Text(name.ToUpperInvariant(), TextStyle.Title.Sized(36), CardLeft, 68, Align.Left);
        card.Text($"BERTH 0{id + 1}", TextStyle.Caption, -CardLeft, 68, Align.Right);
        card.Text(description, TextStyle.Body.Sized(17), CardLeft, 18, Align.Left, -2 * CardLeft);
        return card;
    }

    private static void AddRating(SceneObject card, string name, Sprite icon, float y, float value, float best, string figure)
    {
        const int Steps = 12;
        card.Icon(icon, 24, Theme.Ice, CardLeft + 12, y);
        card.Text(name, TextStyle.Caption, CardLeft + 36, y, Align.Left);
        // Lights the share of the best value, rounded to whole pips: 3 out of 4 lights 9 of 12. A
        // half goes to the even number, so 3 out of 8 gives 4.5 and lights 4.
        foreach (SceneObject pip in card.Pips(Steps, Theme.Ice, 32, y, 352, 14).Take((int)MathF.Round(Steps * value / best)))
            pip.ActiveSelf = true;
        card.Text(figure, TextStyle.Heading.Sized(20), -CardLeft, y, Align.Right);
    }

    /// <summary>
    /// Place counts steps of 52 pixels from the middle, which leaves 12 between markers.
    /// </summary>
    private static SceneObject AddMarker(SceneObject center, float place) =>
        center.Box(Theme.Muted.Faded(0.45f), place * 52, ArrowY, 40, 8).Self;

    private static SceneObject AddArrow(SceneObject center, string name, Sprite icon, float x)
    {
        SceneObject arrow = center.BlankButton(name, ButtonLook.Secondary, x, ArrowY, 96, 64).Self;
        arrow.Icon(icon, 30, Theme.Bright);
        return arrow;
    }

    private static SceneObject AddStatus(SceneObject center, string caption, Sprite icon, Color color)
    {
        SceneObject status = center.Inset(caption, -PairX, PairY, PairWidth, PairHeight);
        // Added before the icon, whose place depends on the measured width. For a caption 100
        // wide, the text spans -30 to 70 and the icon -70 to -44, so the two together are centred.
        Label label = status.Text(caption, TextStyle.Heading.Sized(20).In(color), 20);
        status.Icon(icon, 26, color, -7 - label.Measure().X / 2);
        return status;
    }

    private static SceneObject AddPurchase(SceneObject center)
    {
        SceneObject button = center.BlankButton(MenuButtons.BuyShip, ButtonLook.Secondary, -PairX, PairY, PairWidth, PairHeight)
            .OnClick(() => Hangar.OnButtonBuyClick()).Self;

        // The hangar writes the price into the button's first label.
        button.Text("", TextStyle.Heading, 4, 0, Align.Left, 128);
        // The star fills the space between BUY, which ends at -56, and the price, which starts at
        // 4. Both are added after the price label; with BUY first, the price would overwrite that
        // word.
        button.Star(28, -22);
        button.Text("BUY", TextStyle.Heading.Sized(22), -56, 0, Align.Right);
        return button;
    }
}
