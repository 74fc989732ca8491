using Emberwing.Content.Terrain.Relief;
using Emberwing.Content.Terrain.Works;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Maths;

namespace Emberwing.Content.Terrain.Meshing;

/// <summary>A short stretch of a landscape, which is meshed, and later culled, by itself.</summary>
internal sealed class Slice(Plan plan, int rear)
{
    public const int Length = 10;

    private const int LandVertices = 24_000, LiquidVertices = 4000;

    public static readonly Material Liquid = new() { Shading = Shading.Water };

    public int Rear => rear;

    public int Front => rear + Length;

    public Topography Ground { get; } = new(plan, rear - Length / 2, rear + Length + Length / 2);

    /// <summary>A pair on which one thread can build slice after slice.</summary>
    public static (Sheet, Sheet) BlankSheets() => (new(0, 0, LandVertices), new(0, 0, LiquidVertices));

    /// <summary>Its land and its water, relative to an origin so far along the landscape.</summary>
    public IEnumerable<GroundPiece> Build(Scenery scenery, float origin, (Sheet Land, Sheet Liquid) sheets)
    {
        Sheet land = sheets.Land.Reuse(rear, Front), liquid = sheets.Liquid.Reuse(rear, Front);

        // From the top down, so that the depth test spares the shading of what is hidden.
        foreach (Standing prop in scenery.Between(rear, Front))
            prop.Draw(land);
        int propVertices = land.Vertices.Length;
        foreach (IWork work in plan.Works.Where(work => work.Area.Spans(rear - 1, Front + 1)))
            work.Draw(land, Ground);
        Weather(land.Vertices[propVertices..]);
        new GroundMesher(plan, rear, land, liquid).Draw(Ground, [.. plan.Covers.Where(cover => cover.Spans(rear, Front))]);

        Lightmap lightmap = new(rear, scenery.Between(rear - Lightmap.Reach, Front + Lightmap.Reach));
        lightmap.Darken(land.Vertices[propVertices..]);
        lightmap.Illuminate(land.Vertices);
        lightmap.Stir(liquid.Vertices);
        Reflect(plan.SunGlow, liquid.Vertices);

        if (!land.IsEmpty)
            yield return new(land.ToMesh($"{plan.Name} land {rear}", origin), Material.Lit, CastsShadow: true);
        if (!liquid.IsEmpty)
            yield return new(liquid.ToMesh($"{plan.Name} water {rear}", origin), Liquid, CastsShadow: false);
    }

    /// <summary>Lays a <see cref="Plan.SunGlow"/> on water.</summary>
    public static void Reflect(Color glow, Span<Vertex> water)
    {
        foreach (ref Vertex vertex in water)
        {
            float sunward = Scalar.SmoothStep(-Tile.HalfWidth / 2, Tile.HalfWidth, vertex.Position.X);
            vertex.Color = Color.Lerp(Color.Unpack(vertex.Color), glow with { A = 1 }, glow.A * sunward).Packed;
        }
    }

    private void Weather(Span<Vertex> works)
    {
        foreach (ref Vertex vertex in works)
        {
            // Folded back and forth along z, so that it repeats with the boss loop.
            Vector2 point = new(vertex.Position.X, MathF.Abs(MathF.IEEERemainder(vertex.Position.Z, Landscape.LoopLength)));
            Color worn = Color.Unpack(vertex.Color).Shaded(1 + 0.1f * Noise.Smooth(point, 2.1f, 1));
            float drift = plan.Dust.A * Scalar.SmoothStep(0, 0.7f, Noise.Rough(point, 5, 2));
            vertex.Color = Color.Lerp(worn, plan.Dust with { A = 1 }, drift).Packed;
        }
    }
}
