/*
 * Builds small solids with ModelBuilder and proves by geometry that they are closed, face outward
 * and have the right volume. The Shapes table holds one recipe per name, and the theory builds
 * each one plainly, mirrored and turned, and stamped with a negative scale. Triangles and Area
 * turn a mesh into corner triples and directed areas, on which all the checks rest.
 */
using Emberwing.Content.Modelling;
using Emberwing.Platform.Graphics.Assets;

namespace Emberwing.Tests.Content.Modelling;

public sealed class ModelBuilderTests
{
    private static readonly Paint Grey = Paint.Matte(0x808080);
    private static readonly (float, float)[] Elbow = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    private static readonly Dictionary<string, Func<ModelBuilder, ModelBuilder>> Shapes = new()
    {
        ["box"] = kit => kit.Box(Grey, 1, 2, 3),
        ["elbow"] = kit => kit.Extrude(Grey, Elbow, 0, 1),
        ["elbow backward"] = kit => kit.Extrude(Grey, [.. Enumerable.Reverse(Elbow)], 1, 0),
        ["bevelled"] = kit => kit.Extrude(Grey, Outline.Rectangle(2, 2), 0, 1, bevel: 1),
        ["loft"] = kit => kit.Loft(Grey, Profile.Diamond, new(3, 0, 0), new(0, 2, 2)),
        ["wing"] = kit => kit.Wing(Grey, new(0, 1, 0, 1), new(1, 1, 0, 1)),
        ["tube"] = kit => kit.Tube(Grey, Vector3.Zero, new(0, 3, 4), 1, sides: 4),
        ["hoop"] = kit => kit.Hoop(Grey, 4, new(0, 1), new(0, 2), new(1, 2), new(1, 1)),
        ["gem"] = kit => kit.Gem(Grey, Outline.Circle(1, 4), 2, 1),
        ["rock"] = kit => kit.Rock(Grey, 1, seed: 3, roughness: 0, sides: 60),
    };

    /// <summary>
    /// The volumes can be worked out by hand. The elbow covers an area of 3 and is 1 deep; the tube
    /// is 5 long, and its square section with radius 1 has an area of 2, giving 10.
    /// </summary>
    [Theory]
    [InlineData("box", 6)]
    [InlineData("elbow", 3)]
    [InlineData("elbow backward", 3)]
    [InlineData("bevelled", 4 / 3f)]
    [InlineData("loft", 2)]
    [InlineData("wing", 0.59f)]
    [InlineData("tube", 10)]
    [InlineData("hoop", 6)]
    [InlineData("gem", 2)]
    [InlineData("rock", 4.17f)]
    public void Solids_are_closed_and_face_outward_however_they_are_placed(string shape, float volume)
    {
        Mesh plain = Shapes[shape](new ModelBuilder()).Build(shape);
        Mesh mirrored = Shapes[shape](new ModelBuilder().Mirrored().At(5, 1, 2).Turned(30, 40)).Build(shape);
        Mesh stamped = new ModelBuilder().Stamp(plain, Matrix4x4.CreateScale(-3, 1, 1)).Build(shape);

        // Mirroring makes two solids and so twice the volume. The stamp stretches x by 3 and also
        // flips it, so its triangles must be wound the other way to keep facing outward.
        foreach (var (mesh, copies) in new[] { (plain, 1), (mirrored, 2), (stamped, 3) })
        {
            Vertex[][] triangles = Triangles(mesh);
            var edges = triangles.SelectMany(t => t.Select((corner, i) => (corner.Position, t[(i + 1) % 3].Position))).ToHashSet();
            // In a closed surface the neighbouring triangle runs along a shared edge the opposite
            // way. Corners are matched by exact position, so a tiny offset counts as a hole.
            Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
            Assert.All(triangles, t => Assert.True(Vector3.Dot(Vector3.Normalize(Area(t)), t[0].Normal) > 0.99f));
            // Each triangle spans a tetrahedron with the origin, with a volume of position · area
            // / 3. The signed sum gives the solid's volume wherever it stands.
            Assert.Equal(volume, triangles.Sum(t => Vector3.Dot(t[0].Position, Area(t))) / 3 / copies, 0.02f);
        }
    }

    [Fact]
    public void A_decal_covers_its_outline_on_the_top_side_only()
    {
        ModelBuilder kit = new ModelBuilder().Gem(Grey, Outline.Rectangle(10, 10), 5, 5);
        kit.Mirrored().At(0.5f, 0, -1).Decal(Paint.Lamp(0xFFFFFF), Elbow);

        Vertex[][] marks = [.. Triangles(kit.Build("marked")).Where(t => t[0].Glow > 0)];
        // The elbow's area of 3 appears twice through mirroring. Areas are signed, so a mark on
        // the underside would lower the sum.
        Assert.Equal(6, marks.Sum(t => Area(t).Y), 0.001f);
        // The gem's surface lies at 5 minus the larger of |x| and |z|. At x 2, z 1 that is 3, so
        // the mark must lie between 3.001 and 3.01.
        Assert.All(marks.SelectMany(t => t).Select(corner => corner.Position), point =>
            Assert.InRange(point.Y - (5 - MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z))), 0.001f, 0.01f));
    }

    private static Vertex[][] Triangles(Mesh mesh) => [.. mesh.Triangles.Select(index => mesh.Vertices[index]).Chunk(3)];

    private static Vector3 Area(Vertex[] t) => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position) / 2;
}
