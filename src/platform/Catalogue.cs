using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Platform;

/// <summary>
/// Everything that a game is made of: its scenes, the resources that code loads by path, and its collision layers.
/// </summary>
public sealed record Catalogue
{
    /// <summary>In list order; the app opens the first.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    public IReadOnlyDictionary<string, Template> Templates { get; init; } = new Dictionary<string, Template>();

    public IReadOnlyDictionary<string, Texture> Textures { get; init; } = new Dictionary<string, Texture>();

    public LayerTable Layers { get; init; } = new();
}
