using Emberwing.Platform.Graphics;

namespace Emberwing.Content.Interface.Kit;

/// <summary>The colours of a button: its face from top to bottom, its rim and glow, its lettering and its icon.</summary>
public sealed record ButtonLook(Color Top, Color Bottom, Color Rim, Color Text, Color Icon)
{
    /// <summary>The one thing that a screen most wants done.</summary>
    public static readonly ButtonLook Primary =
        new(Color.Hex(0xFFB547), Color.Hex(0xF2661F), Theme.EmberLight, Theme.Soot, Theme.Soot);

    public static readonly ButtonLook Secondary =
        new(Color.Hex(0x24476F, 0.96f), Color.Hex(0x11253F, 0.96f), Theme.Ice, Theme.Bright, Theme.Ice);

    /// <summary>For what should not draw the eye.</summary>
    public static readonly ButtonLook Quiet = new(Theme.Glass, Theme.GlassDeep, Color.Hex(0x4F739E), Theme.Bright, Theme.Muted);
}
