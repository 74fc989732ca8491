using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Emberwing.Platform.Graphics.Assets;

namespace Emberwing.Desktop.Rendering.Software;

/// <summary>
/// One thread's tools for painting a band. It first finds the nearest facet at four samples of every pixel, and only then
/// shades, so nothing hidden is ever lit.
/// </summary>
internal sealed unsafe class BandPainter(List<Solid> solids, Projection seen, SoftShaders shaders)
{
    private const int Samples = 4;
    private const int Nobody = -1;
    private const uint Opaque = 0xFF000000;

    private float[] nearness = [];
    private int[] owners = [];
    private Entry[] entries = new Entry[3072];
    private Vector4 background;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Paint(int bandIndex, Raster target, Vector4 backgroundColor)
    {
        int stride = (target.Width + 1) / 2 * 2 * Samples, bottom = bandIndex * Band.Rows;
        background = backgroundColor;
        FindOwners(bandIndex, stride);
        for (int y = bottom; y < Math.Min(bottom + Band.Rows, target.Height); y++)
        {
            Span<uint> colors = target.Colors.AsSpan(y * target.Width, target.Width);
            Span<float> depths = target.Depths.AsSpan(y * target.Width, target.Width);
            for (int x = 0, sample = (y - bottom) * stride; x < colors.Length; x++, sample += Samples)
            {
                colors[x] = Texels.Pack(Resolve(Vector128.LoadUnsafe(ref owners[sample]), x, y)) | Opaque;
                depths[x] = 1 - nearness[sample];
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindOwners(int bandIndex, int stride)
    {
        if (owners.Length != stride * Band.Rows)
            (nearness, owners) = (new float[stride * Band.Rows], new int[stride * Band.Rows]);
        Array.Clear(nearness);
        owners.AsSpan().Fill(Nobody);

        SamplePattern pattern = SamplePattern.FourPerPixel;
        fixed (float* firstNearness = nearness)
        fixed (int* firstOwner = owners)
        {
            var band = new Band(firstNearness, firstOwner, stride, bandIndex * Band.Rows);
            int count = 0;
            foreach (Share share in seen.Shares)
            {
                foreach (int number in share.In(bandIndex))
                {
                    if (count == entries.Length)
                        Array.Resize(ref entries, count * 3 / 2);
                    entries[count].Facet = share.Facets[number];
                    entries[count].IsShaded = false;
                    band.Fill(share.Facets[number], count++, pattern);
                }
            }
        }
    }

    /// <summary>Shades each facet that shows in a pixel once, and mixes them by the samples that they own.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector4 Resolve(Vector128<int> pixelOwners, int x, int y)
    {
        Vector4 sum = Vector4.Zero;
        for (uint open = (1 << Samples) - 1; open != 0;)
        {
            int owner = pixelOwners[BitOperations.TrailingZeroCount(open) & Samples - 1];
            uint owned = Vector128.Equals(pixelOwners, Vector128.Create(owner)).ExtractMostSignificantBits();
            Vector4 color = owner == Nobody ? background : ShadePixel(ref entries[owner], x, y);
            sum += Vector4.MinNative(color, Vector4.One) * BitOperations.PopCount(owned);
            open &= ~owned;
        }

        return sum * (1f / Samples);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector4 ShadePixel(ref Entry entry, int x, int y)
    {
        if (!entry.IsShaded)
            ShadeCorners(ref entry);

        Vector3 weights = entry.Facet.WeightsAt(x, y);
        Vector4 color = Mix(entry.A.Color, entry.B.Color, entry.C.Color, weights);
        Vector4 light = Mix(entry.A.Light, entry.B.Light, entry.C.Light, weights);
        Vector4 shadow = Mix(entry.A.Shadow, entry.B.Shadow, entry.C.Shadow, weights);
        if (entry.IsPlain)
            return shaders.Lit(color, light, shadow);

        Vector4 surface = Mix(entry.A.Surface, entry.B.Surface, entry.C.Surface, weights);
        Vector4 place = Mix(entry.A.Place, entry.B.Place, entry.C.Place, weights);
        ref readonly Solid solid = ref CollectionsMarshal.AsSpan(solids)[entry.Facet.Solid];
        return solid.Shading == Shading.Water
            ? shaders.Liquid(new() { Color = color, Light = light, Shadow = shadow, Surface = surface, Place = place })
            : SoftShaders.Textured(shaders.Lit(color, light, shadow), solid.Texture!, surface);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization | MethodImplOptions.NoInlining)]
    private void ShadeCorners(ref Entry entry)
    {
        ref readonly Solid solid = ref CollectionsMarshal.AsSpan(solids)[entry.Facet.Solid];
        ReadOnlySpan<int> indices = solid.Triangles.AsSpan(entry.Facet.FirstIndex, 3);
        shaders.ShadeVertex(solid, solid.Vertices[indices[0]], out entry.A);
        shaders.ShadeVertex(solid, solid.Vertices[indices[1]], out entry.B);
        shaders.ShadeVertex(solid, solid.Vertices[indices[2]], out entry.C);
        entry.IsPlain = solid.Texture is null && solid.Shading != Shading.Water;
        entry.IsShaded = true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Mix(Vector4 a, Vector4 b, Vector4 c, Vector3 weights) =>
        Vector4.MultiplyAddEstimate(a, new(weights.X), Vector4.MultiplyAddEstimate(b, new(weights.Y), c * weights.Z));

    private struct Entry
    {
        public Facet Facet;
        public bool IsShaded, IsPlain;
        public Shaded A, B, C;
    }
}
