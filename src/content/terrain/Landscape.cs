using Emberwing.Content.Effects;
using Emberwing.Content.Terrain.Meshing;
using Emberwing.Platform.Graphics;

namespace Emberwing.Content.Terrain;

/// <summary>
/// The ground of one stage, cut into tiles. Its light, extents and sites cost next to nothing;
/// its meshes are made on request and belong to whoever asked.
/// </summary>
public sealed class Landscape
{
    /// <summary>How far the first tile reaches behind its origin.</summary>
    internal const int Approach = 50;

    internal const int LoopLength = LoopTiles * TileLength;

    private const int TileLength = 40;
    private const int LoopTiles = 3;

    private readonly Plan plan;

    internal Landscape(Plan plan)
    {
        this.plan = plan;
        Route = [.. CutRoute(plan)];
        BossLoop = [.. Enumerable.Range(0, LoopTiles).Select(i => new Tile(plan.Length + i * TileLength, 0, TileLength, []))];
        DeepWater = plan.OpenSea ? new(plan) : null;
    }

    public string Name => plan.Name;

    public Atmosphere Atmosphere => plan.Atmosphere;

    public Weather Weather => plan.Weather;

    /// <summary>The tiles that are passed once, in order.</summary>
    public IReadOnlyList<Tile> Route { get; }

    /// <summary>The tiles that follow the route, and each other, for ever.</summary>
    public IReadOnlyList<Tile> BossLoop { get; }

    /// <summary>Where there is one, the tiles have holes that only a row of these fills.</summary>
    public WaterPlane? DeepWater { get; }

    /// <summary>Makes the meshes of every tile, on all cores.</summary>
    public ILookup<Tile, GroundPiece> Build()
    {
        Scenery scenery = new(plan);
        Tile[] tiles = [.. Route, .. BossLoop];
        Tile TileOf(Slice slice) => tiles.First(tile => slice.Front <= tile.Start + tile.Length);

        using ThreadLocal<(Sheet, Sheet)> sheets = new(Slice.BlankSheets);
        GroundPiece[][] pieces = Cores.Map(scenery.Slices, slice => slice.Build(scenery, TileOf(slice).Start, sheets.Value).ToArray());
        return pieces.SelectMany((ofSlice, i) => ofSlice.Select(piece => (Tile: TileOf(scenery.Slices[i]), Piece: piece)))
            .ToLookup(built => built.Tile, built => built.Piece);
    }

    /// <summary>A unit comes and goes with its tile, so a tile grows until its front edge cuts through no site.</summary>
    private static IEnumerable<Tile> CutRoute(Plan plan)
    {
        for (int start = 0, end; start < plan.Length; start = end)
        {
            end = start + TileLength;
            while (plan.Sites.Any(site => site.Rear < end && site.Front >= end))
                end += Slice.Length;
            if (end >= plan.Length - TileLength / 2)
                end = plan.Length;

            var sites = plan.Sites.Where(site => site.Rear >= start && site.Rear < end).OrderBy(site => site.Rear);
            yield return new(start, start == 0 ? Approach : 0, end - start, [.. sites.Select(site => site.RelativeTo(start))]);
        }
    }
}
