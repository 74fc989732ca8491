using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Emberwing.Platform.Graphics.Assets;

namespace Emberwing.Desktop.Rendering.Software;

/// <summary>
/// One thread's tools for painting a band. It first finds the nearest facet at four samples of every pixel, and only then
/// shades, in blocks of four pixels by two, so nothing hidden is ever lit.
/// </summary>
internal sealed unsafe class BandPainter(List<Solid> solids, Projection seen, VertexShader vertices, PixelShaders pixels)
{
    private const int Samples = 4;
    private const int BlockColumns = 4, BlockRows = 2, SamplesAcrossBlock = BlockColumns * Samples;
    private const int Nobody = -1;
    private const int RememberedFacets = 509;

    /// <summary>The corners of the facets met lately, each in the slot that its owner falls into.</summary>
    private readonly ShadedCorners[] corners = new ShadedCorners[RememberedFacets];
    private readonly int[] cornerOwners = new int[RememberedFacets];

    private float[] nearness = [];

    /// <summary>Of each sample: the share and the number of the facet that it shows, folded into one number.</summary>
    private int[] owners = [];

    private uint[] colors = [];
    private Vector4 background;

    /// <summary>The band's width in pixels, rounded up to whole blocks.</summary>
    private int columns;

    private int Stride => columns * Samples;

    public void Paint(int bandIndex, Raster target, Vector4 backgroundColor)
    {
        background = backgroundColor;
        Clear(target.Width);
        FindOwners(bandIndex);
        int bottom = bandIndex * Band.Rows, rows = Math.Min(Band.Rows, target.Height - bottom);
        for (int row = 0; row < rows; row += BlockRows)
        {
            for (int column = 0; column < columns; column += BlockColumns)
                PaintBlock(column, row, bottom);
        }

        for (int row = 0; row < rows; row++)
            CopyRow(row, target, bottom + row);
    }

    private void Clear(int width)
    {
        columns = (width + BlockColumns - 1) / BlockColumns * BlockColumns;
        if (colors.Length != columns * Band.Rows)
            (nearness, owners, colors) = (new float[Stride * Band.Rows], new int[Stride * Band.Rows], new uint[columns * Band.Rows]);
        Array.Clear(nearness);
        owners.AsSpan().Fill(Nobody);
        cornerOwners.AsSpan().Fill(Nobody);
    }

    private void FindOwners(int bandIndex)
    {
        SamplePattern pattern = SamplePattern.FourPerPixel;
        fixed (float* firstNearness = nearness)
        fixed (int* firstOwner = owners)
        {
            var band = new Band(firstNearness, firstOwner, Stride, bandIndex * Band.Rows);
            for (int share = 0; share < Projection.ShareCount; share++)
            {
                foreach (int number in seen.Shares[share].In(bandIndex))
                    band.Fill(seen.Shares[share].Facets[number], number * Projection.ShareCount + share, pattern);
            }
        }
    }

    /// <summary>Shades each facet that shows in the block once, and mixes them by the samples that they own.</summary>
    private void PaintBlock(int column, int row, int bottom)
    {
        Floats x = Vector256.Create(0.5f, 1.5f, 2.5f, 3.5f, 0.5f, 1.5f, 2.5f, 3.5f) + column;
        Floats y = Vector256.Create(0.5f, 0.5f, 0.5f, 0.5f, 1.5f, 1.5f, 1.5f, 1.5f) + (bottom + row);
        int first = row * Stride + column * Samples;
        Wide4 sum = default;
        for (uint open = uint.MaxValue, owned; open != 0; open &= ~owned)
        {
            (int up, int across) = Math.DivRem(BitOperations.TrailingZeroCount(open), SamplesAcrossBlock);
            int owner = owners[first + up * Stride + across];
            owned = OwnedBy(owner, first) | OwnedBy(owner, first + Stride) << SamplesAcrossBlock;
            Floats coverage = Coverage(owned);
            Wide4 color = owner == Nobody ? background : Shade(owner, x, y, coverage);
            sum += color.Saturated() * coverage;
        }

        Vector256<uint> packed = sum.Pack();
        packed.GetLower().CopyTo(colors, row * columns + column);
        packed.GetUpper().CopyTo(colors, (row + 1) * columns + column);
    }

    /// <summary>A bit for each sample of one row of a block.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private uint OwnedBy(int owner, int first) =>
        Vector256.Equals(Vector256.LoadUnsafe(ref owners[first]), Vector256.Create(owner)).ExtractMostSignificantBits()
        | Vector256.Equals(Vector256.LoadUnsafe(ref owners[first], 8), Vector256.Create(owner)).ExtractMostSignificantBits() << 8;

    /// <summary>The share of each pixel's four bits that are set: counted in place, then picked out and scaled down.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Floats Coverage(uint samples)
    {
        uint pairs = samples - (samples >> 1 & 0x55555555), counts = (pairs & 0x33333333) + (pairs >> 2 & 0x33333333);
        Vector256<int> digits = Vector256.Create(0x7, 0x70, 0x700, 0x7000, 0x70000, 0x700000, 0x7000000, 0x70000000);
        Floats whole = Vector256.Create(0x4, 0x40, 0x400, 0x4000, 0x40000, 0x400000, 0x4000000, (float)0x40000000);
        return Vector256.ConvertToSingle(Vector256.Create((int)counts) & digits) / whole;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Wide4 Shade(int owner, Floats x, Floats y, Floats coverage)
    {
        ref readonly Facet facet = ref seen.Shares[(uint)owner % Projection.ShareCount].Facets[(uint)owner / Projection.ShareCount];
        ref readonly Solid solid = ref CollectionsMarshal.AsSpan(solids)[facet.Solid];
        int slot = owner % RememberedFacets;
        if (cornerOwners[slot] != owner)
            vertices.Shade(solid, facet.FirstIndex, out corners[slot]);
        cornerOwners[slot] = owner;

        var fragment = new Fragment(facet, corners[slot], x, y);
        Floats sun = pixels.Sunlight(fragment, Vector256.GreaterThan(coverage, Floats.Zero));
        return solid.Shading == Shading.Water ? pixels.Liquid(fragment, sun)
            : solid.Texture is { } texture ? PixelShaders.Textured(fragment, sun, texture)
            : PixelShaders.Lit(fragment, sun);
    }

    private void CopyRow(int row, Raster target, int y)
    {
        colors.AsSpan(row * columns, target.Width).CopyTo(target.Colors.AsSpan(y * target.Width));
        Span<float> depths = target.Depths.AsSpan(y * target.Width, target.Width);
        ReadOnlySpan<float> samples = nearness.AsSpan(row * Stride, Stride);
        for (int x = 0; x < depths.Length; x++)
            depths[x] = 1 - samples[x * Samples];
    }
}
