using Emberwing.Content.Terrain.Props;
using Emberwing.Content.Terrain.Relief;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Maths;

namespace Emberwing.Content.Terrain.Meshing;

/// <summary>A placed prop with its mesh, and the ground that it takes up.</summary>
internal sealed class Standing
{
    /// <summary>A tile is laid and removed this far out of sight, so a prop may overhang it by as much.</summary>
    private const float Overhang = 2.2f;

    private readonly Mesh mesh;
    private readonly Matrix4x4 turn;
    private readonly Vector3 position;

    public Standing(Placement placement, Mesh mesh, float height)
    {
        (Placement, this.mesh) = (placement, mesh);
        turn = Matrix4x4.CreateRotationY(float.DegreesToRadians(placement.Yaw));
        position = new(placement.Point.X, height, placement.Point.Y);
        Footprint = new(Moved(mesh.Bounds.Center).XZ, 2 * placement.Scale * mesh.Bounds.Extents.XZ, placement.Yaw);
    }

    public Placement Placement { get; }

    public Block Footprint { get; }

    /// <summary>A small prop goes whole to the sheet on which it stands; a large one is shared out.</summary>
    public void Draw(Sheet sheet)
    {
        if (Footprint.Bounds.Height > 2 * Overhang)
            DrawTrimmed(sheet);
        else if (sheet.Holds(Placement.Point))
            DrawWhole(sheet);
    }

    private void DrawWhole(Sheet sheet)
    {
        foreach (ref Vertex vertex in sheet.Append(mesh))
        {
            vertex.Position = Moved(vertex.Position);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, turn);
            vertex.Color = (Color.Unpack(vertex.Color) * Placement.Tint).Packed;
        }
    }

    private void DrawTrimmed(Sheet sheet)
    {
        for (int i = 0; i < mesh.Triangles.Length; i += 3)
            sheet.Add([CornerAt(i), CornerAt(i + 1), CornerAt(i + 2)]);

        Corner CornerAt(int index)
        {
            Vertex vertex = mesh.Vertices[mesh.Triangles[index]];
            return new(Moved(vertex.Position), Color.Unpack(vertex.Color) * Placement.Tint, vertex.Glow / 255f);
        }
    }

    private Vector3 Moved(Vector3 point) => position + Vector3.TransformNormal(point, turn) * Placement.Scale;
}
