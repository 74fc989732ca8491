using Emberwing.Game.Core.Data;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Interface.Menus;

/// <summary>What the hangar offers for a ship.</summary>
public enum ShipStatus
{
    Selected,

    /// <summary>Owned, and not selected.</summary>
    Unlocked,

    /// <summary>For sale.</summary>
    Lock,

    /// <summary>Coming later.</summary>
    Updating,
}

/// <summary>The ship on one page of the hangar.</summary>
public sealed class ShipElementUI : Behaviour
{
    /// <summary>The ship's number, which is also its page's.</summary>
    public required int id;

    public int price; // stars
    public ShipStatus status;

    public void PurchaseShip()
    {
        if (!PriceTag.TryPay(price))
            return;

        GlobalDataManager.instance.PurchaseShip(id);
        HangarUIManager.instance.OnButtonSelectClick();
        HangarUIManager.ShowStarTotal();
    }
}
