using Emberwing.Content.Scenes;
using Emberwing.Content.Stages;
using Emberwing.Game.Core.Flow;
using Emberwing.Platform;

namespace Emberwing.Content;

/// <summary>The whole game, as the engine takes it.</summary>
public static class GameContent
{
    public static Catalogue Catalogue(GameOptions options) => new()
    {
        Scenes =
        [
            new(SceneNames.Logo, () => [.. Managers.Build(options)]),
            new(SceneNames.Menu, () => []),
            .. StageDefinition.All.Select(stage => StageScene.Define(stage, options)),
        ],
        Layers = Layers.Table,
    };
}
