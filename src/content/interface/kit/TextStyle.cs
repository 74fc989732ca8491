using Emberwing.Content.Interface.Kit.Lettering;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Widgets;

namespace Emberwing.Content.Interface.Kit;

/// <summary>Which part of a text stands at its position.</summary>
public enum Align
{
    Left,
    Center,
    Right,
}

/// <summary>A step of the type scale. Vary one with <c>with</c>, or with the methods here.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color)
{
    public static readonly TextStyle Banner = new(Typeface.Heavy, 64, Theme.Bright) { Tracking = 0.04f, Slant = 0.18f };
    public static readonly TextStyle Title = new(Typeface.Heavy, 42, Theme.Bright) { Tracking = 0.04f, Slant = 0.18f };
    public static readonly TextStyle Figure = new(Typeface.Bold, 32, Theme.Bright);
    public static readonly TextStyle Heading = new(Typeface.Bold, 24, Theme.Bright) { Tracking = 0.03f };
    public static readonly TextStyle Body = new(Typeface.Regular with { Weight = 0.008f }, 19, Theme.Muted);
    public static readonly TextStyle Caption = new(Typeface.Bold, 15, Theme.Ice) { Tracking = 0.2f };

    public Color? BottomColor { get; init; }

    public float Tracking { get; init; }

    public float Slant { get; init; }

    public Halo? Halo { get; init; }

    public TextStyle In(Color color, Color? bottom = null) => this with { Color = color, BottomColor = bottom };

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Glowing(Color glow) => this with { Halo = new(glow.Faded(0.5f), 0.28f) };

    /// <summary>For text that stands straight on the world.</summary>
    public TextStyle Shadowed() => this with { Halo = new(Theme.Night.Faded(0.8f), 0.3f, new(0, -0.06f)) };
}
