using System.Runtime.CompilerServices;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Maths;

namespace Emberwing.Content.Interface.Kit;

/// <summary>Soft white patterns, to tint and stretch behind things.</summary>
public static class Washes
{
    /// <summary>A round glow.</summary>
    public static readonly Sprite Spot = Wash(96, 96, point => MathF.Pow(Scalar.SmoothStep(1, 0, point.Length()), 2));

    /// <summary>Solid in the middle, fading to the left and right.</summary>
    public static readonly Sprite Streak = Wash(128, 2, point => Scalar.SmoothStep(1, 0.25f, MathF.Abs(point.X)));

    /// <summary>Thinnest in the middle of the screen.</summary>
    public static readonly Sprite Vignette =
        Wash(64, 64, point => float.Lerp(0.45f, 1, Scalar.SmoothStep(0.3f, 1.35f, point.Length())));

    /// <summary>Slanted bars, for a strip 30 times as wide as it is high.</summary>
    public static readonly Sprite Hazard = Wash(720, 24, point =>
        Scalar.Saturate(0.5f + 6 * float.SinPi(point.X * 20 - point.Y * 0.6f)));

    /// <summary>A pattern over the square from -1 to 1.</summary>
    private static Sprite Wash(int width, int height, Func<Vector2, float> opacity, [CallerMemberName] string name = "") =>
        new(new Texture(
            name, width, height, Texture.Painter(width, height, uv => Color.White.Faded(opacity(uv * 2 - Vector2.One)))));
}
