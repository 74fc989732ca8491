using Emberwing.Content.Effects.Painting;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;

namespace Emberwing.Content.Effects;

/// <summary>The materials of effects.</summary>
public static class Materials
{
    /// <summary>On a body for the moment after a hit. It flares in its own colours, which sustained fire leaves readable.</summary>
    public static readonly Material HitFlash = new() { Color = new(1.7f, 1.5f, 1.3f), Wash = Color.Hex(0xFFE0B0, 0.16f) };

    /// <summary>The same for the player's ship, which is white to begin with.</summary>
    public static readonly Material HurtFlash = new() { Wash = Color.Hex(0xFF3828, 0.75f) };

    internal static readonly Material Streak = Unlit(Ribbons.Soft, Blend.Additive);
    internal static readonly Material IceHalo = Streak with { Color = Hues.Ice.Faded(0.4f) };
    internal static readonly Material Ray = Unlit(Ribbons.Ray, Blend.Additive);
    internal static readonly Material Vapour = Unlit(Ribbons.Vapour, Blend.Alpha);
    internal static readonly Material Helix = Unlit(Ribbons.Helix, Blend.Additive) with { Color = Color.Hex(0x90E8FF) };
    internal static readonly Material IceBeam = Unlit(Ribbons.IceBeam, Blend.Alpha);
    internal static readonly Material DangerBeam = Unlit(Ribbons.DangerBeam, Blend.Alpha) with { Shading = Shading.Beam };

    internal static Material Unlit(Texture texture, Blend blend) =>
        new() { Shading = Shading.Unlit, Blend = blend, Texture = texture };
}
