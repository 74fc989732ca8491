using Emberwing.Platform.Maths;

namespace Emberwing.Platform.Graphics.Assets;

/// <summary>One corner of a triangle.</summary>
/// <param name="Position">In the mesh's own space.</param>
/// <param name="Normal">Unit length.</param>
/// <param name="Uv">Texture coordinates.</param>
/// <param name="Color">A <see cref="Graphics.Color.Packed"/> colour.</param>
/// <param name="Glow">255 shines with its own colour, whatever the light.</param>
/// <param name="Gloss">255 has a full highlight.</param>
/// <param name="Sway">255 moves the whole way with the wind.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, byte Glow = 0, byte Gloss = 0, byte Sway = 0);

/// <summary>Indexed triangles. The front of triangle (a, b, c) is the side that (b - a) × (c - a) points to.</summary>
public sealed class Mesh
{
    public Mesh(string name, Vertex[] vertices, int[] triangles)
    {
        Name = name;
        Vertices = vertices;
        Triangles = triangles;
        VerticesChanged();
    }

    public string Name { get; }

    public Vertex[] Vertices { get; }

    public int[] Triangles { get; }

    public Bounds Bounds { get; private set; }

    /// <summary>Rises with every change, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Call after rewriting <see cref="Vertices"/> in place.</summary>
    public void VerticesChanged()
    {
        Vector3 min = Vertices.Length > 0 ? Vertices[0].Position : default, max = min;
        foreach (ref readonly Vertex vertex in Vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        Bounds = Bounds.Between(min, max);
        Version++;
    }
}
