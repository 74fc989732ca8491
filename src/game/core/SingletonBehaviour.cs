using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Core;

/// <summary>Base of a per-scene behaviour that is looked up on first use and never made.</summary>
public abstract class SingletonBehaviour<T> : Behaviour
    where T : SingletonBehaviour<T>
{
    /// <summary>None while the scene has none.</summary>
    public static T? instance => Current<T>.Value ??= Scene.Find<T>();

    /// <summary>For code that cannot run without one.</summary>
    public static T Required => instance ?? Current<T>.Required;
}
