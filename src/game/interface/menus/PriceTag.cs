using Emberwing.Game.Core;
using Emberwing.Game.Core.Data;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Widgets;

namespace Emberwing.Game.Interface.Menus;

/// <summary>How the menu asks for stars, and takes them.</summary>
internal static class PriceTag
{
    /// <summary>Writes a price, and lets its button be pressed only if the star total covers it.</summary>
    public static void Show(int price, Label label, Button button, Color enoughStars, Color notEnoughStars)
    {
        button.Interactable = CanPay(price);
        label.Text = ScriptUtility.FormatNumber(price);
        label.Color = button.Interactable ? enoughStars : notEnoughStars;
    }

    public static bool TryPay(int price)
    {
        if (!CanPay(price))
            return false;

        GlobalDataManager.instance.AdjustTotalStars(-price);
        return true;
    }

    private static bool CanPay(int price) => GlobalDataManager.instance.playerData.totalStars >= price;
}
