using Emberwing.Platform.Graphics.Drawing;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Tweens;

namespace Emberwing.Platform.Widgets;

/// <summary>
/// A rectangle of the interface, on an object under a <see cref="Canvas"/>. The object's local x and y are pixels.
/// </summary>
public abstract class Widget : Behaviour
{
    /// <summary>In pixels.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Where in the rectangle its object stands, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Fades everything on its object and below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>A pointer on it is over the interface, and reaches nothing behind it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The interface behind it fades out as it fades in, so that only the world shows through it.</summary>
    public bool Veils { get; set; }

    /// <summary>The rectangle in its object's space.</summary>
    public Rect Area => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, (1 - Pivot.X) * Size.X, (1 - Pivot.Y) * Size.Y);

    public Tween TweenAlpha(float to, float duration) => Tween.Number(Self, () => Opacity, to, duration, value => Opacity = value);

    public Tween TweenSize(Vector2 to, float duration) =>
        Tween.Vector(Self, () => new(Size, 0), new(to, 0), duration, value => Size = value.XY);

    /// <summary>Changes what holds for its object and everything below it.</summary>
    internal virtual void Affect(ref Placement placement) => placement.Tint = placement.Tint.Faded(Opacity);

    internal virtual void Draw(in Placement placement, List<OverlayQuad> quads) { }
}
