using Emberwing.Content;
using Emberwing.Content.Scenes;
using Emberwing.Game.Core.Flow;
using Emberwing.Game.Interface.Menus;
using Emberwing.Platform;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Services;
using Emberwing.Services;

namespace Emberwing.Tests.Support;

/// <summary>The real managers and the real menu, just opened. The stage scenes are empty.</summary>
public sealed class MenuSandbox : Sandbox
{
    public MenuSandbox(Dictionary<string, int>? save = null, OutsideServices? services = null, GameOptions? options = null)
        : base(Scenes(options ?? new()), new() { Values = save ?? [] },
            services: services ?? OfflineServices.Create(new(), new MemoryLog()))
    {
        Frames();
        Open(SceneNames.Menu);
    }

    public int Stars => Store.Get("PlayerStars");

    /// <summary>The different texts among the menu's star labels.</summary>
    public static IEnumerable<string> StarLabels =>
        GameMenuUIManager.instance.hangarUIManager.totalStars.Select(label => label.Text).Distinct();

    public void Open(string scene)
    {
        Scene.Load(scene);
        Frames();
    }

    /// <summary>Clicks each button in turn, and lets what it sets off settle.</summary>
    public void Follow(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            this.Click(button);
            Seconds(1.1f);
        }
    }

    private static Catalogue Scenes(GameOptions options) => new()
    {
        Scenes =
        [
            new(SceneNames.Logo, () => Managers.Build(options)),
            new(SceneNames.Menu, MenuScene.Build),
            .. Enumerable.Range(1, 5).Select(level => new SceneDefinition(SceneNames.Stage(level), () => [])),
        ],
    };
}
