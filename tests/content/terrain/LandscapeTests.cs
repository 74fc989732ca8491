/*
 * Probes the built ground of five stages from above, without drawing it. Landscapes.OfStage
 * supplies the route and the boss loop as tiles; Survey lays their pieces end to end along z, and
 * its Top and Heights report the surfaces over a given x and z. Site points are local to their
 * tile, so the tests add the tile's Start before they compare or probe them. Tread turns a site
 * into the rings of points that a unit covers, for the site and pad tests.
 */
using Emberwing.Content.Terrain;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Maths;

namespace Emberwing.Tests.Content.Terrain;

public sealed class LandscapeTests
{
    private const float Markings = 0.12f; // paint, slabs and pads lie no higher than this

    public static TheoryData<int> Stages => [1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(Stages))]
    public void Sites_lie_within_their_tiles_on_level_ground_that_is_clear_of_scenery(int stage)
    {
        Landscape land = Landscapes.OfStage(stage);
        Survey survey = new(land);
        List<string> faults = [];
        foreach (Tile tile in land.Route)
        {
            foreach (Site site in tile.Sites)
            {
                Vector3 origin = Vector3.UnitZ * tile.Start;
                // The lower bound keeps the first 60 units of the route free of sites: a tile that
                // starts at 40 may hold them from local z 20, and one that starts at 60 or later
                // from 0.
                Rect allowed = new(-7.5f, MathF.Max(0, 60 - tile.Start), 7.5f, tile.Length);
                if (!site.Points.All(point => allowed.Contains(point.XZ)))
                    faults.Add($"{site.Kind} at {origin + site.Points[0]} is out of bounds");

                // Top gives the highest surface, so scenery over the path shows as a height too
                // far off. Missing ground is a fault too, as is water under anything but a Lane,
                // or dry land under one. Take(1) reports a bad site once.
                faults.AddRange(Tread(site).Select(point => origin + point)
                    .Where(point => survey.Top(point.X, point.Z) is not { } top
                        || MathF.Abs(top.Height - point.Y) > Markings || top.IsWater != (site.Kind == SiteKind.Lane))
                    .Take(1)
                    .Select(point => $"{site.Kind} at {origin + site.Points[0]} meets {survey.Top(point.X, point.Z)} at {point}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void No_unit_travels_through_a_pad(int stage)
    {
        // Key true holds the pads. ToArray fixes one array per site, so the query below can tell a
        // pad from itself by reference.
        ILookup<bool, Vector3[]> sites = Landscapes.OfStage(stage).Route
            .SelectMany(tile => tile.Sites, (tile, site) => (Origin: Vector3.UnitZ * tile.Start, Site: site))
            .ToLookup(laid => laid.Site.Kind == SiteKind.Pad, laid => Tread(laid.Site).Select(at => laid.Origin + at).ToArray());

        Assert.Empty(
            from pad in sites[true]
            from other in sites[true].Concat(sites[false])
            where other != pad && other.Any(point => pad.Any(rim => Vector2.Distance(rim.XZ, point.XZ) < 0.8f))
            select pad[0]);
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_tile_meets_the_next_without_a_gap_or_a_step_and_so_does_the_loop_its_own_start(int stage)
    {
        Landscape land = Landscapes.OfStage(stage);
        Survey survey = new(land);
        foreach (Tile tile in land.Route.Concat(land.BossLoop))
        {
            float seam = tile.Start + tile.Length;
            for (float x = -12.53f; x < 12.6f; x += 0.2f)
            {
                // One matching pair of heights is enough, since several surfaces may lie over one
                // another here. The last seam has ground ahead because Survey lays the loop's
                // first tile a second time.
                float[] behind = survey.Heights(x, seam - 0.001f), ahead = survey.Heights(x, seam + 0.001f);
                Assert.True(behind.Any(a => ahead.Any(b => MathF.Abs(a - b) < 0.04f)), $"broken at x {x}, z {seam}");
            }
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_tracked_boss_has_a_level_causeway_for_ever(int stage)
    {
        Landscape land = Landscapes.OfStage(stage);
        Survey survey = new(land);
        for (float z = land.BossLoop[0].Start - 15; z < land.BossLoop[^1].Start + land.BossLoop[^1].Length; z += 0.71f)
        {
            // Missing ground becomes float.MinValue and so fails the range check instead of being
            // skipped.
            for (float x = -6.4f; x <= 6.5f; x += 0.8f)
                Assert.InRange(survey.Top(x, z)?.Height ?? float.MinValue, 0, Markings);
        }
    }

    /// <summary>Points all over what a unit covers on its way.</summary>
    private static IEnumerable<Vector3> Tread(Site site) =>
        from leg in site.Points.Zip(site.Points.Skip(1).Append(site.Points[^1]))
        from step in Enumerable.Range(0, 1 + (int)Vector3.Distance(leg.First, leg.Second))
        from spoke in Enumerable.Range(0, 8)
        select leg.First + (leg.Second - leg.First).Normalized * step + Rotations.Yaw(45 * spoke + 10).Forward * 0.95f;

    /// <summary>A landscape laid out as the game lays it, up to the boss loop's second round, to be probed from above.</summary>
    private sealed class Survey
    {
        private readonly List<(GroundPiece Piece, float Origin)> laid = [];

        public Survey(Landscape land)
        {
            ILookup<Tile, GroundPiece> pieces = land.Build();
            float origin = 0;
            foreach (Tile tile in land.Route.Concat(land.BossLoop).Append(land.BossLoop[0]))
            {
                // AddRange runs the query at once, so the captured origin is still this tile's; a
                // deferred query would see the later sums.
                laid.AddRange(pieces[tile].Select(piece => (piece, origin)));
                origin += tile.Length;
            }

            // Without deep water the condition fails at once and nothing is laid.
            for (float z = 0; land.DeepWater is { } deep && z < origin; z += WaterPlane.Rear + WaterPlane.Length)
                laid.Add((deep.Build(), z));
        }

        public float[] Heights(float x, float z) => [.. Surfaces(x, z).Select(surface => surface.Height)];

        /// <summary>
        /// Tuples compare by height first and then by IsWater, so water wins over land at exactly
        /// the same height. Null means that nothing lies there.
        /// </summary>
        public (float Height, bool IsWater)? Top(float x, float z) => Surfaces(x, z) is [_, ..] found ? found.Max() : null;

        private List<(float Height, bool IsWater)> Surfaces(float x, float z)
        {
            List<(float, bool)> found = [];
            foreach (var ((mesh, material, _), origin) in laid)
            {
                Vector2 point = new(x, z - origin);
                // The bounds test does not change within the loop; it skips a whole piece whose z
                // extent misses the point.
                for (int i = 0; point.Y >= mesh.Bounds.Min.Z && point.Y <= mesh.Bounds.Max.Z && i < mesh.Triangles.Length; i += 3)
                {
                    Vector3 a = Corner(mesh, i), b = Corner(mesh, i + 1), c = Corner(mesh, i + 2);
                    // Each weight is twice the area of the triangle between the point and the side
                    // opposite that corner. For a (0, 0), b (0, 2), c (2, 2) and the point (0.5,
                    // 1.5) they are 1, 2 and 1; corner heights 0, 1 and 2 then give (0 + 2 + 2) /
                    // 4 = 1.
                    Vector3 weights = new(Side(b, c, point), Side(c, a, point), Side(a, b, point));
                    // Triangles that face down have negative weights and upright ones sum to zero,
                    // so both drop out, and the division below is never by zero.
                    if (Vector3.GreaterThanOrEqualAll(weights, Vector3.Zero) && Vector3.Sum(weights) > 0)
                    {
                        float height = Vector3.Dot(weights, new(a.Y, b.Y, c.Y)) / Vector3.Sum(weights);
                        found.Add((height, material.Shading == Shading.Water));
                    }
                }
            }

            return found;

            static Vector3 Corner(Mesh mesh, int index) => mesh.Vertices[mesh.Triangles[index]].Position;

            static float Side(Vector3 from, Vector3 to, Vector2 point) => Vector2.Cross(point - from.XZ, to.XZ - from.XZ);
        }
    }
}
