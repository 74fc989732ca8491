using Emberwing.Content.Modelling;
using Emberwing.Content.Models.Aircraft;

namespace Emberwing.Content.Models.Ground;

/// <summary>
/// The hostile fleet's colours for the ground. They shine a little, so that a target stands out at dusk and at
/// night.
/// </summary>
internal static class GroundLivery
{
    public static readonly Paint Ivory = Vivid(Livery.Bone);
    public static readonly Paint Crimson = Vivid(Livery.Red);
    public static readonly Paint Ochre = Vivid(Livery.Amber);
    public static readonly Paint Lime = Vivid(Livery.Acid);
    public static readonly Paint Slate = Vivid(Livery.Gunmetal);
    public static readonly Paint Chrome = Vivid(Livery.Steel);

    private static Paint Vivid(Paint paint) => paint.Shaded(1.12f) with { Glow = 0.75f };
}
