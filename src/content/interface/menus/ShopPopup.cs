/*
 * Builds the shop popup, hidden, with two scrolling pages of rows, and returns its manager and
 * star total. The star page gets one video offer and three packs through AddOffer, and the upgrade
 * page gets one row for each entry of the Upgrades table. Both kinds start from AddRow, which
 * shares out the page's height. Buttons call components placed on their own rows, while the tabs
 * call the manager, which they look up when clicked.
 */
using Emberwing.Content.Interface.Kit;
using Emberwing.Game.Core;
using Emberwing.Game.Core.Services;
using Emberwing.Game.Interface.Menus;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Widgets;

namespace Emberwing.Content.Interface.Menus;

/// <summary>The shop, with its page of stars and its page of upgrades, and its own star total.</summary>
internal sealed record ShopPopup(ShopPopupUIManager Manager, Label Stars)
{
    private const float Height = 976, PageHeight = 744;
    private const float RowWidth = Theme.ContentWidth - 48, RowLeft = -RowWidth / 2;
    /// <summary>
    /// Leaves 20 between the button's right edge and that of its row.
    /// </summary>
    private const float ButtonWidth = 168, ButtonX = RowWidth / 2 - 20 - ButtonWidth / 2;

    /// <summary>
    /// The order here is the order of the rows and of the manager's upgradeElements. Gain is a
    /// fraction, so 0.1 reads "+10%". The number of entries also sets the row height, 744 / 5 =
    /// 148.8, and a sixth entry would shrink each row to 124.
    /// </summary>
    private static readonly (UpgradeType Type, Sprite Icon, string Name, float Gain, string Of)[] Upgrades =
    [
        (UpgradeType.HP, Icons.Hull, "Hull", StaticConfig.PLAYER_HP_PERCENTAL_INCREASE, "health"),
        (UpgradeType.PlayerBullet, Icons.Gun, "Main gun", StaticConfig.PLAYER_BULLET_PERCENTAL_INCREASE, "damage"),
        (UpgradeType.PlayerLaser, Icons.Laser, "Laser", StaticConfig.PLAYER_LASER_PERCENTAL_INCREASE, "duration"),
        (UpgradeType.PlayerShield, Icons.Shield, "Shield", StaticConfig.PLAYER_SHIELD_PERCENTAL_INCREASE, "duration"),
        (UpgradeType.PlayerMissile, Icons.Missile, "Missiles", StaticConfig.PLAYER_MISSILE_PERCENTAL_INCREASE, "damage"),
    ];

    /// <summary>The stars of a heap, from the front to the back.</summary>
    private static readonly (float X, float Y, float Size, float Tilt)[] Heap =
        [(0, 0, 72, 0), (-38, -20, 44, 18), (38, -20, 44, -18), (-36, 30, 34, -12), (38, 32, 30, 14), (0, -44, 26, 0), (2, 52, 20, 8)];

    public static ShopPopup AddTo(SceneObject canvas)
    {
        SceneObject popup = canvas.Node("Shop").Hidden();
        Image backdrop = popup.Veil();
        SceneObject panel = popup.PopupPanel("SHOP", MenuButtons.CloseShop, Height);
        ScrollView stars = AddPage(panel, "Star page"), upgrades = AddPage(panel, "Upgrade page");
        AddVideo(stars.Content);
        AddPack(stars.Content, GameBillingManager.item5000stars, "Pouch", heap: 3);
        AddPack(stars.Content, GameBillingManager.item30000stars, "Crate", heap: 5);
        AddPack(stars.Content, GameBillingManager.item65000stars, "Vault", heap: 7);

        // The lists pages and buttonFocus run in parallel, stars first and upgrades second, so a
        // new tab needs its entry at the same place in both.
        ShopPopupUIManager manager = popup.Add(new ShopPopupUIManager
        {
            backFade = backdrop,
            popupPanel = panel,
            pages = [stars.Self, upgrades.Self],
            buttonFocus =
            [
                AddTab(panel, MenuButtons.StarsTab, "Stars", Icons.Star, -1, shop => shop.TapButtonStar()),
                AddTab(panel, MenuButtons.UpgradesTab, "Upgrades", Icons.Upgrade, 1, shop => shop.TapButtonUpgrade()),
            ],
            scrollStar = stars,
            scrollUpgrade = upgrades,
            upgradeElements = Array.ConvertAll(Upgrades, row =>
                AddUpgrade(upgrades.Content, row.Type, row.Icon, row.Name, $"+{row.Gain * 100:0}% {row.Of} per level")),
        });
        // The counter's height, 976 / 2 - 64 = 424, is the header line that PopupPanel uses for
        // the title and the close button.
        return new(manager, panel.StarCounter(Theme.Right - 104 - 104, Height / 2 - 64));
    }

    /// <returns>Its highlight.</returns>
    private static SceneObject AddTab(
        SceneObject panel, string name, string caption, Sprite icon, int side, Action<ShopPopupUIManager> show)
    {
        // Two tabs and the gap between them fill RowWidth exactly, with side -1 for the left one
        // and 1 for the right.
        const float Width = (RowWidth - Theme.Gap) / 2;
        Button tab = panel.Button(caption, icon, ButtonLook.Quiet, side * (Width + Theme.Gap) / 2, Height / 2 - 152, Width, 72);
        // The tab is built inside the manager's initializer, so the manager can only be found
        // later, on the click, by going up from the panel to the popup that holds it. Named comes
        // after Button because the caption, "Stars", differs from the name, "Stars tab".
        tab.Named(name).OnClick(() => show(panel.FindInParents<ShopPopupUIManager>()!));
        return tab.Image!.Self.Node("Focus")
            .Face(Plate.Medium, tab.Size, Theme.Ember.Faded(0.12f), Theme.EmberDeep.Faded(0.5f), Theme.Ember);
    }

    private static ScrollView AddPage(SceneObject panel, string name)
    {
        // Centres the page at -116 + 24 = -92. It then ends at -464, 24 above the panel's lower
        // edge, and starts at 280, 20 below the tabs.
        SceneObject page = panel.Node(name, 0, (PageHeight - Height) / 2 + 24);
        return page.Add(new ScrollView { Size = new(RowWidth, PageHeight), Content = page.Node("Content") });
    }

    private static SceneObject AddRow(SceneObject content, string name, int rowsOnPage)
    {
        // The visible box is one gap shorter than the row's share of the page, while the layout is
        // told the full share. The difference is the space between rows, and the given number of
        // rows fills the page without scrolling.
        SceneObject row = content.Inset(name, 0, 0, RowWidth, PageHeight / rowsOnPage - Theme.Gap);
        return row.Add(new LayoutElement { PreferredHeight = PageHeight / rowsOnPage }).Self;
    }

    private static UpgradeElementUI AddUpgrade(SceneObject content, UpgradeType type, Sprite icon, string name, string gain)
    {
        // The pips are centred at TextLeft plus half of PipsWidth, so that they begin flush with
        // the two lines of text above them.
        const float TextLeft = RowLeft + 116, PipsWidth = 280;
        SceneObject row = AddRow(content, name, Upgrades.Length);
        row.Glow(Theme.Ice.Faded(0.3f), RowLeft + 60, 0, 150, 150);
        row.Icon(icon, 56, Theme.IceLight, RowLeft + 60).BottomColor = Theme.Ice;
        row.Text(name, TextStyle.Heading, TextLeft, 32, Align.Left);
        row.Text(gain, TextStyle.Body.Sized(16), TextLeft, -2, Align.Left, PipsWidth);

        Button button = row.BlankButton(MenuButtons.Upgrade(type), ButtonLook.Secondary, ButtonX, 0, ButtonWidth, 72);
        UpgradeElementUI element = row.Add(new UpgradeElementUI
        {
            upgradeType = type,
            upgradeBtn = button,
            priceStarIcon = button.Self.Star(26, -54).Self,
            priceTxt = button.Self.Text("", TextStyle.Heading.Sized(22), 18, width: 104),
            upgradeCountUI = row.Pips(StaticConfig.MAX_UPGRADE_LEVEL, Theme.Ember, TextLeft + PipsWidth / 2, -36, PipsWidth),
            enoughStars = Theme.Bright,
            notEnoughStars = MenuParts.TooDear,
        });
        // The element needs the button in its initializer, so the click can be connected only once
        // both exist.
        button.OnClick(element.OnUpgradeClick);
        return element;
    }

    private static void AddVideo(SceneObject content)
    {
        SceneObject row = AddOffer(content, "Briefing", VideoAdsManager.Reward, heap: 1);
        Button button = row.BlankButton(MenuButtons.WatchVideo, ButtonLook.Secondary, ButtonX, 0, ButtonWidth, 72);
        button.Self.Icon(Icons.Video, 26, Theme.Ice, -52);
        // The first text only. The row's ShopCoinItem receives this label as btnText.
        Label caption = button.Self.Text("Wait...", TextStyle.Heading.Sized(22), 20, width: 100);
        button.OnClick(row.Add(new ShopCoinItem { itemID = ShopCoinItem.VideoItem, btnText = caption }).WatchVideoAds);
    }

    private static void AddPack(SceneObject content, string product, string name, int heap)
    {
        // The count comes from the billing product, so the figure on the row and the button's name
        // cannot disagree.
        int stars = GameBillingManager.StarsIn(product);
        SceneObject row = AddOffer(content, name, stars, heap);
        row.Button("Get", Icons.Cart, ButtonLook.Primary, ButtonX, 0, ButtonWidth, 72).Named(MenuButtons.StarPack(stars))
            .OnClick(row.Add(new ShopCoinItem { itemID = product }).OnClick);
    }

    private static SceneObject AddOffer(SceneObject content, string name, int stars, int heap)
    {
        const float HeapX = RowLeft + 92, TextLeft = RowLeft + 188;
        // Four rows are the video offer and the three packs, so another offer here calls for a new
        // count.
        SceneObject row = AddRow(content, name, rowsOnPage: 4);
        // A bigger heap glows more strongly, from 0.3 for one star to 0.6 for seven.
        row.Glow(Theme.Ember.Faded(0.25f + 0.05f * heap), HeapX, 0, 220, 200);
        // Take keeps the front stars, so a heap of 3 is the large one and the two of size 44.
        // Reverse then adds them from the back, leaving the front star for last. Heap has seven
        // entries, and asking for more adds none.
        foreach (var (x, y, size, tilt) in Heap.Take(heap).Reverse())
        {
            SceneObject star = row.Node("Star", HeapX + x, y);
            star.LocalEuler = new(0, 0, tilt);
            // A dark copy, 16% larger and added before the star, leaves a rim that parts it from
            // the stars behind.
            star.Icon(Icons.Star, size * 1.16f, Theme.Soot.Faded(0.7f), 0, -1);
            star.Star(size);
        }

        row.Text(name.ToUpperInvariant(), TextStyle.Caption, TextLeft, 30, Align.Left);
        row.Text(ScriptUtility.FormatNumber(stars), TextStyle.Figure.Sized(38).In(Theme.Bright, Theme.Gold), TextLeft, -14, Align.Left);
        return row;
    }
}
