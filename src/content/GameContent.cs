using Emberwing.Content.Interface.Kit;
using Emberwing.Content.Interface.Kit.Lettering;
using Emberwing.Content.Player;
using Emberwing.Content.Scenes;
using Emberwing.Content.Stages;
using Emberwing.Content.Weapons;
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
            new(SceneNames.Logo, () => [.. Managers.Build(options), LogoScene.Build()]),
            new(SceneNames.Menu, MenuScene.Build),
            .. StageDefinition.All.Select(stage => StageScene.Define(stage, options)),
        ],
        Templates = PlayerShips.Resources.Concat(PlayerBullets.MainGun).ToDictionary(),
        Layers = Layers.Table,
    };

    /// <summary>Makes what the first scene needs ahead of time. It touches no app, so any thread may call it.</summary>
    public static void PrepareOpening(GameOptions options) => Parallel.Invoke(
        () => _ = Typeface.Regular.Atlas.Pixels,
        () => _ = Brand.WindowIcon.Pixels,
        () => _ = Managers.Build(options).Count(),
        () => LogoScene.Build());
}
