using Emberwing.Platform.Graphics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Interface.Kit;

/// <summary>What covers everything but the fade while one scene gives way to the next.</summary>
public static class LoadingScreen
{
    private const int Order = 100;

    /// <summary>Adds the screen, switched off.</summary>
    public static SceneObject AddTo(SceneObject parent)
    {
        SceneObject screen = parent.Layer("Loading", Order).Hidden();
        screen.Box(Theme.Night, 0, 0, Screen.Width, Screen.Height, Color.Hex(0x0C1728)).BlocksPointer = true;
        screen.Emblem(0, 56, 220);
        screen.Rule(Theme.Ember, -56, 320);
        screen.Text("LOADING", TextStyle.Caption.Sized(20) with { Tracking = 0.5f }, 0, -96);
        return screen;
    }
}
