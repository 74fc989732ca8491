using Emberwing.Platform.Input;

namespace Emberwing.Platform.Widgets;

/// <summary>A behaviour that hears of drags that begin on the widgets on its object or below it.</summary>
public interface IDragHandler
{
    void OnBeginDrag(Finger finger) { }

    void OnDrag(Finger finger) { }

    void OnEndDrag(Finger finger) { }
}
