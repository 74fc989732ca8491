/*
 * Gives the pixel shaders clamping, ramps and fractions on eight lanes at once, and lets a plain
 * float stand in their sums.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Emberwing.Desktop.Rendering.Software;

/// <summary>Arithmetic on <c>Floats</c>, which hold one value for each of the eight pixels that are shaded together.</summary>
internal static class Lanes
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Floats Saturate(Floats value) => Vector256.ClampNative(value, Floats.Zero, Floats.One);

    /// <summary>
    /// The ends must differ, but may run downwards: from 0.16 to 0, a value of 0.04 gives -0.12 /
    /// -0.16 = 0.75.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Floats Ramp(float from, float to, Floats value) => Saturate((value - from) * (1 / (to - from)));

    /// <summary>
    /// Rounding down keeps this from 0 upwards even for negative values: -0.25 gives 0.75.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Floats Fraction(Floats value) => value - Vector256.Floor(value);

    extension(Floats)
    {
        public static Floats operator +(Floats left, float right) => left + Vector256.Create(right);

        public static Floats operator -(Floats left, float right) => left - Vector256.Create(right);

        public static Floats operator -(float left, Floats right) => Vector256.Create(left) - right;
    }
}
