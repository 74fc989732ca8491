using System.Runtime.InteropServices;
using Emberwing.Platform.Physics;

namespace Emberwing.Platform.Scenes;

/// <summary>
/// A named thing with a pose, children and behaviours. A new one is dormant: it can be built and configured freely,
/// and comes to life when it is added to the scene or made the child of an object in it.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private Behaviour[] behaviours = [];
    private List<SceneObject>? children;

    public string Name { get; set; } = name;

    public string? Tag
    {
        get;
        set
        {
            field = value;
            App?.World.NoteTag(this);
        }
    }

    /// <summary>The collision layer of its colliders, 0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (Behaviour behaviour in behaviours)
                (behaviour as Collider)?.LayerChanged();
        }
    }

    /// <summary>Its own switch. It is active only while all its ancestors' switches are on too.</summary>
    public bool ActiveSelf
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In the scene, alive, and switched on all the way up.</summary>
    public bool IsActive { get; private set; }

    /// <summary>A destroyed object counts as none; see <see cref="Liveness"/>.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>A root object so marked outlives scene loads.</summary>
    public bool SurvivesSceneLoads { get; set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(children);

    public ReadOnlySpan<Behaviour> Behaviours => behaviours;

    internal App? App { get; private set; }

    /// <summary>A dormant object with just this behaviour, which it is named after unless a name is given.</summary>
    public static SceneObject Carrying(Behaviour behaviour, string? name = null) =>
        new SceneObject(name ?? behaviour.GetType().Name).Add(behaviour).Self;

    /// <summary>Adds a behaviour. On an active object it is created and enabled before this returns.</summary>
    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        behaviour.Self = this;
        behaviours = [.. behaviours, behaviour];
        behaviour.Create();
        behaviour.Settle();
        return behaviour;
    }

    public SceneObject AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new SceneObject(childName) { LocalPosition = localPosition });

    /// <summary>Adopts an object, which keeps its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        if (Parent is null && parent is not null)
            App?.World.Roots.Remove(this);
        else if (Parent is not null && parent is null)
            App?.World.Roots.Add(this);

        Parent?.children!.Remove(this);
        Parent = parent;
        if (parent is not null)
            (parent.children ??= []).Add(this);

        InvalidatePose();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        if (parent?.App is { } app)
            Enter(app);
        RefreshActivity();
    }

    /// <summary>The first behaviour of a type on this object.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (Behaviour behaviour in behaviours)
        {
            if (behaviour is T found)
                return found;
        }

        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a behaviour that the object must have.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Searches this object, then its descendants depth first, active or not.</summary>
    public T? FindInChildren<T>()
        where T : class
    {
        T? found = Find<T>();
        for (int i = 0; found is null && i < Children.Length; i++)
            found = Children[i].FindInChildren<T>();
        return found;
    }

    /// <summary>Every behaviour of a type on this object and its descendants, active or not.</summary>
    public IEnumerable<T> FindAllInChildren<T>()
        where T : class => behaviours.OfType<T>().Concat((children ?? []).SelectMany(child => child.FindAllInChildren<T>()));

    public SceneObject? FindChild(string childName) => children?.Find(child => child.Name == childName);

    /// <summary>
    /// Destroys the object and its descendants at the end of this frame, or of the one that ends the scaled delay.
    /// </summary>
    public void Destroy(float delay = 0) => App?.World.Doom(this, delay);

    public void DestroyNow()
    {
        if (!IsAlive)
            return;

        ActiveSelf = false;
        Retire();
        if (Parent is null)
            App?.World.Roots.Remove(this);
        Parent?.children!.Remove(this);
    }

    public override string ToString() => Name;

    internal void Detach(Behaviour behaviour) => behaviours = Array.FindAll(behaviours, other => other != behaviour);

    internal void Enter(App app)
    {
        if (App is not null)
            return;

        App = app;
        app.World.NoteTag(this);
        foreach (SceneObject child in Children)
            child.Enter(app);
    }

    /// <summary>Updates <see cref="IsActive"/> down the tree, and lists the behaviours of every object that changed.</summary>
    internal void PropagateActivity(List<Behaviour> affected)
    {
        bool active = IsAlive && ActiveSelf && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return;

        IsActive = active;
        affected.AddRange(behaviours);
        foreach (SceneObject child in Children)
            child.PropagateActivity(affected);
    }

    private void RefreshActivity() => App?.World.Refresh(this);

    private void Retire()
    {
        IsAlive = false;
        foreach (Behaviour behaviour in behaviours)
            behaviour.Retire();
        foreach (SceneObject child in Children.ToArray())
            child.Retire();
    }
}
