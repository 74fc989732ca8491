using Emberwing.Platform;

namespace Emberwing.Content;

/// <summary>The whole game, as the engine takes it.</summary>
public static class GameContent
{
    public static Catalogue Catalogue() => new()
    {
        Scenes = [new("Logo", () => []), new("GameMenu", () => [])],
        Layers = Layers.Table,
    };
}
