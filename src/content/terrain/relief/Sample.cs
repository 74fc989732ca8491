using Emberwing.Content.Terrain.Meshing;

namespace Emberwing.Content.Terrain.Relief;

/// <summary>The bare ground at one point.</summary>
/// <param name="Point">Where, seen from above.</param>
/// <param name="Level">See <see cref="Levels"/>.</param>
/// <param name="Bump">Which way rough ground strays, -1..1.</param>
/// <param name="Swell">A height that soil is lit as if it had, so that it rolls to the eye and stays flat for wheels.</param>
/// <param name="Grain">Decides which <see cref="Vein"/> shows.</param>
/// <param name="Dye">What is laid over the soil's colour, premultiplied by its strength.</param>
internal readonly record struct Sample(Vector2 Point, float Level, float Bump, float Swell, float Grain, Vector4 Dye)
    : ICuttable<Sample>
{
    public static Sample Lerp(in Sample a, in Sample b, float t) => new(
        Vector2.Lerp(a.Point, b.Point, t),
        float.Lerp(a.Level, b.Level, t),
        float.Lerp(a.Bump, b.Bump, t),
        float.Lerp(a.Swell, b.Swell, t),
        float.Lerp(a.Grain, b.Grain, t),
        Vector4.Lerp(a.Dye, b.Dye, t));
}
