using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Maths;

namespace Emberwing.Desktop.Rendering.Gpu;

/// <summary>A run of indices whose triangles lie together, so that the unseen part of a ground tile costs nothing.</summary>
internal readonly record struct MeshPatch(int First, int Count, Bounds Bounds)
{
    private const float CellSize = 2;
    private const float SmallestSplitExtent = 8;
    private const int MostCellsAcross = 64;

    /// <summary>The mesh's indices, reordered cell by cell if it is wide, and the patches that they make up.</summary>
    public static (int[] Triangles, MeshPatch[] Patches) Split(Mesh mesh)
    {
        if (MathF.Max(mesh.Bounds.Extents.X, mesh.Bounds.Extents.Z) < SmallestSplitExtent)
            return (mesh.Triangles, [new(0, mesh.Triangles.Length, mesh.Bounds)]);

        long[] order = SortByCell(mesh);
        var triangles = new int[mesh.Triangles.Length];
        List<MeshPatch> patches = [];
        for (int i = 0, first = 0; i < order.Length; i++)
        {
            Array.Copy(mesh.Triangles, (int)order[i] * 3, triangles, i * 3, 3);
            if (i + 1 < order.Length && order[i + 1] >> 32 == order[i] >> 32)
                continue;

            int end = (i + 1) * 3;
            patches.Add(new(first, end - first, BoundsOf(mesh, triangles.AsSpan(first..end))));
            first = end;
        }

        return (triangles, [.. patches]);
    }

    /// <summary>Each triangle's number, with its cell in the upper half.</summary>
    private static long[] SortByCell(Mesh mesh)
    {
        Vector3 cellSize = Vector3.Max(new(CellSize), mesh.Bounds.Extents * 2 / (MostCellsAcross - 1));
        Vector3 origin = mesh.Bounds.Min;
        var order = new long[mesh.Triangles.Length / 3];
        for (int i = 0; i < order.Length; i++)
        {
            Vector3 cell = (mesh.Vertices[mesh.Triangles[i * 3]].Position - origin) / cellSize;
            order[i] = ((long)cell.Z * MostCellsAcross + (long)cell.X << 32) + i;
        }

        Array.Sort(order);
        return order;
    }

    private static Bounds BoundsOf(Mesh mesh, ReadOnlySpan<int> indices)
    {
        Vector3 min = Vector3.PositiveInfinity, max = Vector3.NegativeInfinity;
        foreach (int index in indices)
        {
            min = Vector3.Min(min, mesh.Vertices[index].Position);
            max = Vector3.Max(max, mesh.Vertices[index].Position);
        }

        return Bounds.Between(min, max);
    }
}
