using Emberwing.Game.Core.Sound;

namespace Emberwing.Game.Interface.Menus;

/// <summary>A popup of the menu, which is inactive while it is closed.</summary>
public abstract class MenuPopup : PanelPopup
{
    public void ClosePanel()
    {
        Close(OnClosed);
        ZTAudioManager.PlayButtonSfx();
    }

    protected virtual void OnClosed() => Self.ActiveSelf = false;
}
