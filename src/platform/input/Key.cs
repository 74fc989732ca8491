namespace Emberwing.Platform.Input;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Space,
    Escape,
}
