using Emberwing.Platform.Input;

namespace Emberwing.Platform.Widgets;

/// <summary>A behaviour that hears of presses on the widgets on its object or below it.</summary>
public interface IPointerHandler
{
    void OnPointerDown(Finger finger) { }

    /// <summary>The finger that pressed was lifted, wherever it is by now. One that is cancelled never comes up.</summary>
    void OnPointerUp(Finger finger) { }
}
