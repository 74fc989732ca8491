using System.Runtime.InteropServices;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Drawing;
using Emberwing.Platform.Maths;

namespace Emberwing.Desktop.Rendering.Software;

/// <summary>A picture in main memory, bottom row first: packed colours, and depths as OpenGL keeps them.</summary>
internal sealed record Raster(int Width, int Height)
{
    public uint[] Colors { get; } = new uint[Width * Height];

    public float[] Depths { get; } = new float[Width * Height];
}

/// <summary>
/// Draws a picture's opaque meshes on the processor, with shadows and four samples to a pixel. A software OpenGL driver sets up
/// triangles on one core, far too slowly for the ground; this spreads every step over all of them.
/// </summary>
internal sealed class Rasteriser : IDisposable
{
    private readonly Crew crew = new();
    private readonly MeshPatches patches = new();
    private readonly List<Solid> solids = new(512);
    private readonly SceneLight light;
    private readonly Projection seen;
    private readonly Projection casters;
    private readonly Crew.Job project;
    private readonly Crew.Job drawShadows;
    private readonly Crew.Job paint;
    private Raster target = new(0, 0);
    private Vector4 background;

    public Rasteriser(SceneLight light)
    {
        this.light = light;
        seen = new(solids, light);
        casters = new(solids, light);
        var shadows = new ShadowField(casters);
        var vertices = new VertexShader(light, shadows);
        var pixels = new PixelShaders(light, shadows);
        BandPainter[] painters = [.. Enumerable.Range(0, Crew.Size).Select(_ => new BandPainter(solids, seen, vertices, pixels))];
        project = (index, _) => (index % 2 == 0 ? seen : casters).Project(index / 2);
        drawShadows = (band, _) => shadows.Draw(band);
        paint = (band, member) => painters[member].Paint(band, target, background);
    }

    public void Keep(IEnumerable<Mesh> meshes) => patches.Keep(meshes);

    /// <summary>Draws by the scene light, which must have read the same picture.</summary>
    public void Draw(DrawList picture, Raster onto)
    {
        (target, background) = (onto, picture.Atmosphere.Background.Vector);
        Gather(picture);
        crew.Run(Projection.ShareCount * 2, project);
        crew.Run(ShadowField.Bands, drawShadows);
        crew.Run((target.Height + Band.Rows - 1) / Band.Rows, paint);
    }

    public void Dispose() => crew.Dispose();

    private void Gather(DrawList picture)
    {
        solids.Clear();
        seen.Begin(light.Seen.ToClip, target.Width, target.Height);
        casters.Begin(light.Sunlit.ToClip, ShadowField.Columns, ShadowField.Rows);
        foreach (ref readonly MeshDraw draw in CollectionsMarshal.AsSpan(picture.Meshes))
        {
            Bounds bounds = draw.Mesh.Bounds.Transformed(draw.World);
            if (draw.Material.Blend == Blend.Opaque && light.Seen.Touches(bounds))
                seen.Add(solids.Count, patches.Of(draw.Mesh), draw.World, light.Seen);
            if (draw.CastsShadow && light.Sunlit.Touches(bounds))
                casters.Add(solids.Count, patches.Of(draw.Mesh), draw.World, light.Sunlit);
            solids.Add(new(draw));
        }
    }
}
