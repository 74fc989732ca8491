/*
 * Gives each T one shared instance. Instance returns the cached one or, when there is none, lets
 * FindOrMake search the scene and add a new object if the search is empty. OnDestroyed sets the
 * flag that makes Instance log a warning and return null from then on.
 */
using Emberwing.Platform;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Core;

/// <summary>Base of a process-wide behaviour that is found in the scene, or made, on first use.</summary>
public abstract class Singleton<T> : Behaviour
    where T : Singleton<T>, new()
{
    private static readonly Lock _lock = new();
    private static readonly AppStatic<bool> applicationIsQuitting = new();

    /// <summary>None for good once an instance has been destroyed.</summary>
    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting.Value)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).Name}' already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null;
            }

            lock (_lock)
                return Current<T>.Value ??= FindOrMake();
        }
    }

    /// <summary>
    /// An override must call this base method, or Instance could make a new object after the old
    /// one is destroyed.
    /// </summary>
    protected override void OnDestroyed() => applicationIsQuitting.Value = true;

    private static T FindOrMake()
    {
        T[] found = [.. Scene.FindAll<T>()];
        // Duplicates are only logged: the first one found is used and the others stay in the
        // scene.
        if (found.Length > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopenning the scene might fix it.");
        }

        if (found.Length > 0)
            return found[0];

        T made = Scene.Add(new T(), "(Singleton) " + typeof(T).Name);
        made.Self.SurvivesSceneLoads = true;
        return made;
    }
}
