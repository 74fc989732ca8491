namespace Emberwing.Platform.Physics;

/// <summary>The names of a game's collision layers, and the pairs of them whose colliders raise events.</summary>
public sealed record LayerTable
{
    public const int Count = 32;

    /// <summary>The layer named "Ignore Raycast".</summary>
    public const int IgnoreRaycast = 2;

    public IReadOnlyDictionary<string, int> Names { get; init; } = new Dictionary<string, int>();

    /// <summary>Each pair once, in either order.</summary>
    public (int A, int B)[] Meetings { get; init; } = [];

    /// <summary>The running game's layer of that name, or none.</summary>
    public static int? Named(string name) =>
        name == "Ignore Raycast" ? IgnoreRaycast
        : App.Current.Catalogue.Layers.Names.TryGetValue(name, out int layer) ? layer
        : null;
}
