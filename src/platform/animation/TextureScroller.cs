using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Platform.Animation;

/// <summary>Slides a renderer's texture over its surface.</summary>
public sealed class TextureScroller(Renderer surface) : Behaviour
{
    /// <summary>Repeats of the texture per second.</summary>
    public Vector2 Speed { get; set; }

    protected override void OnFrame()
    {
        if (Speed == Vector2.Zero)
            return;

        Vector2 offset = surface.Values.TextureOffset + Speed * Time.Delta;
        surface.Values.TextureOffset = offset - Vector2.Truncate(offset);
    }
}
