using Emberwing.Platform.Graphics;

namespace Emberwing.Content.Effects;

/// <summary>The colours of light in the game: the player's are cool, the enemy's hot.</summary>
public static class Hues
{
    public static readonly Color Ice = Color.Hex(0x38B4FF);
    public static readonly Color Mint = Color.Hex(0x30F0B0);
    public static readonly Color Gold = Color.Hex(0xFFC030);
    public static readonly Color Orange = Color.Hex(0xFF6A0C);
    public static readonly Color Red = Color.Hex(0xFF2430);
    public static readonly Color Magenta = Color.Hex(0xFF24B4);
    public static readonly Color Violet = Color.Hex(0x9A70FF);

    extension(Color hue)
    {
        /// <summary>So bright that a glow in it burns out to white in the middle and keeps the hue at its fringe.</summary>
        public Color WhiteHot => Color.Lerp(hue, Color.White, 0.2f).Shaded(2.6f);
    }
}
