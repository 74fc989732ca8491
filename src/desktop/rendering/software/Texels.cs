/*
 * Samples a texture at eight places at once, blending the four texels around each. At turns
 * coordinates into texel indices, Wrap keeps these inside the texture, and Fetch reads and unpacks
 * them. The reads go through a raw pointer without bounds checks, so they rely on Wrap and on a
 * texture that is not empty.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Emberwing.Desktop.Rendering.Software;

/// <summary>Reads a texture's pixels smoothly, as if it tiled the plane.</summary>
internal readonly unsafe struct Texels(Texture texture)
{
    private readonly uint[] pixels = texture.Pixels;
    private readonly int width = texture.Width;
    private readonly int height = texture.Height;

    /// <summary>
    /// No half-texel shift is made here: a coordinate of 0 gives the first texel unblended.
    /// </summary>
    public Wide4 At(Floats u, Floats v)
    {
        Floats x = Lanes.Fraction(u) * width, y = Lanes.Fraction(v) * height;
        Vector256<int> left = Wrap(Vector256.ConvertToInt32Native(x), width), right = Wrap(left + Vector256<int>.One, width);
        Vector256<int> row = Wrap(Vector256.ConvertToInt32Native(y), height);
        Vector256<int> bottom = row * width, top = Wrap(row + Vector256<int>.One, height) * width;

        // The four texels' weights, which also bring the channels down from 255 to 1.
        Floats across = Lanes.Fraction(x), up = Lanes.Fraction(y) * (1 / 255f), down = (1 / 255f) - up;
        // Two products are enough, as the left weights follow by subtraction. All four add up to
        // 1/255.
        Floats lowerRight = across * down, upperRight = across * up;
        fixed (uint* first = pixels)
        {
            Wide4 sum = Fetch((int*)first, bottom + left) * (down - lowerRight);
            sum = Wide4.MultiplyAdd(Fetch((int*)first, bottom + right), lowerRight, sum);
            sum = Wide4.MultiplyAdd(Fetch((int*)first, top + left), up - upperRight, sum);
            return Wide4.MultiplyAdd(Fetch((int*)first, top + right), upperRight, sum);
        }
    }

    /// <summary>
    /// Sends any index outside the range to 0, negatives included, since they are huge when
    /// unsigned. With a count of 4, 3 stays and 4 becomes 0. This is no true remainder: 5 also
    /// becomes 0.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> Wrap(Vector256<int> index, int count) =>
        index & Vector256.LessThan(index.AsUInt32(), Vector256.Create((uint)count)).AsInt32();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Wide4 Fetch(int* first, Vector256<int> at) => Wide4.Unpack(Avx2.IsSupported
        ? Avx2.GatherVector256(first, at, sizeof(int))
        : Vector256.Create(first[at[0]], first[at[1]], first[at[2]], first[at[3]], first[at[4]], first[at[5]], first[at[6]], first[at[7]]));
}
