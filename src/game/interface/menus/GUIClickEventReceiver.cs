using Emberwing.Game.Core.Services;
using Emberwing.Game.Core.Sound;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Interface.Menus;

/// <summary>The first five have the numbers of the <see cref="GUIState"/>s that they open.</summary>
public enum ClickType
{
    MainMenu,
    ShopCash,
    ShopUpgrade,
    Hangar,
    Settings,
    Leaderboard,
    RateApp,
}

/// <summary>Takes a menu button's click to a panel, the leaderboard or the game's store page.</summary>
public sealed class GUIClickEventReceiver : Behaviour
{
    public required ClickType clickType;

    public void OnClick()
    {
        switch (clickType)
        {
            case ClickType.MainMenu or ClickType.ShopCash or ClickType.ShopUpgrade or ClickType.Settings:
                GameMenuUIManager.instance.ShowGUI((GUIState)clickType);
                ZTAudioManager.PlayButtonSfx();
                break;
            case ClickType.Hangar:
                ZTAudioManager.PlayStartGameSfx();
                GameMenuUIManager.instance.ShowGUI(GUIState.Hangar);
                break;
            case ClickType.Leaderboard:
                GameServicesManager.instance.ShowLeaderBoard();
                break;
            case ClickType.RateApp:
                GameServicesManager.instance.OpenAppURL();
                break;
            default:
                ZTAudioManager.PlayButtonSfx();
                break;
        }
    }
}
