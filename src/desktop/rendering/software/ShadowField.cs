using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Emberwing.Desktop.Rendering.Software;

/// <summary>A shadow map in main memory: the height of the first thing that each ray of sunlight meets.</summary>
internal sealed unsafe class ShadowField(Projection casters)
{
    public const int Columns = SunVolume.Columns;
    public const int Rows = SunVolume.Rows;
    public const int Bands = Rows / Band.Rows;

    /// <summary>A slope is lowered by its rise over this many texels, so that the filter does not find it above itself.</summary>
    private const float SlopeBias = 1.5f;
    private const float LargestBias = 0.004f;

    private readonly float[] heights = new float[Columns * Rows];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(int bandIndex)
    {
        Span<float> rows = heights.AsSpan(bandIndex * Band.Rows * Columns, Band.Rows * Columns);
        rows.Clear();
        SamplePattern pattern = SamplePattern.OnePerPixel;
        fixed (float* first = rows)
        {
            var band = new Band(first, null, Columns, bandIndex * Band.Rows);
            foreach (Share share in casters.Shares)
            {
                foreach (int number in share.In(bandIndex))
                {
                    ref readonly Facet facet = ref share.Facets[number];
                    float slope = MathF.Abs(facet.PerColumn.W) + MathF.Abs(facet.PerRow.W);
                    band.Fill(facet, number, pattern, float.MinNative(slope * SlopeBias, LargestBias));
                }
            }
        }
    }

    /// <summary>The place in the map of a point in the world.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector4 PlaceOf(Vector3 point) => Vector4.Transform(point, casters.ToPixels);

    /// <summary>How much of the sun a place sees, averaged over four texels by four, the middle ones counting most.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Sunlight(Vector4 place)
    {
        Vector128<float> corner = place.AsVector128() - Vector128.Create(1.5f), floor = Vector128.Floor(corner);
        Vector128<int> texel = Vector128.ConvertToInt32Native(floor);
        if ((uint)texel[0] > Columns - 4 || (uint)texel[1] > Rows - 4)
            return 1;

        ref float first = ref heights[texel[1] * Columns + texel[0]];
        Vector128<float> height = Vector128.Create(place.Z), across = Tent(corner[0] - floor[0]), up = Tent(corner[1] - floor[1]);
        Vector128<float> hidden = (Vector128.GreaterThan(Vector128.LoadUnsafe(ref first), height) & Vector128.Create(up[0]))
            + (Vector128.GreaterThan(Vector128.LoadUnsafe(ref first, Columns), height) & Vector128.Create(up[1]))
            + (Vector128.GreaterThan(Vector128.LoadUnsafe(ref first, Columns * 2), height) & Vector128.Create(up[2]))
            + (Vector128.GreaterThan(Vector128.LoadUnsafe(ref first, Columns * 3), height) & Vector128.Create(up[3]));
        return 1 - Vector128.Sum(hidden * across);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> Tent(float fraction) =>
        Vector128.Create(0.25f, 0.5f, 0.25f, 0) + Vector128.Create(-0.25f, -0.25f, 0.25f, 0.25f) * fraction;
}
