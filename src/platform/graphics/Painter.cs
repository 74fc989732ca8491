/*
 * Compose refills one draw list per call: it clears the last picture, sets view, air, time and
 * wind, then lets the registered renderers add themselves. The returned list holds its content
 * only until the next Compose.
 */
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Drawing;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Platform.Graphics;

/// <summary>Gathers an app's picture from its renderers, once a frame.</summary>
public sealed class Painter
{
    private static readonly Atmosphere EmptySky = new();

    private readonly DrawList picture = new();
    private readonly ShaderValues globals = new();

    /// <summary>Values that every shader of the running app sees.</summary>
    public static ShaderValues Globals => App.Current.Painter.globals;

    internal Roster<Renderer> Renderers { get; } = new();

    internal DrawList Compose()
    {
        picture.Clear();
        // Without a main camera the view is from the origin, at a camera's default 40 degrees.
        picture.View = Camera.Main?.View ?? new(Vector3.Zero, Quaternion.Identity, 40);
        picture.Atmosphere = Camera.Main?.Atmosphere ?? EmptySky;
        picture.Time = (float)Time.Now;
        picture.Wind = globals.Get(ShaderValues.Wind);
        foreach (Renderer renderer in Renderers)
            renderer.Draw(picture);

        // The fade draws after the overlay, so its curtain is added last.
        App.Current.Overlay.Draw(picture);
        App.Current.Fade.Draw(picture);
        return picture;
    }
}
