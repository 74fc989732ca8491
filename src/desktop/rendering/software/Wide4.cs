/*
 * Keeps colours or other four-part values for eight pixels as one vector per channel, so each
 * operation handles a channel of all eight pixels together. Unpack widens packed bytes to floats
 * without dividing by 255, while Pack expects 0 to 1, so values must be rescaled between the two.
 * Pack ignores W and writes full alpha.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Emberwing.Desktop.Rendering.Software;

/// <summary>A <see cref="Vector4"/> for each of eight pixels.</summary>
internal struct Wide4(Floats x, Floats y, Floats z, Floats w)
{
    public Floats X = x, Y = y, Z = z, W = w;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static implicit operator Wide4(in Vector4 same) =>
        new(Vector256.Create(same.X), Vector256.Create(same.Y), Vector256.Create(same.Z), Vector256.Create(same.W));

    /// <summary>
    /// W receives the value too, so a later product scales all four channels alike.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static implicit operator Wide4(Floats grey) => new(grey, grey, grey, grey);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Wide4 operator +(Wide4 a, Wide4 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z, a.W + b.W);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Wide4 operator *(Wide4 a, Wide4 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z, a.W * b.W);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Wide4 operator *(Wide4 a, Floats b) => new(a.X * b, a.Y * b, a.Z * b, a.W * b);

    /// <summary>Each channel of <paramref name="a"/> times <paramref name="b"/>, plus <paramref name="c"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Wide4 MultiplyAdd(Wide4 a, Floats b, Wide4 c) => new(
        Vector256.MultiplyAddEstimate(a.X, b, c.X), Vector256.MultiplyAddEstimate(a.Y, b, c.Y),
        Vector256.MultiplyAddEstimate(a.Z, b, c.Z), Vector256.MultiplyAddEstimate(a.W, b, c.W));

    /// <summary>
    /// Each pixel has its own amount, which is not clamped: 2 and 6 at 0.25 give 3.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Wide4 Lerp(Wide4 a, Wide4 b, Floats amount) => new(
        Vector256.Lerp(a.X, b.X, amount), Vector256.Lerp(a.Y, b.Y, amount),
        Vector256.Lerp(a.Z, b.Z, amount), Vector256.Lerp(a.W, b.W, amount));

    /// <summary>The channels of packed colours, from 0 to 255.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Wide4 Unpack(Vector256<int> colors)
    {
        Vector256<int> lowByte = Vector256.Create(255);
        // The signed shifts need the mask to drop higher bytes and copied sign bits; the unsigned
        // >>> already leaves only the top byte. So 0x80FF4000 gives X 0, Y 64, Z 255, W 128.
        return new(
            Vector256.ConvertToSingle(colors & lowByte), Vector256.ConvertToSingle(colors >> 8 & lowByte),
            Vector256.ConvertToSingle(colors >> 16 & lowByte), Vector256.ConvertToSingle(colors >>> 24));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly Wide4 Saturated() => new(Lanes.Saturate(X), Lanes.Saturate(Y), Lanes.Saturate(Z), Lanes.Saturate(W));

    /// <summary>As opaque colours; the channels must lie between 0 and 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly Vector256<uint> Pack() => Byte(X) | Byte(Y) << 8 | Byte(Z) << 16 | Vector256.Create(0xFF000000);

    /// <summary>
    /// Adding a half before truncation rounds to nearest: 0.5 becomes 128 and 1 becomes 255. A
    /// channel of 1.01 would give 258, whose ninth bit spills into the next channel in Pack.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Byte(Floats channel) => Vector256.ConvertToInt32Native(channel * 255 + 0.5f).AsUInt32();
}
