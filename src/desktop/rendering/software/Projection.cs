using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Emberwing.Platform.Graphics.Drawing;
using Emberwing.Platform.Maths;

namespace Emberwing.Desktop.Rendering.Software;

/// <summary>
/// A picture's triangles as the camera or the sun sees them, split into shares that can be worked out side by side.
/// </summary>
internal sealed class Projection(List<Solid> solids, SceneLight light)
{
    public const int ShareCount = 32;

    private readonly List<(int Solid, int FirstIndex)> patches = new(4096);
    private Matrix4x4 toPixels;
    private Vector4 size;

    /// <summary>In drawing order.</summary>
    public Share[] Shares { get; } = [.. Enumerable.Range(0, ShareCount).Select(_ => new Share())];

    /// <summary>
    /// Takes a world point to its pixel (x, y) and its nearness (z, 1 down to 0), all multiplied by its distance (w).
    /// </summary>
    public ref readonly Matrix4x4 ToPixels => ref toPixels;

    public void Begin(Matrix4x4 toClip, int width, int height)
    {
        patches.Clear();
        size = new(width, height, width, height);
        toPixels = toClip * Matrix4x4.CreateTranslation(1, 1, -1) * Matrix4x4.CreateScale(width / 2f, height / 2f, -0.5f);
    }

    public void Add<TVolume>(int solid, Bounds[] patchBounds, in Matrix4x4 world, TVolume volume)
        where TVolume : struct, IVolume
    {
        for (int i = 0; i < patchBounds.Length; i++)
        {
            if (volume.Touches(patchBounds[i].Transformed(world)))
                patches.Add((solid, i * MeshPatches.IndicesEach));
        }
    }

    public void Project(int shareIndex)
    {
        Share share = Shares[shareIndex];
        Range mine = (patches.Count * shareIndex / ShareCount)..(patches.Count * (shareIndex + 1) / ShareCount);
        ReadOnlySpan<(int, int)> myPatches = CollectionsMarshal.AsSpan(patches)[mine];
        Span<Facet> facets = share.Reserve(myPatches.Length * MeshPatches.IndicesEach / 3);
        int count = 0;
        foreach ((int solidIndex, int first) in myPatches)
        {
            ref readonly Solid solid = ref CollectionsMarshal.AsSpan(solids)[solidIndex];
            int end = Math.Min(first + MeshPatches.IndicesEach, solid.Triangles.Length);
            for (int i = first; i < end; i += 3)
            {
                ref Facet facet = ref facets[count];
                (facet.Solid, facet.FirstIndex) = (solidIndex, i);
                if (TrySetUp(ref facet, Corner(solid, i), Corner(solid, i + 1), Corner(solid, i + 2), solid.IsMirrored))
                    count++;
            }
        }

        share.Seal(count);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector4 Corner(in Solid solid, int index) =>
        Vector4.Transform(solid.Place(solid.Vertices[solid.Triangles[index]], light), toPixels);

    /// <summary>False if the triangle faces away or lies outside the picture.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool TrySetUp(ref Facet facet, Vector4 a, Vector4 b, Vector4 c, bool mirrored)
    {
        Vector4 box = BoxAround(a, b, c);
        if (!(box.X < box.Z && box.Y < box.W))
            return false;

        // Measured from the box's corner, the numbers stay small and so keep their precision.
        Vector3 p = new(a.X - box.X * a.W, a.Y - box.Y * a.W, a.W);
        Vector3 q = new(b.X - box.X * b.W, b.Y - box.Y * b.W, b.W);
        Vector3 r = new(c.X - box.X * c.W, c.Y - box.Y * c.W, c.W);
        Vector3 first = Vector3.Cross(q, r);
        float winding = Vector3.Dot(p, first);
        if (!((mirrored ? winding : -winding) > 1e-3f * a.W * a.W * MathF.Abs(a.W)))
            return false;

        float scale = 1 / winding;
        first *= scale;
        Vector3 second = Vector3.Cross(r, p) * scale, third = Vector3.Cross(p, q) * scale;

        // The weights times the distances add up to exactly 1, which spares the nearness their rounding errors.
        float level = a.Z / a.W;
        Vector3 nearness = second * (b.Z - level * b.W) + third * (c.Z - level * c.W);
        facet.PerColumn = new(first.X, second.X, third.X, nearness.X);
        facet.PerRow = new(first.Y, second.Y, third.Y, nearness.Y);
        facet.AtCorner = new(first.Z, second.Z, third.Z, nearness.Z + level);
        (facet.Left, facet.Bottom, facet.Right, facet.Top) = (Whole(box.X), Whole(box.Y), Whole(box.Z), Whole(box.W));
        return true;

        static short Whole(float value) => (short)float.ConvertToIntegerNative<int>(value);
    }

    /// <summary>Left, bottom, right and top, in whole pixels within the picture.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector4 BoxAround(Vector4 a, Vector4 b, Vector4 c)
    {
        const float Near = Viewpoint.Near / 2;
        if (a.W < Near || b.W < Near || c.W < Near)
            return a.W < Near && b.W < Near && c.W < Near ? default : size with { X = 0, Y = 0 };

        (a, b, c) = (a / a.W, b / b.W, c / c.W);
        Vector4 min = Vector4.MinNative(a, Vector4.MinNative(b, c)), max = Vector4.MaxNative(a, Vector4.MaxNative(b, c));
        return Vector4.Truncate(Vector4.ClampNative(new(min.X, min.Y, max.X + 1, max.Y + 1), Vector4.Zero, size));
    }
}
