using Emberwing.Platform.Graphics;

namespace Emberwing.Content.Interface.Kit;

/// <summary>The interface's colours and measures: dark glass, ember for what to do next, ice for everything else.</summary>
public static class Theme
{
    // Pixels from the middle of the screen. Everything stands on a grid of 8.
    public const float Gap = 16;
    public const float Margin = 32;
    public const float Top = Screen.Height / 2f - Margin;
    public const float Bottom = -Top;
    public const float Right = Screen.Width / 2f - Margin;
    public const float Left = -Right;
    public const float ContentWidth = Right - Left;
    public const float ButtonHeight = 80;

    public static readonly Color Night = Color.Hex(0x04060C);
    public static readonly Color Glass = Color.Hex(0x14233A, 0.94f);
    public static readonly Color GlassDeep = Color.Hex(0x080E1B, 0.94f);
    public static readonly Color Steel = Color.Hex(0x29456A);
    public static readonly Color Ember = Color.Hex(0xFF8A2B);
    public static readonly Color EmberLight = Color.Hex(0xFFC861);
    public static readonly Color EmberDeep = Color.Hex(0xE8491B);
    public static readonly Color Ice = Color.Hex(0x6FD8FF);
    public static readonly Color IceLight = Color.Hex(0xD4F4FF);
    public static readonly Color Gold = Color.Hex(0xFFD54A);
    public static readonly Color Danger = Color.Hex(0xFF4545);
    public static readonly Color Bright = Color.Hex(0xF2F8FF);
    public static readonly Color Muted = Color.Hex(0x9DB4CF);

    /// <summary>Lettering on ember.</summary>
    public static readonly Color Soot = Color.Hex(0x260C03);
}
