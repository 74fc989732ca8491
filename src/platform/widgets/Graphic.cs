using Emberwing.Platform.Graphics;

namespace Emberwing.Platform.Widgets;

/// <summary>A widget that paints something in a colour.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>When set, the colour runs from <see cref="Color"/> at the top to this at the bottom.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>The colour at a fraction of the height, from the bottom.</summary>
    private protected Color ColorAt(float height) => BottomColor is { } bottom ? Color.Lerp(bottom, Color, height) : Color;
}
