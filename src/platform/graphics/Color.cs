using Emberwing.Platform.Maths;

namespace Emberwing.Platform.Graphics;

/// <summary>A colour as it is displayed, each channel nominally 0..1, with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Vector4 Vector => new(R, G, B, A);

    /// <summary>Four bytes that lie in memory as red, green, blue, alpha.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Unpack(uint packed) =>
        From(new Vector4(packed & 255, packed >> 8 & 255, packed >> 16 & 255, packed >> 24) / 255);

    public static Color Lerp(Color from, Color to, float fraction) =>
        From(Vector4.Lerp(from.Vector, to.Vector, Scalar.Saturate(fraction)));

    public static Color operator *(Color a, Color b) => From(a.Vector * b.Vector);

    /// <summary>Scales all four channels.</summary>
    public static Color operator *(Color color, float factor) => From(color.Vector * factor);

    /// <summary>Darker below 1, brighter above; alpha stays.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>The same colour with its alpha scaled.</summary>
    public Color Faded(float factor) => this with { A = A * factor };

    private static uint Byte(float channel) => (uint)(Scalar.Saturate(channel) * 255 + 0.5f);
}
