namespace Emberwing.Platform.Input;

/// <summary>One touch, or the held primary mouse button, from going down until the end of the frame in which it comes up.</summary>
public sealed class Finger
{
    internal Finger(long id, Vector2 position)
    {
        Id = id;
        Position = position;
    }

    public long Id { get; }

    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Its movement since the last frame, in pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>It came up, or was cancelled, in this frame.</summary>
    public bool HasEnded { get; internal set; }

    /// <summary>It was taken away rather than lifted, and so clicks nothing.</summary>
    public bool WasCancelled { get; internal set; }

    public bool BeganOverInterface { get; internal set; }

    public bool IsOverInterface { get; internal set; }

    public bool IsMouse => Id == InputEvent.MouseFinger;
}
