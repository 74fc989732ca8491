using Emberwing.Content.Interface.Kit;
using Emberwing.Game.Core.Flow;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Widgets;

namespace Emberwing.Content.Scenes;

/// <summary>The first thing on screen: the logo, fading in and out of the dark.</summary>
public static class LogoScene
{
    public static SceneObject Build()
    {
        var root = new SceneObject("LogoScreen");
        SceneObject screen = root.Layer("Screen", order: 0);
        screen.Box(Theme.Night, 0, 0, Screen.Width, Screen.Height);
        Group logo = screen.Logo(0, 40);
        logo.Opacity = 0;
        root.Add(new ScreenManager { logo = logo });
        return root;
    }
}
