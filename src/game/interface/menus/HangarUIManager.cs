using Emberwing.Game.Core;
using Emberwing.Game.Core.Data;
using Emberwing.Game.Core.Sound;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Input;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Tweens;
using Emberwing.Platform.Widgets;

namespace Emberwing.Game.Interface.Menus;

/// <summary>
/// The hangar: a scroll view with a page for each ship, to select or buy it on. It also owns the menu's star labels.
/// </summary>
public sealed class HangarUIManager : Behaviour, IDragHandler
{
    private const float PageStep = 0.3333f;
    private const int LastMarkedPage = 3;
    private const float SwipeLength = 300; // pixels
    private const float SettleSeconds = 0.45f;

    public required SceneObject scrollPages;
    public required SceneObject leftButton;
    public required SceneObject rightButton;

    /// <summary>The marker of the current page, which moves among <see cref="naviIcons"/>.</summary>
    public required SceneObject onNaviIcon;

    public required LayoutElement[] pageElements;
    public required ShipElementUI[] shipElements;
    public required List<SceneObject> naviIcons;

    /// <summary>The visible area, one page wide.</summary>
    public required Widget parent;

    public required SceneObject selectedBtn;
    public required SceneObject selectBtn;
    public required SceneObject purchaseBtn;
    public required SceneObject updatingBtn;
    public required Label[] totalStars;
    public required Color enoughStars;
    public required Color notEnoughStars;

    private int pageNum;
    private Vector2 firstPos;

    /// <summary>There is none until the hangar has been opened once.</summary>
    public static HangarUIManager instance => Current<HangarUIManager>.Required;

    /// <summary>The selected ship's number.</summary>
    public int CurrentShipElementSelected { get; private set; }

    private ScrollView ScrollRect => Self.Get<ScrollView>();

    /// <summary>
    /// Brings every part of the menu that depends on the star total up to date: the star labels that are still there, the
    /// hangar's price and the shop's rows. Without a menu there is nothing to do; the hangar need not have been opened.
    /// </summary>
    public static void ShowStarTotal()
    {
        if (Current<GameMenuUIManager>.Value is not { } menu)
            return;

        HangarUIManager hangar = menu.hangarUIManager;
        WriteStarLabels(hangar.totalStars);
        if (hangar.IsAlive)
            hangar.UpdateButtonUI(hangar.pageNum);
        menu.shopPopupUI.OrNone()?.RefreshUpgradeUI();
    }

    public void LoadShipElementsData()
    {
        GlobalDataManager data = GlobalDataManager.instance;
        CurrentShipElementSelected = data.GetCurrentPlayingShip();
        foreach (ShipElementUI ship in shipElements)
        {
            ship.status = ship.id >= StaticConfig.TOTAL_SHIPS ? ShipStatus.Updating
                : ship.id == CurrentShipElementSelected ? ShipStatus.Selected
                : data.IsShipUnlocked(ship.id) ? ShipStatus.Unlocked
                : ShipStatus.Lock;
        }

        JumpToSelectedShip();
    }

    public void OnBeginDrag(Finger finger)
    {
        Tween.Kill(Self);
        firstPos = finger.Position;
    }

    public void OnEndDrag(Finger finger)
    {
        int pageBefore = pageNum;
        if (Vector2.Distance(firstPos, finger.Position) > SwipeLength)
        {
            if (firstPos.X < finger.Position.X)
                MoveLeft();
            else
                MoveRight();
        }

        // A swipe past either end turns no page, but may have left the view between two.
        if (pageNum == pageBefore)
            PosCheck();
    }

    public void MoveLeft()
    {
        if (pageNum > 0)
            TurnTo(pageNum - 1);
    }

    public void MoveRight()
    {
        if (pageNum < ScrollRect.Content.Children.Length - 1)
            TurnTo(pageNum + 1);
    }

    /// <summary>Lets the view settle on the current page.</summary>
    public void PosCheck()
    {
        ScrollRect.TweenPosition(pageNum * PageStep, SettleSeconds).Eased(Ease.OutCubic);
        NaviCheck();
    }

    public void NaviCheck()
    {
        if (pageNum <= LastMarkedPage)
            NaviIcon_ButtonSetting(pageNum, left: pageNum > 0, right: pageNum < LastMarkedPage);
        UpdateButtonUI(pageNum);
    }

    public void NaviIcon_ButtonSetting(int posNum, bool left, bool right)
    {
        naviIcons[posNum].AddChild(onNaviIcon).LocalPosition = Vector3.Zero;
        leftButton.ActiveSelf = left;
        rightButton.ActiveSelf = right;
    }

    public void UpdateButtonUI(int page)
    {
        ShipElementUI ship = shipElements[page];
        selectedBtn.ActiveSelf = ship.status == ShipStatus.Selected;
        selectBtn.ActiveSelf = ship.status == ShipStatus.Unlocked;
        purchaseBtn.ActiveSelf = ship.status == ShipStatus.Lock;
        updatingBtn.ActiveSelf = ship.status == ShipStatus.Updating;
        if (ship.status == ShipStatus.Lock)
            PriceTag.Show(ship.price, purchaseBtn.FindInChildren<Label>()!, purchaseBtn.Get<Button>(), enoughStars, notEnoughStars);
    }

    public void OnButtonSelectClick()
    {
        shipElements[CurrentShipElementSelected].status = ShipStatus.Unlocked;
        shipElements[pageNum].status = ShipStatus.Selected;
        CurrentShipElementSelected = pageNum;
        GlobalDataManager.instance.SaveCurrentPlayingShip(pageNum);
        UpdateButtonUI(pageNum);
        ZTAudioManager.PlaySpecialButtonSfx();
    }

    public void OnButtonBuyClick()
    {
        shipElements[pageNum].PurchaseShip();
        ZTAudioManager.PlaySpecialButtonSfx();
    }

    protected override void OnCreated()
    {
        if (!Current<HangarUIManager>.Claim(this))
            Self.DestroyNow();
    }

    protected override void OnEnabled()
    {
        JumpToSelectedShip();
        WriteStarLabels(totalStars);
    }

    protected override void OnFirstFrame()
    {
        foreach (LayoutElement page in pageElements)
            page.PreferredWidth = parent.Size.X;
        leftButton.Get<Button>().Clicked += MoveLeft;
        rightButton.Get<Button>().Clicked += MoveRight;
    }

    private void JumpToSelectedShip()
    {
        pageNum = CurrentShipElementSelected;
        scrollPages.LocalPosition = new(-parent.Size.X * pageNum, 0, 0);
        NaviCheck();
    }

    private void TurnTo(int page)
    {
        Tween.Kill(Self);
        pageNum = page;
        PosCheck();
        ZTAudioManager.PlayButtonSfx();
    }

    private static void WriteStarLabels(Label[] labels)
    {
        foreach (Label label in labels)
            label.OrNone()?.Text = ScriptUtility.FormatNumber(GlobalDataManager.instance.playerData.totalStars);
    }
}
