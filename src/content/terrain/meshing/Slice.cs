using Emberwing.Content.Terrain.Relief;
using Emberwing.Content.Terrain.Works;
using Emberwing.Platform.Graphics.Assets;

namespace Emberwing.Content.Terrain.Meshing;

/// <summary>A short stretch of a landscape, which is meshed, and later culled, by itself.</summary>
internal sealed class Slice(Plan plan, Scenery scenery, int rear)
{
    public const int Length = 10;

    public static readonly Material Liquid = new() { Shading = Shading.Water };

    private readonly int front = rear + Length;

    /// <summary>Its land and its water, relative to an origin so far along the landscape.</summary>
    public IEnumerable<GroundPiece> Build(float origin)
    {
        Sheet land = new(rear, front), liquid = new(rear, front);
        Ground ground = new(plan, rear - Length / 2, front + Length / 2);

        // From the top down, so that the depth test spares the shading of what is hidden.
        foreach (Standing prop in scenery.Between(rear, front))
            prop.Draw(land);
        int propVertices = land.Vertices.Length;
        foreach (IWork work in plan.Works.Where(work => work.Area.Spans(rear - 1, front + 1)))
            work.Draw(land, ground);
        new GroundMesher(plan, rear, land, liquid).Draw(ground, [.. plan.Covers.Where(cover => cover.Spans(rear, front))]);

        Lightmap lightmap = new(rear, scenery.Between(rear - Lightmap.Reach, front + Lightmap.Reach));
        lightmap.Darken(land.Vertices[propVertices..]);
        lightmap.Illuminate(land.Vertices);
        lightmap.Stir(liquid.Vertices);

        if (!land.IsEmpty)
            yield return new(land.ToMesh($"{plan.Name} land {rear}", origin), Material.Lit, CastsShadow: true);
        if (!liquid.IsEmpty)
            yield return new(liquid.ToMesh($"{plan.Name} water {rear}", origin), Liquid, CastsShadow: false);
    }
}
