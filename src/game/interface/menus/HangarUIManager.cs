using Emberwing.Game.Core;
using Emberwing.Game.Core.Data;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Widgets;

namespace Emberwing.Game.Interface.Menus;

/// <summary>The hangar, which also owns the menu's star labels.</summary>
public sealed class HangarUIManager : Behaviour
{
    public Label[] totalStars = [];

    /// <summary>Brings every part of the menu that depends on the star total up to date, if there is a menu.</summary>
    public static void ShowStarTotal()
    {
        foreach (Label label in Current<HangarUIManager>.Value?.totalStars ?? [])
            label.Text = ScriptUtility.FormatNumber(GlobalDataManager.instance.playerData.totalStars);
    }
}
