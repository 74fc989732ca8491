/*
 * Turns a facet's linear weights into perspective-correct shares for eight pixels, and mixes the
 * values of its three corners by them. The constructor works out the shares once, and each
 * property mixes its value only when read, so a shader should keep a result that it needs twice.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Emberwing.Desktop.Rendering.Software;

/// <summary>What one facet shows in a block of eight pixels: its corners' values, mixed for the middle of each pixel.</summary>
internal readonly ref struct Fragment
{
    private readonly ref readonly ShadedCorners corners;
    private readonly Floats a, b, c;

    /// <summary>A pixel whose middle lies outside the facet takes the nearest place inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Fragment(in Facet facet, in ShadedCorners corners, Floats x, Floats y)
    {
        // Only a reference is kept, so the corners must not be overwritten while the fragment is
        // in use.
        this.corners = ref corners;
        (x, y) = (x - facet.Left, y - facet.Bottom);
        // The floor leaves a corner whose weight is negative with next to no share, and keeps the
        // sum below from being zero when it divides.
        Floats least = Vector256.Create(1e-12f);
        Floats first = Vector256.MaxNative(x * facet.PerColumn.X + y * facet.PerRow.X + facet.AtCorner.X, least);
        Floats second = Vector256.MaxNative(x * facet.PerColumn.Y + y * facet.PerRow.Y + facet.AtCorner.Y, least);
        Floats third = Vector256.MaxNative(x * facet.PerColumn.Z + y * facet.PerRow.Z + facet.AtCorner.Z, least);
        // The weights are still divided by the distance, and dividing by their sum undoes that.
        // Weights of 0.1, 0.1 and 0.2 add up to 0.4, so the scale is 2.5 and the shares are 0.25,
        // 0.25 and 0.5.
        Floats scale = Floats.One / (first + second + third);
        (a, b, c) = (first * scale, second * scale, third * scale);
    }

    public Wide4 Color
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Mix(corners.A.Color, corners.B.Color, corners.C.Color);
    }

    public Wide4 Light
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Mix(corners.A.Light, corners.B.Light, corners.C.Light);
    }

    public Wide4 Shadow
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Mix(corners.A.Shadow, corners.B.Shadow, corners.C.Shadow);
    }

    public Wide4 Surface
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Mix(corners.A.Surface, corners.B.Surface, corners.C.Surface);
    }

    /// <summary>Its place in the world seen from above: x and z alone.</summary>
    public (Floats X, Floats Z) Map
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => (a * corners.A.Place.X + b * corners.B.Place.X + c * corners.C.Place.X,
            a * corners.A.Place.Z + b * corners.B.Place.Z + c * corners.C.Place.Z);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Wide4 Mix(in Vector4 p, in Vector4 q, in Vector4 r) =>
        new(a * p.X + b * q.X + c * r.X, a * p.Y + b * q.Y + c * r.Y, a * p.Z + b * q.Z + c * r.Z, a * p.W + b * q.W + c * r.W);
}

/// <summary>
/// A, B and C pair with the facet's x, y and z weights, so they must be filled in the order in
/// which Projection took the triangle's corners.
/// </summary>
internal struct ShadedCorners
{
    public Shaded A, B, C;
}
