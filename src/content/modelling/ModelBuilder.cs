using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Maths;

namespace Emberwing.Content.Modelling;

/// <summary>
/// Gathers flat-shaded facets into a mesh. A placement gives a new builder that adds to the same mesh and leaves this one as it
/// was, so placements nest: <c>kit.Mirrored().At(1, 0, 0).Turned(yaw: 20).Box(…)</c>. See <see cref="Solids"/> and
/// <see cref="Decals"/> for the shapes.
/// </summary>
public sealed class ModelBuilder
{
    private const float SmallestArea = 1e-7f;

    private readonly List<Vertex> vertices;
    private readonly List<int> triangles;

    /// <summary>Whatever is added appears once at each of these.</summary>
    private readonly Matrix4x4[] places;

    public ModelBuilder()
        : this([], [], [Matrix4x4.Identity])
    {
    }

    private ModelBuilder(List<Vertex> vertices, List<int> triangles, Matrix4x4[] places)
    {
        this.vertices = vertices;
        this.triangles = triangles;
        this.places = places;
    }

    public ModelBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public ModelBuilder At(Vector3 position) => Placed(Matrix4x4.CreateTranslation(position));

    /// <summary>In degrees. Yaw turns +z toward +x, pitch dips +z, and roll lifts +x.</summary>
    public ModelBuilder Turned(float yaw = 0, float pitch = 0, float roll = 0) => Turned(Rotations.FromEuler(pitch, yaw, roll));

    public ModelBuilder Turned(Quaternion rotation) => Placed(Matrix4x4.CreateFromQuaternion(rotation));

    public ModelBuilder Scaled(float factor) => Scaled(factor, factor, factor);

    public ModelBuilder Scaled(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Adds everything twice: as given, and reflected across x = 0.</summary>
    public ModelBuilder Mirrored() => Placed(Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Adds everything <paramref name="count"/> times, evenly around the y axis.</summary>
    public ModelBuilder Radial(int count) => Repeated(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count));

    /// <summary>Adds everything <paramref name="count"/> times, each a step further than the last.</summary>
    public ModelBuilder Row(int count, float x = 0, float y = 0, float z = 0) =>
        Repeated(count, i => Matrix4x4.CreateTranslation(new Vector3(x, y, z) * i));

    public ModelBuilder Placed(params Matrix4x4[] transforms) =>
        new(vertices, triangles, [.. places.SelectMany(outer => transforms.Select(inner => inner * outer))]);

    /// <summary>Where a point lands in the mesh, once for each repetition: for muzzles, nozzles and the like.</summary>
    public Vector3[] Locate(Vector3 point) => Array.ConvertAll(places, place => Vector3.Transform(point, place));

    /// <summary>A one-sided polygon, whose front is the side from which its corners run clockwise.</summary>
    public ModelBuilder Face(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        List<Vector3[]> pieces = Polygon.Triangulate(corners);
        foreach (Matrix4x4 place in places)
        {
            Paint toned = paint.Shaded(1 + paint.Grain * Jitter(Vector3.Transform((corners[0] + corners[2]) / 2, place)));
            foreach (Vector3[] piece in pieces)
                AddTriangle(toned, piece, place);
        }

        return this;
    }

    /// <summary>Copies a finished mesh in.</summary>
    public ModelBuilder Stamp(Mesh mesh) => Stamp(mesh, Matrix4x4.Identity);

    /// <summary>Copies a finished mesh in, moved and with its colours multiplied by a tint. Cheap enough for forests.</summary>
    public ModelBuilder Stamp(Mesh mesh, in Matrix4x4 transform, Color? tint = null)
    {
        foreach (Matrix4x4 place in places)
            Copy(mesh, transform * place, tint);
        return this;
    }

    /// <summary>Everything added so far, through any placement of this builder.</summary>
    public Mesh Build(string name) => new(name, [.. vertices], [.. triangles]);

    /// <summary>For each repetition, a builder for it alone and the triangles so far as seen from it.</summary>
    internal IEnumerable<(ModelBuilder Kit, Vector3[][] Triangles)> Surroundings()
    {
        Vector3[][] existing = [.. triangles.Select(index => vertices[index].Position).Chunk(3)];
        foreach (Matrix4x4 place in places)
        {
            Matrix4x4.Invert(place, out Matrix4x4 inverse);
            yield return (new(vertices, triangles, [place]), Array.ConvertAll(existing, corners => Moved(corners, inverse)));
        }
    }

    private ModelBuilder Repeated(int count, Func<int, Matrix4x4> place) => Placed([.. Enumerable.Range(0, count).Select(place)]);

    private void AddTriangle(Paint paint, Vector3[] corners, in Matrix4x4 place)
    {
        Vector3[] placed = Moved(corners, place);
        Vector3 area = Polygon.AreaVector(placed);
        if (area.Length() < SmallestArea)
            return;

        Vertex vertex = new(
            default, Vector3.Normalize(area), default, paint.Color.Packed, Byte(paint.Glow), Byte(paint.Gloss), Byte(paint.Sway));
        foreach (Vector3 position in placed)
        {
            triangles.Add(vertices.Count);
            vertices.Add(vertex with { Position = position });
        }
    }

    private void Copy(Mesh mesh, in Matrix4x4 place, Color? tint)
    {
        Matrix4x4.Invert(place, out Matrix4x4 inverse);
        Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
        int first = vertices.Count;
        foreach (Vertex vertex in mesh.Vertices)
        {
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, place),
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
                Color = tint is { } color ? (Color.Unpack(vertex.Color) * color).Packed : vertex.Color,
            });
        }

        bool reflected = place.GetDeterminant() < 0;
        for (int i = 0; i < mesh.Triangles.Length; i++)
            triangles.Add(first + mesh.Triangles[reflected ? ^(i + 1) : i]);
    }

    /// <summary>A reflection would turn the triangle inside out, so it also reverses the corners.</summary>
    private static Vector3[] Moved(Vector3[] triangle, in Matrix4x4 matrix)
    {
        Vector3 a = Vector3.Transform(triangle[0], matrix);
        Vector3 b = Vector3.Transform(triangle[1], matrix);
        Vector3 c = Vector3.Transform(triangle[2], matrix);
        return matrix.GetDeterminant() < 0 ? [a, c, b] : [a, b, c];
    }

    /// <summary>From -1 to 1, and the same for a point and its mirror image.</summary>
    private static float Jitter(Vector3 point) =>
        new Dice((long)Vector3.Dot(Vector3.Abs(point), new Vector3(7919, 3571, 5227))).Between(-1, 1);

    private static byte Byte(float fraction) => (byte)(Scalar.Saturate(fraction) * 255);
}
