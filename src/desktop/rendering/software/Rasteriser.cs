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
    /// <summary>Bands handed on together, so that a picture goes out in a few pieces.</summary>
    private const int BandsHandedOnTogether = 6;

    private readonly Crew crew = new();
    private readonly MeshPatches patches = new();
    private readonly List<Solid> solids = new(512);
    private readonly SceneLight light;
    private readonly Projection seen;
    private readonly Projection casters;
    private readonly Crew.Job project;
    private readonly Crew.Job drawShadows;
    private readonly Crew.Job paint;
    private readonly Action handOnRows;
    private Raster target = new(0, 0);
    private Vector4 background;

    /// <summary>Of each band, whether its rows are in the target.</summary>
    private bool[] painted = [];

    /// <summary>The bands from this one up are painted, and all but those from <see cref="bandsHandedOn"/> up are handed on.</summary>
    private int paintedFrom, bandsHandedOn;

    private Action<int, int>? rowsDone;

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
        paint = (band, member) =>
        {
            painters[member].Paint(band, target, background);
            Volatile.Write(ref painted[band], true);
        };
        handOnRows = HandOnRows;
    }

    public void Keep(IEnumerable<Mesh> meshes) => patches.Keep(meshes);

    /// <summary>
    /// Draws by the scene light, which must have read the same picture. The calling thread is given each run of finished rows,
    /// from the top down, while the rest are still being painted: the first row and the number of rows.
    /// </summary>
    public void Draw(DrawList picture, Raster onto, Action<int, int> finishedRows)
    {
        (target, background) = (onto, picture.Atmosphere.Background.Vector);
        Gather(picture);
        crew.Run(Projection.ShareCount * 2, project);
        crew.Run(ShadowField.Bands, drawShadows);
        int bands = (target.Height + Band.Rows - 1) / Band.Rows;
        if (painted.Length != bands)
            painted = new bool[bands];
        Array.Clear(painted);
        (rowsDone, paintedFrom, bandsHandedOn) = (finishedRows, bands, bands);
        crew.Run(bands, paint, handOnRows);
        rowsDone = null;
    }

    public void Dispose() => crew.Dispose();

    /// <summary>The crew takes the bands from the top down, so the painted ones mostly join up from there.</summary>
    private void HandOnRows()
    {
        while (paintedFrom > 0 && Volatile.Read(ref painted[paintedFrom - 1]))
            paintedFrom--;
        if (paintedFrom == bandsHandedOn || (paintedFrom > 0 && bandsHandedOn - paintedFrom < BandsHandedOnTogether))
            return;

        int bottom = paintedFrom * Band.Rows, top = Math.Min(bandsHandedOn * Band.Rows, target.Height);
        rowsDone!(bottom, top - bottom);
        bandsHandedOn = paintedFrom;
    }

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
