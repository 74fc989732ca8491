/*
 * Builds a canvas with two counters: a bare label in a corner, and a window with a label of its
 * own. The counter components are handed these widgets to work with, and both labels start empty.
 */
using Emberwing.Content.Interface.Kit;
using Emberwing.Game.Interface.Devtools;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Widgets;

namespace Emberwing.Content.Interface;

/// <summary>Both frame-rate readouts, over everything else and in every scene.</summary>
public static class FrameRateOverlay
{
    private const int Order = 1000;

    public static SceneObject Build()
    {
        SceneObject overlay = SceneObject.Carrying(new Canvas { Order = Order }, "Frame rate");
        TextStyle style = TextStyle.Heading.Sized(13).Shadowed();
        // Positions count from the middle of the screen with y upward, so this is 12 in from the
        // left edge and 16 up from the bottom.
        Label frameRate = overlay.Text("", style, 12 - Screen.Width / 2f, 16 - Screen.Height / 2f, Align.Left);
        overlay.Add(new ZTFPSCounter { label = frameRate });

        Image window = overlay.Box(Theme.Night.Faded(0.8f), 0, 0, 0, 0);
        window.BlocksPointer = true;
        overlay.Add(new FPSCounter
        {
            window = window,
            label = window.Self.Text("", style, width: 96),
            startRect = Rect.Sized(10, 110, 112, 40), // below the top row of every screen
        });
        return overlay;
    }
}
