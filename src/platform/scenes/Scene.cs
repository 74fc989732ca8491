using Emberwing.Platform.Logging;

namespace Emberwing.Platform.Scenes;

/// <summary>The running app's scene: what is in it, and which comes next.</summary>
public static class Scene
{
    /// <summary>Raised after each load, once the new scene's objects have been created.</summary>
    public static event Action Loaded
    {
        add => World.SceneLoaded += value;
        remove => World.SceneLoaded -= value;
    }

    public static string Name => World.Loaded?.Name ?? "";

    /// <summary>The scene's position in the catalogue's list, or -1.</summary>
    public static int Index => App.Current.Catalogue.Scenes.ToList().IndexOf(World.Loaded!);

    public static IReadOnlyList<SceneObject> Roots => World.Roots;

    private static World World => App.Current.World;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string name)
    {
        if (App.Current.Catalogue.Scenes.FirstOrDefault(scene => scene.Name == name) is { } definition)
            World.Request(definition);
        else
            Log.Error($"There is no scene named \"{name}\".");
    }

    public static void Load(int index) => World.Request(App.Current.Catalogue.Scenes[index]);

    /// <summary>Brings a dormant object to life as a root of the scene.</summary>
    public static SceneObject Add(SceneObject root)
    {
        World.Add([root]);
        return root;
    }

    /// <summary>Brings a behaviour to life on a root of its own; see <see cref="SceneObject.Carrying"/>.</summary>
    public static T Add<T>(T behaviour, string? name = null)
        where T : Behaviour
    {
        Add(SceneObject.Carrying(behaviour, name));
        return behaviour;
    }

    /// <summary>The first behaviour of a type on an active object. This searches the whole scene.</summary>
    public static T? Find<T>()
        where T : Behaviour => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>()
        where T : Behaviour => Roots.SelectMany(root => root.FindAllInChildren<T>()).Where(found => found.Self.IsActive);

    /// <summary>The first active object with the tag.</summary>
    public static SceneObject? FindTagged(string tag)
    {
        foreach (SceneObject candidate in World.Tagged)
        {
            if (candidate.IsActive && candidate.Tag == tag)
                return candidate;
        }

        return null;
    }

    /// <summary>Fills the list with the active objects that carry the tag, and returns it.</summary>
    public static List<SceneObject> FindTagged(string tag, List<SceneObject> results)
    {
        results.Clear();
        foreach (SceneObject candidate in World.Tagged)
        {
            if (candidate.IsActive && candidate.Tag == tag)
                results.Add(candidate);
        }

        return results;
    }
}
