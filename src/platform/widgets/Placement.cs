using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Drawing;
using Emberwing.Platform.Maths;

namespace Emberwing.Platform.Widgets;

/// <summary>Where an object of the interface is on the screen, and what it inherits from the widgets above it.</summary>
internal struct Placement()
{
    public Matrix3x2 ToScreen;
    public Color Tint = Color.White;
    public Rect Clip = Screen.Area;
    public bool Interactive = true;

    /// <summary>A scale for the object's children that leaves its own rectangle alone.</summary>
    public float ContentScale = 1;

    public readonly Rect OnScreen(Rect area)
    {
        Vector2 center = Vector2.Transform(area.Center, ToScreen);
        Vector2 size = Vector2.Abs(ToScreen.X) * area.Width + Vector2.Abs(ToScreen.Y) * area.Height;
        return Rect.Centered(center, size).Intersect(Clip);
    }

    public readonly bool Covers(Rect area, Vector2 pixel) =>
        Clip.Contains(pixel)
        && Matrix3x2.Invert(ToScreen, out Matrix3x2 toLocal)
        && area.Contains(Vector2.Transform(pixel, toLocal));

    public readonly OverlayQuad Quad(Texture texture, Rect uv, Rect area, Color bottom, Color top) =>
        new(texture, uv, Vector2.Transform(area.Min, ToScreen),
            ToScreen.X * area.Width, ToScreen.Y * area.Height, bottom * Tint, top * Tint)
        {
            Clip = Clip,
        };
}
