/*
 * Opens the shop on its star or upgrade page, switches between the two by tab, and keeps the
 * upgrade rows in step with the star total. GameMenuUIManager activates the popup and calls
 * OpenShopPopup, which runs OpenOn as a routine: page first, then the opening, then scrolling.
 * OnClosed brings back the hangar's centre, which was hidden for the shop.
 */
using Emberwing.Game.Core.Sound;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Widgets;

namespace Emberwing.Game.Interface.Menus;

/// <summary>The shop, with a page of stars to get and a page of upgrades to spend them on.</summary>
public sealed class ShopPopupUIManager : MenuPopup
{
    /// <summary>
    /// These index both pages and buttonFocus, so the two arrays must share this order.
    /// </summary>
    private const int StarPage = 0, UpgradePage = 1;

    public required SceneObject[] pages;

    /// <summary>The highlight of each page's tab.</summary>
    public required SceneObject[] buttonFocus;

    public required ScrollView scrollStar;
    public required ScrollView scrollUpgrade;
    public required UpgradeElementUI[] upgradeElements;

    public void OpenShopPopup(GUIState state) => Start(OpenOn(state));

    public void TapButtonStar() => Tap(StarPage);

    public void TapButtonUpgrade() => Tap(UpgradePage);

    /// <summary>
    /// Called by HangarUIManager.ShowStarTotal, since a new star total can change which rows can be
    /// paid for.
    /// </summary>
    public void RefreshUpgradeUI()
    {
        foreach (UpgradeElementUI row in upgradeElements)
            row.RefreshUI();
    }

    protected override void OnCreated()
    {
        scrollStar.Enabled = scrollUpgrade.Enabled = false;
        base.OnCreated();
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        GameMenuUIManager.instance.centerHangarUI.ActiveSelf = true;
    }

    private IEnumerator<Wait> OpenOn(GUIState state)
    {
        if (state == GUIState.ShopCash)
        {
            ButtonChange(StarPage);
        }
        else if (state == GUIState.ShopUpgrade)
        {
            ButtonChange(UpgradePage);
            Array.ForEach(upgradeElements, row => row.Init());
        }

        // Scrolling is turned on only after the opening routine has ended and a further
        // FoldSeconds have passed.
        yield return Wait.For(Start(Open()));
        yield return Wait.Seconds(FoldSeconds);
        scrollStar.Enabled = scrollUpgrade.Enabled = true;
        scrollStar.Position = scrollUpgrade.Position = 0;
    }

    private void Tap(int page)
    {
        ButtonChange(page);
        ZTAudioManager.PlayButtonSfx();
    }

    private void ButtonChange(int page)
    {
        for (int i = 0; i < pages.Length; i++)
            pages[i].ActiveSelf = buttonFocus[i].ActiveSelf = i == page;
    }
}
