using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Patterns;

/// <summary>A scene-wide part of the bullet-pattern machine. It is made on first use and goes with its scene.</summary>
public abstract class PyxSingleton<T> : Behaviour
    where T : PyxSingleton<T>, new()
{
    public static T Instance => Current<T>.Value ??= Scene.Find<T>() ?? Scene.Add(new T());

    protected override void OnCreated() => Current<T>.Claim((T)this);
}
