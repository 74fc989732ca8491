using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Patterns;

/// <summary>The pattern bullets' own pool. It has no size limit, and hands out the instance that was released last.</summary>
public sealed class PyxObjectPool : PyxSingleton<PyxObjectPool>
{
    private readonly Dictionary<Template, Stack<SceneObject>> sparesByTemplate = [];

    /// <returns>An active instance at that pose, or none when there is no template.</returns>
    public SceneObject? GetObject(Template? template, Vector3 position, Quaternion rotation, bool forceInstantiate = false)
    {
        if (template is null)
            return null;
        if (!sparesByTemplate.TryGetValue(template, out Stack<SceneObject>? spares))
            sparesByTemplate[template] = spares = [];

        while (!forceInstantiate && spares.TryPop(out SceneObject? spare))
        {
            if (!spare.IsAlive || spare.ActiveSelf)
                continue;

            spare.Place(position, rotation);
            spare.ActiveSelf = true;
            return spare;
        }

        SceneObject instance = template.Instantiate(position, rotation, Self);
        instance.Add(new Member(spares));
        return instance;
    }

    public void ReleaseObject(SceneObject instance, bool destroy = false)
    {
        if (destroy)
            instance.Destroy();
        else
            instance.ActiveSelf = false;
    }

    public int GetActivePooledObjectCount()
    {
        int count = 0;
        foreach (SceneObject instance in Self.Children)
            count += instance.IsActive ? 1 : 0;
        return count;
    }

    /// <summary>Makes its object a spare whenever it is switched off, so that fetching never has to search.</summary>
    private sealed class Member(Stack<SceneObject> spares) : Behaviour
    {
        protected override void OnDisabled() => spares.Push(Self);
    }
}
