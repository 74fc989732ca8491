namespace Emberwing.Platform.Scenes;

/// <summary>The one behaviour of a type that the running app holds, which is what a manager's static instance stands on.</summary>
public static class Current<T>
    where T : Behaviour
{
    private static readonly AppStatic<T?> Held = new();

    /// <summary>None before one is set, and again once it is destroyed.</summary>
    public static T? Value
    {
        get => Held.Value.OrNone();
        set => Held.Value = value;
    }

    /// <summary>For code that cannot run without one.</summary>
    public static T Required => Value ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in the scene.");

    /// <summary>Keeps the first live instance. A later copy is refused and its object destroyed at the end of the frame.</summary>
    public static bool Claim(T candidate)
    {
        if ((Value ??= candidate) == candidate)
            return true;

        candidate.Enabled = false;
        candidate.Self.Destroy();
        return false;
    }
}
