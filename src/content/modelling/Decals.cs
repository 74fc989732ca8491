using Emberwing.Platform.Maths;

namespace Emberwing.Content.Modelling;

/// <summary>
/// Markings, sprayed down the builder's y axis onto whatever has been added so far, so that they follow its facets.
/// Mark a part before adding the parts that should stay clean; turn the builder to mark a side.
/// </summary>
public static class Decals
{
    private const float Lift = 0.004f; // clears the depth buffer's steps at the game's viewing distance
    private const float SteepestSlope = 0.15f; // the least upward share of a facet's normal that takes paint

    extension(ModelBuilder kit)
    {
        public ModelBuilder Decal(Paint paint, params (float X, float Z)[] outline)
        {
            List<Vector3[]> stencils = Polygon.Triangulate(Flat(outline));
            foreach (var (place, triangles) in kit.Surroundings())
            {
                foreach (Vector3[] triangle in triangles)
                    Spray(place, paint with { Grain = 0 }, stencils, triangle);
            }

            return kit;
        }

        /// <summary>A line of even width through the points: a stripe or a panel line.</summary>
        public ModelBuilder Stripe(Paint paint, float width, params (float X, float Z)[] path)
        {
            Vector2[] points = Array.ConvertAll(path, point => new Vector2(point.X, point.Z));
            Vector2[] thereAndBack = [.. Side(points, width / 2), .. Enumerable.Reverse(Side(points, -width / 2))];
            return kit.Decal(paint, Array.ConvertAll(thereAndBack, point => (point.X, point.Y)));
        }

        /// <summary>A level patch at the builder's own height: far cheaper than a decal where the surface is flat.</summary>
        public ModelBuilder Patch(Paint paint, params (float X, float Z)[] outline)
        {
            kit.At(0, Lift, 0).Face(paint, [.. Enumerable.Reverse(Flat(outline))]);
            return kit;
        }
    }

    private static void Spray(ModelBuilder kit, Paint paint, List<Vector3[]> stencils, Vector3[] triangle)
    {
        if (Polygon.AreaVector(triangle).Normalized.Y < SteepestSlope)
            return;

        foreach (Vector3[] stencil in stencils)
        {
            Vector3[] covered = triangle;
            for (int edge = 0; edge < 3 && covered.Length >= 3; edge++)
                covered = Polygon.LeftOf(covered, stencil[edge], stencil[(edge + 1) % 3]);

            if (covered.Length >= 3)
                kit.At(0, Lift, 0).Face(paint, covered);
        }
    }

    private static Vector3[] Flat((float X, float Z)[] outline) =>
        Array.ConvertAll(Outline.Anticlockwise(outline), corner => new Vector3(corner.X, 0, corner.Y));

    /// <summary>The path moved sideways. It is first carried straight on at both ends, which makes them square.</summary>
    private static Vector2[] Side(Vector2[] path, float distance) =>
        Outline.Inset([2 * path[0] - path[1], .. path, 2 * path[^1] - path[^2]], distance)[1..^1];
}
