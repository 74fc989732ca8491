using Emberwing.Platform.Graphics;
using Emberwing.Platform.Maths;

namespace Emberwing.Content.Terrain.Props;

/// <summary>One prop at one spot.</summary>
internal sealed record Placement(Prop Prop, Vector2 Point, float Yaw, float Scale)
{
    /// <summary>Left out, it stands on whatever is there.</summary>
    public float? Height { get; init; }

    public Color Tint { get; init; } = Color.White;

    /// <summary>It is dropped if its spot is taken or not level.</summary>
    public bool Yields { get; init; }

    /// <summary>The same in a slightly different tone, so that no two look alike.</summary>
    public Placement Weathered(Dice dice) =>
        this with { Tint = new Color(dice.Between(0.93f, 1.07f), 1, 1).Shaded(dice.Between(0.88f, 1.1f)) };
}
