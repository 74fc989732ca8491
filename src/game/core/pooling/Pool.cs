using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Core.Pooling;

/// <summary>The instances of one template. The one that has been free the longest is handed out first.</summary>
public sealed class Pool
{
    private readonly Template prefab;
    private readonly SceneObject? rootPool;
    private readonly List<SceneObject> available = [];
    private readonly List<SceneObject> allObject = [];

    public Pool(Template obj, int num, int id, SceneObject? root)
    {
        (prefab, ID, rootPool) = (obj, id, root);
        PrePopulate(num);
    }

    /// <summary>Its index in the registry.</summary>
    public int ID { get; }

    public Template GetPrefab() => prefab;

    public int GetTotalCount() => allObject.Count;

    public IReadOnlyList<SceneObject> GetFullList() => allObject;

    public void PrePopulate(int num)
    {
        for (int i = 0; i < num; i++)
        {
            SceneObject instance = prefab.Instantiate();
            instance.Add(new ObjectID()).SetID(ID);
            available.Add(instance);
            allObject.Add(instance);
            instance.ActiveSelf = false;
        }
    }

    public void MatchPopulation(int num) => PrePopulate(num - GetTotalCount());

    public SceneObject Spawn(Vector3 pos, Quaternion rot)
    {
        if (available.Count == 0)
            PrePopulate(1);

        SceneObject instance = available[0];
        available.RemoveAt(0);
        instance.Place(pos, rot);
        instance.ActiveSelf = true;
        return instance;
    }

    /// <summary>An instance that is free already stays where it is in the queue, so that it is never handed out twice.</summary>
    public void Unspawn(SceneObject obj, bool returnToRootPool)
    {
        if (!available.Contains(obj))
            available.Add(obj);

        obj.ActiveSelf = false;
        if (returnToRootPool)
            obj.SetParent(rootPool, keepWorldPose: false);
        obj.Position = Vector3.Zero;
    }

    public void UnspawnAll()
    {
        foreach (SceneObject instance in allObject.FindAll(instance => instance.IsAlive))
            Unspawn(instance, returnToRootPool: false);
    }

    public void HideInHierarchy(SceneObject parent) => allObject.ForEach(instance => instance.SetParent(parent));
}
