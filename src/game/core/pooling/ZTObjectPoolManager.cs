using Emberwing.Platform;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Core.Pooling;

/// <summary>
/// The game's pools of ships, asteroids, ground units and water planes, keyed by template.
/// Each stage scene's manager empties the registry, so it must be created before anything that makes a pool.
/// </summary>
public sealed class ZTObjectPoolManager : Behaviour
{
    private static readonly AppStatic<List<Pool?>> poolList = new(() => []);
    private static readonly AppStatic<bool> cumulative = new(() => true);

    private static ZTObjectPoolManager opm => Current<ZTObjectPoolManager>.Required;

    /// <summary>Returns everything and starts afresh under a new manager.</summary>
    public static void Init()
    {
        ClearAll();
        Scene.Add(new ZTObjectPoolManager(), "ObjectPoolManager");
    }

    public static bool GetCumulativeFlag() => cumulative.Value;

    public static void SetCumulativeFlag(bool flag) => cumulative.Value = flag;

    public static void New(Template obj, int num = 1) => New(obj, num, cumulative.Value);

    /// <summary>Makes instances ahead of time: <paramref name="num"/> more with the flag set, else that many in all.</summary>
    public static void New(Template obj, int num, bool flag)
    {
        if (PoolOf(obj) is { } pool)
        {
            pool.PrePopulate(flag ? num : num - pool.GetTotalCount());
            return;
        }

        // The number is taken first, because the new instances may make pools of their own as they are created.
        List<Pool?> pools = poolList.Value;
        int id = pools.Count;
        pools.Add(null);
        pools[id] = new(obj, num, id, Current<ZTObjectPoolManager>.Value?.Self);
    }

    public static SceneObject Spawn(Template obj) => Spawn(obj, Vector3.Zero, Quaternion.Identity);

    public static SceneObject Spawn(Template obj, Vector3 pos, Quaternion rot)
    {
        if (PoolOf(obj) is { } pool)
            return pool.Spawn(pos, rot);

        Log.Info($"Object {obj} doesnt exsit in ObjectPoolManager List.");
        return obj.Instantiate(pos, rot);
    }

    public static void Unspawn(SceneObject obj, bool returnToRootPool = false)
    {
        if (CheckIfObjectIsTagged(obj) is >= 0 and var id)
        {
            poolList.Value[id]!.Unspawn(obj, returnToRootPool);
            return;
        }

        Log.Info($"{obj.Name} doesnt exsit in ObjectPoolManager List");
        obj.ActiveSelf = false;
    }

    public static void Unspawn(SceneObject obj, float duration) => opm.Start(UnspawnLater(obj, duration));

    public static void DelayLoopSpawn(Template obj, Vector3 pos, Quaternion rot, float delayTime, int count) =>
        opm.Start(SpawnRepeatedly(obj, pos, rot, delayTime, count));

    public static void ClearAll() => poolList.Value.ForEach(pool => pool?.UnspawnAll());

    public static IReadOnlyList<SceneObject> GetList(Template obj)
    {
        IReadOnlyList<SceneObject>? instances = PoolOf(obj)?.GetFullList();
        Log.Info(instances is null
            ? "Object doesnt exsit in ObjectPoolManager List."
            : $"getting list, list length= {instances.Count}");
        return instances ?? [];
    }

    /// <summary>The number of the template's pool, or -1.</summary>
    public static int CheckIfObjectExist(Template obj) => PoolOf(obj)?.ID ?? -1;

    /// <summary>The number of the instance's pool, or -1.</summary>
    public static int CheckIfObjectIsTagged(SceneObject obj) => obj.Find<ObjectID>()?.GetID() ?? -1;

    protected override void OnCreated()
    {
        Current<ZTObjectPoolManager>.Value = this;
        poolList.Value = [];
    }

    private static Pool? PoolOf(Template obj)
    {
        foreach (Pool? pool in poolList.Value)
        {
            if (pool?.GetPrefab() == obj)
                return pool;
        }

        return null;
    }

    private static IEnumerator<Wait> UnspawnLater(SceneObject obj, float duration)
    {
        yield return Wait.Seconds(duration);
        Unspawn(obj);
    }

    private static IEnumerator<Wait> SpawnRepeatedly(Template obj, Vector3 pos, Quaternion rot, float delayTime, int count)
    {
        for (int i = 0; i < count; i++)
        {
            Spawn(obj, pos, rot);
            yield return Wait.Seconds(delayTime);
        }
    }
}
