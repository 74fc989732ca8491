namespace Emberwing.Platform.Input;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputKind
{
    FingerDown,
    FingerMoved,
    FingerUp,
    MouseMoved,
    KeyDown,
    KeyUp,
}

/// <summary>One thing that the player did. Positions are pixels of the game's screen, and may lie outside it.</summary>
public readonly record struct InputEvent(InputKind Kind, long FingerId = 0, Vector2 Position = default, Key Key = default)
{
    /// <summary>The finger that the held primary mouse button stands for.</summary>
    public const long MouseFinger = -1;

    public static InputEvent Down(long finger, Vector2 position) => new(InputKind.FingerDown, finger, position);

    public static InputEvent Moved(long finger, Vector2 position) => new(InputKind.FingerMoved, finger, position);

    public static InputEvent Up(long finger, Vector2 position) => new(InputKind.FingerUp, finger, position);

    /// <summary>The mouse moved, held or not. While it is held, its finger moves with it.</summary>
    public static InputEvent Hover(Vector2 position) => new(InputKind.MouseMoved, MouseFinger, position);

    public static InputEvent Press(Key key) => new(InputKind.KeyDown, Key: key);

    public static InputEvent Release(Key key) => new(InputKind.KeyUp, Key: key);
}
