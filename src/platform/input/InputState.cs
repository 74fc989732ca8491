using Emberwing.Platform.Logging;
using Emberwing.Platform.Widgets;

namespace Emberwing.Platform.Input;

/// <summary>
/// An app's fingers, mouse, keys and tilt. The host posts events, and they take effect, in order, as a frame begins.
/// </summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> posted = [];
    private readonly List<Finger> fingers = [];
    private readonly HashSet<Key> held = [], pressed = [];
    private bool releasingAll;

    internal InputState(PointerRouter pointers) => Pointers = pointers;

    public event Action<Finger>? FingerDown;

    public event Action<Finger>? FingerUp;

    /// <summary>The running app's input.</summary>
    public static InputState Current => App.Current.Input;

    /// <summary>In the order in which they went down, with those that came up in this frame.</summary>
    public IReadOnlyList<Finger> Fingers => fingers;

    /// <summary>The accelerometer's reading, in g.</summary>
    public Vector3 Tilt { get; set; }

    public Vector2 MousePosition { get; private set; } = new(-1, -1);

    /// <summary>The mouse's movement since the last frame, in pixels.</summary>
    public Vector2 MouseDelta { get; private set; }

    /// <summary>The held primary mouse button, also in the frame in which it is released.</summary>
    public Finger? MouseFinger => fingers.FindLast(static finger => finger.IsMouse);

    internal PointerRouter Pointers { get; }

    public static Vector2 AverageDelta(List<Finger> of)
    {
        Vector2 sum = Vector2.Zero;
        foreach (Finger finger in of)
            sum += finger.Delta;
        return of.Count > 0 ? sum / of.Count : sum;
    }

    public void Post(InputEvent happening) => posted.Enqueue(happening);

    public bool IsHeld(Key key) => held.Contains(key);

    /// <summary>Whether it went down in this frame.</summary>
    public bool WasPressed(Key key) => pressed.Contains(key);

    /// <summary>Fills the list with the current fingers, and returns it.</summary>
    public List<Finger> GetFingers(List<Finger> results, bool skipBeganOverInterface)
    {
        results.Clear();
        foreach (Finger finger in fingers)
        {
            if (!(skipBeganOverInterface && finger.BeganOverInterface))
                results.Add(finger);
        }

        return results;
    }

    internal void ReleaseAll() => releasingAll = true;

    internal void Dispatch()
    {
        fingers.RemoveAll(static finger => finger.HasEnded);
        fingers.ForEach(static finger => finger.Delta = Vector2.Zero);
        pressed.Clear();
        MouseDelta = Vector2.Zero;
        while (posted.TryDequeue(out InputEvent happening))
            Apply(happening);

        if (releasingAll)
            CancelAll();
        Pointers.Hover(MousePosition, MouseFinger);
    }

    private void CancelAll()
    {
        releasingAll = false;
        held.Clear();
        foreach (Finger finger in fingers)
            Lift(finger, cancelled: true);
    }

    private void Apply(InputEvent happening)
    {
        switch (happening.Kind)
        {
            case InputKind.KeyDown when held.Add(happening.Key):
                pressed.Add(happening.Key);
                Pointers.PressKey(happening.Key);
                break;
            case InputKind.KeyUp:
                held.Remove(happening.Key);
                break;
            case InputKind.FingerDown when Move(happening) is null:
                Press(new(happening.FingerId, happening.Position));
                break;
            case InputKind.FingerMoved or InputKind.MouseMoved:
                Move(happening);
                break;
            case InputKind.FingerUp when Move(happening) is { } finger:
                Lift(finger, cancelled: false);
                break;
        }
    }

    /// <returns>The finger that the event is about, if it is down.</returns>
    private Finger? Move(InputEvent happening)
    {
        if (happening.FingerId == InputEvent.MouseFinger)
        {
            MouseDelta += happening.Position - MousePosition;
            MousePosition = happening.Position;
        }

        foreach (Finger finger in fingers)
        {
            if (finger.Id != happening.FingerId || finger.HasEnded)
                continue;

            finger.Delta += happening.Position - finger.Position;
            finger.Position = happening.Position;
            finger.IsOverInterface = Pointers.IsOverInterface(finger.Position);
            Pointers.Move(finger);
            return finger;
        }

        return null;
    }

    private void Press(Finger finger)
    {
        finger.BeganOverInterface = finger.IsOverInterface = Pointers.IsOverInterface(finger.Position);
        fingers.Add(finger);
        Raise(FingerDown, finger);
        Pointers.Press(finger);
    }

    private void Lift(Finger finger, bool cancelled)
    {
        if (finger.HasEnded)
            return;

        (finger.HasEnded, finger.WasCancelled) = (true, cancelled);
        Raise(FingerUp, finger);
        Pointers.Lift(finger);
    }

    private static void Raise(Action<Finger>? handlers, Finger finger)
    {
        try
        {
            handlers?.Invoke(finger);
        }
        catch (Exception exception)
        {
            Log.Fault("A finger handler", exception);
        }
    }
}
