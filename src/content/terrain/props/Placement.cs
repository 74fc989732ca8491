using Emberwing.Platform.Graphics;

namespace Emberwing.Content.Terrain.Props;

/// <summary>One prop at one spot.</summary>
internal sealed record Placement(Prop Prop, Vector2 Point, float Yaw, float Scale)
{
    /// <summary>Left out, it stands on whatever is there.</summary>
    public float? Height { get; init; }

    public Color Tint { get; init; } = Color.White;

    /// <summary>It is dropped if its spot is taken or not level.</summary>
    public bool Yields { get; init; }
}
