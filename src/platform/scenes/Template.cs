namespace Emberwing.Platform.Scenes;

/// <summary>A recipe for an object and its children. Templates are shared by all apps, so a recipe must touch none.</summary>
public class Template
{
    private readonly Action<SceneObject> build;
    private readonly Lazy<SceneObject> prototype;

    /// <param name="name">The name that its instances carry.</param>
    /// <param name="build">Fills in a dormant root object.</param>
    public Template(string name, Action<SceneObject> build)
    {
        Name = name;
        this.build = build;
        prototype = new(Build);
    }

    public string Name { get; }

    /// <summary>An instance that never comes to life, for reading the template's values.</summary>
    public SceneObject PrototypeObject => prototype.Value;

    /// <summary>A dormant instance, to configure further or to nest in another recipe.</summary>
    public SceneObject Build()
    {
        var root = new SceneObject(Name);
        build(root);
        return root;
    }

    /// <summary>A live instance at the template's own pose.</summary>
    public SceneObject Instantiate() => Scene.Add(Build());

    /// <summary>A live instance, which is in place by the time its behaviours are created.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        SceneObject instance = Build();
        instance.Place(position, rotation);
        if (parent is null)
            return Scene.Add(instance);

        instance.SetParent(parent);
        return instance;
    }

    public override string ToString() => Name;
}

/// <summary>A template whose root carries a <typeparamref name="T"/>, which the recipe adds and returns.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : Template(name, root => build(root))
    where T : Behaviour
{
    public T Prototype => PrototypeObject.Get<T>();
}
