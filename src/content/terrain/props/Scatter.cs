using Emberwing.Content.Terrain.Relief;

namespace Emberwing.Content.Terrain.Props;

/// <summary>Props strewn at random.</summary>
/// <param name="Area">Where.</param>
/// <param name="PerSquare">Tries per square unit; a try fails where there is no room.</param>
/// <param name="Levels">The ground on which they may stand.</param>
/// <param name="Props">Picked with equal chances.</param>
internal sealed record Scatter(Area Area, float PerSquare, (float Low, float High) Levels, Prop[] Props)
{
    /// <summary>The area is a yard or a road, and the props lie square upon it, whatever is beneath.</summary>
    public bool Paved { get; init; }
}
