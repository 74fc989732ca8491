/*
 * Reuses scene objects instead of building new ones, with a stack of spares for each template and
 * a record of which template each handed-out object came from. Take pops or builds an object,
 * resets its pose and switches it on; Return switches it off and pushes it back. The static
 * methods reach both through a single instance, made on first use and again, with empty pools,
 * once the earlier one is destroyed.
 */
namespace Emberwing.Platform.Scenes;

/// <summary>The scene's pool service for short-lived things: shots, effects, pickups, wrecks.</summary>
public sealed class Recycler : Behaviour
{
    private readonly Dictionary<Template, Stack<SceneObject>> free = [];
    private readonly Dictionary<SceneObject, Template> handedOut = [];

    private Recycler()
    {
    }

    private static Recycler Instance => Current<Recycler>.Value ??= Scene.Add(new Recycler());

    /// <summary>An active instance under the pool's own object.</summary>
    public static SceneObject SpawnInside(Template template, Vector3 position, Quaternion rotation) =>
        Instance.Take(template, position, rotation, Instance.Self);

    /// <summary>An active instance without a parent.</summary>
    public static SceneObject SpawnOutside(Template template, Vector3 position, Quaternion rotation) =>
        Instance.Take(template, position, rotation, null);

    /// <summary>Switches an object off and, if it was handed out here, keeps it for the next spawn.</summary>
    public static void Despawn(SceneObject instance) => Instance.Return(instance);

    public static void DespawnAll()
    {
        // The keys are copied because each return changes the dictionary; objects spawned during
        // the walk stay out.
        foreach (SceneObject instance in Instance.handedOut.Keys.ToArray())
            Despawn(instance);
    }

    private SceneObject Take(Template template, Vector3 position, Quaternion rotation, SceneObject? parent)
    {
        if (!free.TryGetValue(template, out Stack<SceneObject>? spares))
            free[template] = spares = [];

        SceneObject? instance = null;
        // Spares destroyed while they lay in the pool are thrown away here.
        while (instance is null && spares.TryPop(out SceneObject? spare))
            instance = spare.OrNone();
        if (instance is null)
        {
            instance = template.Build();
            // Switched off before it joins the scene, so that its hooks first run when it has been
            // placed.
            instance.ActiveSelf = false;
            Scene.Add(instance);
        }

        if (instance.Parent != parent)
            instance.SetParent(parent, keepWorldPose: false);
        instance.LocalScale = template.PrototypeObject.LocalScale;
        instance.Place(position, rotation);
        // Recorded before activation, so an object that despawns itself in a hook is recognised as
        // the pool's own.
        handedOut[instance] = template;
        instance.ActiveSelf = true;
        return instance;
    }

    private void Return(SceneObject instance)
    {
        // Removing the record first means a second despawn finds none and cannot push the object
        // twice, which would give two spawns the same object.
        bool ours = handedOut.Remove(instance, out Template? template);
        instance.ActiveSelf = false;
        if (!ours || !instance.IsAlive)
            return;

        if (instance.Parent is not null && instance.Parent != Self)
            instance.SetParent(null);
        free[template!].Push(instance);
    }
}
