namespace Emberwing.Platform.Scenes;

/// <summary>Makes a destroyed thing count as none: <c>if (target.OrNone() is { } live) …</c></summary>
public static class Liveness
{
    public static SceneObject? OrNone(this SceneObject? thing) => thing is { IsAlive: true } ? thing : null;

    public static T? OrNone<T>(this T? thing)
        where T : Behaviour => thing is { IsAlive: true } ? thing : null;
}
