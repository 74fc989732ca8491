/*
 * Fills a slice with random props, one scatter after another. Strew works out the number of throws
 * and Try tests each one; a throw that fails is not repeated, so PerSquare counts throws, not
 * props. What lands goes into Strewn and its disc into discs, which last from scatter to scatter
 * and so keep later props off earlier ones.
 */
using Emberwing.Content.Terrain.Props;
using Emberwing.Content.Terrain.Relief;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Maths;

namespace Emberwing.Content.Terrain.Meshing;

/// <summary>Throws props at one slice, and keeps those that land where there is room.</summary>
internal sealed class Strewer(int seed, Slice slice, Dictionary<Prop, Mesh> meshes)
{
    private const float SeenHalfWidth = 13.3f;
    private const float Crowding = 0.72f; // props may come this share of their radii close to each other

    /// <summary>
    /// Each slice has a series of its own, so the result does not hang on the order in which slices
    /// are strewn: seed 23 and rear 40 give 23040.
    /// </summary>
    private readonly Dice dice = new(seed * 1000 + slice.Rear);
    private readonly List<Vector3> discs = []; // x, radius, z

    public List<Standing> Strewn { get; } = [];

    public void Strew(Scatter scatter, Area[] taken)
    {
        // The throws cover 26.6 by 10, so 0.04 per square makes 10.64 of them; less a dice value
        // of 0.5 the loop runs 11 times, less 0.8 only 10.
        for (float tries = scatter.PerSquare * 2 * SeenHalfWidth * Slice.Length - dice.Value(); tries > 0; tries--)
            Try(scatter, taken, new(dice.Between(-SeenHalfWidth, SeenHalfWidth), dice.Between(slice.Rear, slice.Front - 0.01f)));
    }

    private void Try(Scatter scatter, Area[] taken, Vector2 point)
    {
        Prop prop = dice.Pick(scatter.Props);
        float scale = scatter.Paved ? 1 : dice.Between(0.7f, 1.2f);
        float radius = meshes[prop].Bounds.Extents.XZ.Length() * 0.72f * scale;
        bool inside = scatter.Area.Touches(point, scatter.Paved ? -1.4f * radius : 1.5f * Noise.Smooth(point, 2.5f, seed));
        if (!inside || IsCrowded(point, radius) || Area.AnyTouches(taken, point, radius) || !Suits(scatter, point))
            return;

        discs.Add(new(point.X, radius, point.Y));
        Placement placement = new(prop, point, scatter.Paved ? 90 * dice.Index(4) : dice.Between(0, 360), scale);
        Strewn.Add(new(placement.Weathered(dice), meshes[prop], scatter.Paved ? 0 : slice.Ground.HeightAt(point)));
    }

    private bool Suits(Scatter scatter, Vector2 point) =>
        scatter.Paved || (slice.Ground.LevelAt(point) is var level && level >= scatter.Levels.Low && level <= scatter.Levels.High);

    private bool IsCrowded(Vector2 point, float radius)
    {
        foreach (Vector3 disc in discs)
        {
            if (Vector2.Distance(disc.XZ, point) < (disc.Y + radius) * Crowding)
                return true;
        }

        return false;
    }
}
