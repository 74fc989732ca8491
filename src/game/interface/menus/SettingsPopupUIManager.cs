/*
 * Shows the current sound settings on two switches, writes each flip back to ZTAudioManager, and
 * passes the link buttons on to GameServicesManager.
 */
using Emberwing.Game.Core.Services;
using Emberwing.Game.Core.Sound;

namespace Emberwing.Game.Interface.Menus;

/// <summary>The settings popup: the two sound switches, and the maker's links.</summary>
public sealed class SettingsPopupUIManager : MenuPopup
{
    public required SwitchButton soundFXSwitch;
    public required SwitchButton musicSwitch;

    public void OpenSettingsPopup()
    {
        // InitSwitch places the knob and colours from this flag, so the flags are set first.
        soundFXSwitch._isSwitchOn = ZTAudioManager.SoundFXOn;
        musicSwitch._isSwitchOn = ZTAudioManager.MusicOn;
        soundFXSwitch.InitSwitch();
        musicSwitch.InitSwitch();
        Start(Open());
    }

    public void OnSettingValueChange()
    {
        // A flip of either switch writes both settings, so changing only the effects while music
        // is on still calls PlayMusic.
        ZTAudioManager.MusicOn = musicSwitch._isSwitchOn;
        ZTAudioManager.SoundFXOn = soundFXSwitch._isSwitchOn;
        if (ZTAudioManager.MusicOn)
            ZTAudioManager.audioManager.PlayMusic(MusicState.MainMenu);
        else
            ZTAudioManager.audioManager.StopAllMusic();
    }

    public void OpenFacebookPage() => GameServicesManager.instance.OpenFacebookPage();

    public void OpenTwitterPage() => GameServicesManager.instance.OpenTwitterPage();

    public void OpenStoreURL() => GameServicesManager.instance.OpenStoreURL();
}
