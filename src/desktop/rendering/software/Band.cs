using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Emberwing.Desktop.Rendering.Software;

/// <summary>
/// A few rows of a picture, small enough to stay in one core's cache, that record which facet is nearest at each sample.
/// </summary>
/// <param name="nearnesses">Of each sample, row by row; a row is a whole number of vectors long.</param>
/// <param name="owners">The number of the facet that each sample shows; null if nobody asks.</param>
/// <param name="stride">Samples to a row.</param>
/// <param name="firstRow">The picture's row with which the band begins.</param>
internal readonly unsafe struct Band(float* nearnesses, int* owners, int stride, int firstRow)
{
    public const int Rows = 16;

    /// <summary>Facets overlap by this much of their weights, so that rounding opens no cracks between them.</summary>
    private const float Overlap = 2e-6f;

    /// <summary>Records the facet wherever it is at least as near as what is there, after it is pushed back by the bias.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Fill(in Facet facet, int number, in SamplePattern pattern, float bias = 0)
    {
        int left = facet.Left & -pattern.Pixels;
        int bottom = Math.Max(facet.Bottom, firstRow), top = Math.Min(facet.Top, firstRow + Rows);
        Floats firstX = pattern.X + Vector256.Create<float>(left - facet.Left);
        Floats step = Vector256.Create<float>(pattern.Pixels);
        int vectors = (facet.Right - left + pattern.Pixels - 1) >> pattern.PixelShift;
        Vector4 corner = facet.AtCorner + new Vector4(Overlap, Overlap, Overlap, -bias);
        Vector4 column = facet.PerColumn, row = facet.PerRow;
        Floats aStep = Vector256.Create(column.X), bStep = Vector256.Create(column.Y);
        Floats cStep = Vector256.Create(column.Z), nearStep = Vector256.Create(column.W);
        for (int line = bottom; line < top; line++)
        {
            Floats x = firstX, y = pattern.Y + Vector256.Create<float>(line - facet.Bottom);
            Floats a = Along(y, row.X, corner.X), b = Along(y, row.Y, corner.Y);
            Floats c = Along(y, row.Z, corner.Z), near = Along(y, row.W, corner.W);
            int at = (line - firstRow) * stride + (left >> pattern.PixelShift) * Floats.Count;
            for (int i = 0; i < vectors; i++, at += Floats.Count, x += step)
            {
                Floats nearness = Vector256.MultiplyAddEstimate(x, nearStep, near);
                Floats held = Vector256.Load(nearnesses + at);

                // A sample is lost if any of these is negative, so their sign bits decide together.
                Floats signs = Vector256.MultiplyAddEstimate(x, aStep, a) | Vector256.MultiplyAddEstimate(x, bStep, b)
                    | Vector256.MultiplyAddEstimate(x, cStep, c) | nearness - held;
                Vector256<int> lost = signs.AsInt32() >> 31;
                Vector256.ConditionalSelect(lost.AsSingle(), held, nearness).Store(nearnesses + at);
                if (owners is not null)
                    Vector256.ConditionalSelect(lost, Vector256.Load(owners + at), Vector256.Create(number)).Store(owners + at);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Floats Along(Floats distance, float rate, float start) =>
        Vector256.MultiplyAddEstimate(distance, Vector256.Create(rate), Vector256.Create(start));
}

/// <summary>Where the eight samples of a vector lie, within a run of 2 to the power of <c>PixelShift</c> pixels.</summary>
internal readonly record struct SamplePattern(Floats X, Floats Y, int PixelShift)
{
    public static SamplePattern OnePerPixel => new(Vector256.CreateSequence(0.5f, 1), Vector256.Create(0.5f), 3);

    /// <summary>A turned grid, in which no two samples share a row or a column.</summary>
    public static SamplePattern FourPerPixel => new(
        Vector256.Create(3f, 7, 1, 5, 11, 15, 9, 13) / 8, Vector256.Create(1f, 3, 5, 7, 1, 3, 5, 7) / 8, 1);

    public int Pixels => 1 << PixelShift;
}
