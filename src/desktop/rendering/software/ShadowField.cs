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

    private const int WindowColumns = 8, WindowRows = 6;

    /// <summary>Spare texels before and after the map, for a window that hangs over its edge.</summary>
    private const int Margin = Columns * 2;

    private readonly float[] heights = new float[Margin + Columns * Rows + Margin];

    public void Draw(int bandIndex)
    {
        Span<float> rows = heights.AsSpan(Margin + bandIndex * Band.Rows * Columns, Band.Rows * Columns);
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

    /// <summary>How much of the sun each wanted place sees, averaged over four texels by four, the middle ones counting most.</summary>
    public Floats Sunlight(Floats x, Floats y, Floats height, Floats wanted)
    {
        Floats left = x - 1.5f, bottom = y - 1.5f, hidden = Floats.Zero;
        wanted &= Within(left, Columns - 3) & Within(bottom, Rows - 3);

        // Neighbouring pixels read nearly the same texels, so one window around the first of them mostly serves them all.
        for (uint open; (open = wanted.ExtractMostSignificantBits()) != 0;)
        {
            Vector256<int> lane = Vector256.Create(BitOperations.TrailingZeroCount(open));
            Floats column = Vector256.Floor(Vector256.ShuffleNative(left, lane)) - 1;
            Floats row = Vector256.Floor(Vector256.ShuffleNative(bottom, lane)) - 1;
            Floats served = wanted & Within(left - column, WindowColumns - 3) & Within(bottom - row, WindowRows - 3);
            int corner = Margin + float.ConvertToIntegerNative<int>(row[0] * Columns + column[0]);
            hidden |= served & Hidden(ref heights[corner], left - column, bottom - row, height);
            wanted ^= served;
        }

        return 1 - hidden;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Floats Within(Floats value, float end) =>
        Vector256.GreaterThanOrEqual(value, Floats.Zero) & Vector256.LessThan(value, Vector256.Create(end));

    /// <summary>The weighted share of texels that are above the height, for places measured from a window's corner.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Floats Hidden(ref float corner, Floats left, Floats bottom, Floats height)
    {
        Vector256<int> first = Vector256.ConvertToInt32Native(left), one = Vector256<int>.One;
        Vector256<int> second = first + one, third = second + one, fourth = third + one;
        Floats across = Lanes.Fraction(left), sum = Floats.Zero;
        for (int row = 0; row < WindowRows; row++)
        {
            Floats texels = Vector256.LoadUnsafe(ref corner, (nuint)(row * Columns));
            Floats inRow = (Above(texels, first, height) & 1 - across) + (Above(texels, second, height) & 2 - across)
                + (Above(texels, third, height) & across + 1) + (Above(texels, fourth, height) & across);
            sum += inRow * Vector256.MaxNative(2 - Vector256.Abs(row - 1 - bottom), Floats.Zero);
        }

        return sum * (1f / 16);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Floats Above(Floats texels, Vector256<int> column, Floats height) =>
        Vector256.GreaterThan(Vector256.ShuffleNative(texels, column), height);
}
