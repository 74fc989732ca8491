namespace Emberwing.Platform.Scenes;

/// <summary>A scene's name, and the recipe for its dormant root objects in the order in which they come to life.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build)
{
    /// <summary>Its code loads the catalogue's templates by path, so they are made ready with it.</summary>
    public bool UsesResources { get; init; }
}
