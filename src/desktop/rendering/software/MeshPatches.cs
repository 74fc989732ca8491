/*
 * Measures a box around each run of 64 triangles and remembers it by mesh, so that Projection.Add
 * can skip runs outside its volume. Of measures again only when the mesh's version has changed.
 */
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Maths;

namespace Emberwing.Desktop.Rendering.Software;

/// <summary>The bounds of each short run of a mesh's triangles, so that the unseen part of a ground tile costs nothing.</summary>
internal sealed class MeshPatches
{
    public const int IndicesEach = 64 * 3;

    private readonly Dictionary<Mesh, (int Version, Bounds[] Bounds)> known = [];

    public Bounds[] Of(Mesh mesh)
    {
        if (known.TryGetValue(mesh, out var patches) && patches.Version == mesh.Version)
            return patches.Bounds;

        // Rounds up, so 65 triangles (195 indices) make two runs. A new version is measured into
        // the array already held, so arrays handed out earlier change with it.
        Bounds[] bounds = patches.Bounds ?? new Bounds[(mesh.Triangles.Length + IndicesEach - 1) / IndicesEach];
        for (int i = 0; i < bounds.Length; i++)
            bounds[i] = Measure(mesh, i * IndicesEach);
        known[mesh] = (mesh.Version, bounds);
        return bounds;
    }

    public void Keep(IEnumerable<Mesh> meshes)
    {
        // Forgets meshes that are not listed, and makes Of measure the listed ones afresh.
        known.Clear();
        foreach (Mesh mesh in meshes)
            Of(mesh);
    }

    private static Bounds Measure(Mesh mesh, int first)
    {
        Vector3 min = Vector3.PositiveInfinity, max = Vector3.NegativeInfinity;
        foreach (int index in mesh.Triangles.AsSpan(first, Math.Min(IndicesEach, mesh.Triangles.Length - first)))
        {
            min = Vector3.MinNative(min, mesh.Vertices[index].Position);
            max = Vector3.MaxNative(max, mesh.Vertices[index].Position);
        }

        return Bounds.Between(min, max);
    }
}
