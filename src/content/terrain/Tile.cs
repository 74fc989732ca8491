namespace Emberwing.Content.Terrain;

/// <summary>One stretch of a landscape, laid and recycled as a whole.</summary>
/// <param name="Start">How far along the landscape its origin lies.</param>
/// <param name="Rear">How far it reaches behind its origin.</param>
/// <param name="Length">How far it reaches ahead of its origin.</param>
/// <param name="Sites">Where its ground units go, rearmost first.</param>
public sealed record Tile(float Start, float Rear, float Length, IReadOnlyList<Site> Sites)
{
    /// <summary>How far every tile reaches to either side of its origin.</summary>
    public const float HalfWidth = 15;
}
