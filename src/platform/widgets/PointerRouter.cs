/*
 * Follows each finger from touch to release through a list of grips. Press records what lies under
 * the finger, Move updates that record and may turn it into a drag, and Lift ends it with the
 * closing messages and perhaps a click. A finger that went down on no blocking widget gets no
 * grip, so its later moves and lift do nothing. Hit tests go through the overlay and find nothing
 * while the fade covers the screen.
 */
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Input;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Scenes;

namespace Emberwing.Platform.Widgets;

/// <summary>Turns what fingers do into the presses, drags and clicks of the widgets under them.</summary>
internal sealed class PointerRouter(Overlay overlay, ScreenFade fade)
{
    private const float DragThreshold = 10; // pixels

    private readonly List<Grip> grips = [];

    public Button? Hovered { get; private set; }

    public bool IsPressing(Button button)
    {
        foreach (Grip grip in grips)
        {
            if (grip.Button == button && grip.IsOnButton)
                return true;
        }

        return false;
    }

    /// <summary>
    /// A covering fade counts as interface here, although WidgetAt then finds no widget.
    /// </summary>
    public bool IsOverInterface(Vector2 pixel) => fade.IsCovering || WidgetAt(pixel) is not null;

    /// <summary>A held mouse button hovers over nothing but the button that it pressed.</summary>
    public void Hover(Vector2 mouse, Finger? held)
    {
        Button? under = Screen.Area.Contains(mouse) ? ButtonAt(mouse) : null;
        Hovered = held is null or { HasEnded: true } || GripOf(held)?.Button == under ? under : null;
    }

    public void Press(Finger finger)
    {
        if (WidgetAt(finger.Position)?.Self is not { } target)
            return;

        var grip = new Grip(finger, finger.Position, Nearest<IDragHandler>(target))
        {
            Button = target.FindInParents<Button>(),
            Pressed = Nearest<IPointerHandler>(target),
        };
        // Stored before the handlers hear of it, so that IsPressing already holds while they run.
        grips.Add(grip);
        Tell<IPointerHandler>(grip.Pressed, finger, static (handler, finger) => handler.OnPointerDown(finger));
    }

    public void Move(Finger finger)
    {
        if (GripOf(finger) is not { } grip)
            return;

        // Sliding off the button suspends the press, and sliding back resumes it.
        grip.IsOnButton = ButtonAt(finger.Position) == grip.Button;
        if (!grip.IsDragging && grip.Dragged is not null && Vector2.Distance(finger.Position, grip.Start) > DragThreshold)
            BeginDrag(grip);
        // The move that begins a drag also reports it: a finger 12 pixels from its start sends
        // OnBeginDrag at the start, then OnDrag at 12, so no distance is lost.
        if (grip.IsDragging)
            Tell<IDragHandler>(grip.Dragged, finger, static (handler, finger) => handler.OnDrag(finger));
    }

    public void Lift(Finger finger)
    {
        if (GripOf(finger) is not { } grip)
            return;

        grips.Remove(grip);
        // A cancelled finger still ends its drag, but brings neither OnPointerUp nor a click.
        if (grip.IsDragging)
            Tell<IDragHandler>(grip.Dragged, finger, static (handler, finger) => handler.OnEndDrag(finger));
        if (finger.WasCancelled)
            return;

        Tell<IPointerHandler>(grip.Pressed, finger, static (handler, finger) => handler.OnPointerUp(finger));
        if (grip.IsOnButton)
            grip.Button?.Click();
    }

    /// <summary>
    /// The list runs back to front, so the last match is the frontmost. Without a match the default
    /// entry has a null button.
    /// </summary>
    public void PressKey(Key key) => overlay.ClickableButtons().FindLast(found => found.Button.Shortcut == key).Button?.Click();

    // A drag takes the finger away from whatever it pressed inside the dragged object. It is reported from where it began.
    private static void BeginDrag(Grip grip)
    {
        grip.IsDragging = true;
        grip.Button = null;
        // An object that handles both presses and drags still gets its OnPointerUp.
        if (grip.Pressed != grip.Dragged)
            grip.Pressed = null;
        Tell<IDragHandler>(grip.Dragged, new(grip.Finger.Id, grip.Start), static (handler, finger) => handler.OnBeginDrag(finger));
    }

    /// <summary>
    /// Yields the object, not the handler, because Tell addresses every running handler on it.
    /// </summary>
    private static SceneObject? Nearest<T>(SceneObject? node)
        where T : class => node is null || node.Find<T>() is Behaviour { IsRunning: true } ? node : Nearest<T>(node.Parent);

    private static void Tell<T>(SceneObject? receiver, Finger finger, Action<T, Finger> message)
    {
        foreach (Behaviour behaviour in receiver is null ? [] : receiver.Behaviours)
        {
            // Caught per behaviour, so one that throws doesn't silence the rest.
            try
            {
                if (behaviour is T handler && behaviour.IsRunning)
                    message(handler, finger);
            }
            catch (Exception exception)
            {
                Log.Fault(behaviour, exception);
            }
        }
    }

    private Widget? WidgetAt(Vector2 pixel) => fade.IsCovering ? null : overlay.WidgetAt(pixel);

    private Button? ButtonAt(Vector2 pixel) => WidgetAt(pixel)?.Self.FindInParents<Button>();

    private Grip? GripOf(Finger finger)
    {
        foreach (Grip grip in grips)
        {
            if (grip.Finger == finger)
                return grip;
        }

        return null;
    }

    /// <summary>What a finger took hold of when it went down.</summary>
    private sealed record Grip(Finger Finger, Vector2 Start, SceneObject? Dragged)
    {
        public Button? Button { get; set; }

        public SceneObject? Pressed { get; set; }

        public bool IsOnButton { get; set; } = true;

        public bool IsDragging { get; set; }
    }
}
