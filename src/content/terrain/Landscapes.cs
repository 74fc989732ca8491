/*
 * Draws a stage's plan and wraps it in a landscape when it is first asked for, then hands out that
 * same instance.
 */
using Emberwing.Content.Terrain.Places;

namespace Emberwing.Content.Terrain;

/// <summary>The ground of each stage.</summary>
public static class Landscapes
{
    private static readonly Lazy<Landscape>[] All =
        [.. new[] { GreenCoast.Draw, DesertCanyon.Draw, DuskIslands.Draw, IceWorks.Draw, VolcanicCitadel.Draw }
            .Select(draw => new Lazy<Landscape>(() => new(draw())))];

    /// <param name="stage">From 1 to 5.</param>
    public static Landscape OfStage(int stage) => All[stage - 1].Value;
}
