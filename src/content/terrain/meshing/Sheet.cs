using System.Runtime.InteropServices;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Maths;

namespace Emberwing.Content.Terrain.Meshing;

/// <summary>Collects one mesh's polygons, and trims away what lies behind or ahead of its stretch of the landscape.</summary>
internal sealed class Sheet(float rear, float front, int capacity = 0)
{
    private readonly List<Vertex> vertices = new(capacity);
    private readonly List<int> triangles = new(capacity * 3 / 2);

    public bool IsEmpty => triangles.Count == 0;

    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Empties it for another stretch. It keeps the room that it has grown, which spares a load much garbage.</summary>
    public Sheet Reuse(float newRear, float newFront)
    {
        (rear, front) = (newRear, newFront);
        vertices.Clear();
        triangles.Clear();
        return this;
    }

    public bool Holds(Vector2 point) => point.Y >= rear && point.Y < front;

    public bool IsNear(Vector2 point, float margin) => point.Y > rear - margin && point.Y < front + margin;

    /// <summary>Adds a convex polygon whose corners run clockwise as seen from its front.</summary>
    public void Add(ReadOnlySpan<Corner> polygon) =>
        Add(polygon, Polygons.Normal(polygon[0].Position, polygon[1].Position, polygon[2].Position));

    public void Add(ReadOnlySpan<Corner> polygon, Vector3 normal)
    {
        Span<Corner> room = stackalloc Corner[Polygons.MaxCorners];
        Span<Corner> kept = Polygons.Between(polygon, corner => corner.Position.Z, rear, front, room);
        if (kept.Length < 3)
            return;

        for (int i = 2; i < kept.Length; i++)
            triangles.AddRange(vertices.Count, vertices.Count + i - 1, vertices.Count + i);
        foreach (Corner corner in kept)
        {
            byte glow = (byte)(255 * Scalar.Saturate(corner.Glow));
            vertices.Add(new(corner.Position, normal, new(corner.Foam, 0), corner.Color.Packed, glow));
        }
    }

    /// <summary>Adds a level polygon, given clockwise from above.</summary>
    public void Level(ReadOnlySpan<Vector2> outline, float y, Color color, float glow = 0)
    {
        Span<Corner> corners = stackalloc Corner[outline.Length];
        for (int i = 0; i < outline.Length; i++)
            corners[i] = new(new(outline[i].X, y, outline[i].Y), color, glow);
        Add(corners, Vector3.UnitY);
    }

    /// <summary>Adds a level polygon and the walls beneath it.</summary>
    public void Prism(ReadOnlySpan<Vector2> outline, float bottom, float top, Color color)
    {
        Level(outline, top, color);
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 from = outline[i], to = outline[(i + 1) % outline.Length];
            Add([At(from, top), At(from, bottom), At(to, bottom), At(to, top)]);
        }

        Corner At(Vector2 point, float y) => new(new(point.X, y, point.Y), color);
    }

    /// <summary>Adds finished triangles untrimmed, and gives their vertices to be moved into place.</summary>
    public Span<Vertex> Append(Mesh mesh)
    {
        int first = vertices.Count;
        foreach (int index in mesh.Triangles)
            triangles.Add(first + index);
        vertices.AddRange(mesh.Vertices);
        return Vertices[first..];
    }

    /// <summary>The mesh, relative to an origin so far along the landscape.</summary>
    public Mesh ToMesh(string name, float origin)
    {
        Vertex[] moved = [.. vertices];
        foreach (ref Vertex vertex in moved.AsSpan())
            vertex.Position -= origin * Vector3.UnitZ;
        return new(name, moved, [.. triangles]);
    }
}
