using Emberwing.Platform.Graphics;
using Emberwing.Platform.Input;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Tweens;
using Emberwing.Platform.Widgets;

namespace Emberwing.Game.Interface.Menus;

/// <summary>A slide switch of the settings popup. Every release of a press flips it, wherever the pointer has gone.</summary>
public sealed class SwitchButton : Behaviour, IPointerHandler
{
    private const float SlideSeconds = 0.1f;

    public bool _isSwitchOn;
    public required Color onColor;
    public required Color offColor;
    public required Label textOn;
    public required Label textOff;

    /// <summary>The knob, which has the same parent as its two places.</summary>
    public required SceneObject imageHandle;

    public required SceneObject onPos;
    public required SceneObject offPos;

    /// <summary>Told of every change.</summary>
    public SettingsPopupUIManager? settingsManager;

    private SceneObject Place => _isSwitchOn ? onPos : offPos;

    public void InitSwitch()
    {
        ColorCaptions();
        imageHandle.LocalPosition = imageHandle.LocalPosition with { X = Place.LocalPosition.X };
    }

    public void OnPointerUp(Finger finger) => SwitchChange();

    private void SwitchChange()
    {
        _isSwitchOn = !_isSwitchOn;
        ColorCaptions();
        imageHandle.TweenLocalPosition(Axis.X, Place.LocalPosition.X, SlideSeconds).Eased(Ease.InOutCubic);
        settingsManager?.OnSettingValueChange();
    }

    private void ColorCaptions() => (textOn.Color, textOff.Color) = _isSwitchOn ? (onColor, offColor) : (offColor, onColor);
}
