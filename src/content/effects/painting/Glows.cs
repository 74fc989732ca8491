using Emberwing.Content.Terrain.Relief;
using Emberwing.Platform.Graphics;
using static Emberwing.Content.Effects.Painting.Brush;

namespace Emberwing.Content.Effects.Painting;

/// <summary>Pictures of light. All are white, and take their colour from whatever shows them.</summary>
internal static class Glows
{
    public static Color Glow(Vector2 p) => Light((0.7f * Bell(p.Length(), 0.56f) + 0.3f * Bell(p.Length(), 0.22f)) * Vignette(p));

    /// <summary>A bright head with a tail below it.</summary>
    public static Color Spark(Vector2 p) =>
        Light(Bell(p.X, 0.15f + 0.25f * Ramp(-1, 0.6f, p.Y)) * Ramp(-1, 0.6f, p.Y) * Ramp(0.98f, 0.6f, p.Y));

    /// <summary>A four-pointed glint.</summary>
    public static Color Flare(Vector2 p)
    {
        return Light((Ray(p.X, p.Y) + Ray(p.Y, p.X) + Bell(p.Length(), 0.13f) + 0.2f * Bell(p.Length(), 0.42f)) * Vignette(p));

        static float Ray(float along, float across) => Bell(across, 0.012f + 0.06f * Bell(along, 0.3f)) * (1 - MathF.Abs(along));
    }

    /// <summary>Ragged rays of uneven length round a hot core.</summary>
    public static Color Burst(Vector2 p)
    {
        float radius = p.Length(), spike = MathF.Pow(0.5f + 0.5f * Noise.Smooth(p / radius, 0.16f, seed: 4), 2.2f);
        float rays = Ramp(0.3f + 0.9f * spike, 0, radius);
        return Light((0.75f * rays + 0.6f * Bell(radius, 0.2f) + 0.1f * Bell(radius, 0.55f)) * Vignette(p));
    }

    /// <summary>A sharp front that drags streaks behind it.</summary>
    public static Color Ring(Vector2 p)
    {
        const float Front = 0.92f;
        float radius = p.Length(), streaks = 0.5f + 0.5f * Noise.Rough(p / radius, 0.14f, seed: 9);
        float wake = radius < Front ? MathF.Exp((radius - Front) / (0.03f + 0.1f * streaks)) : Bell(radius - Front, 0.03f);
        return Light(0.7f * wake * (0.55f + 0.6f * streaks) + 0.15f * Bell(radius - Front, 0.018f));
    }

    /// <summary>A jet that starts in the middle and streams down, with shock diamonds along it.</summary>
    public static Color Flame(Vector2 p)
    {
        float along = -p.Y, left = Ramp(1, -0.1f, along), width = 0.1f + 0.36f * left;
        float diamonds = 1 + 0.22f * MathF.Cos(along * 26);
        return Light(0.85f * Bell(p.X, width) * left * diamonds * Ramp(-0.1f, 0.02f, along) * Ramp(1, 0.7f, MathF.Abs(p.X)));
    }

    /// <summary>A tongue of fire that starts in the middle and points up, between two side petals.</summary>
    public static Color Muzzle(Vector2 p)
    {
        float off = MathF.Abs(Bearing(p)), radius = p.Length();
        float reach = 0.2f + 0.8f * MathF.Exp(-off * 3.4f) + 0.36f * MathF.Exp(-MathF.Abs(off - 1.05f) * 5);
        return Light((Ramp(reach, reach * 0.15f, radius) + 0.15f * Bell(radius, 0.45f)) * Vignette(p));
    }

    /// <summary>A sphere of hexagonal cells that shows mostly at its rim.</summary>
    public static Color Bubble(Vector2 p)
    {
        const float Rim = 0.88f;
        float radius = p.Length() / Rim, outline = 0.6f * Bell(radius - 1, 0.022f) + 0.16f * Bell(radius - 1, 0.07f);
        if (radius >= 1)
            return Light(outline);

        float seam = Bell(ToHexagonEdge(p * (MathF.Asin(radius) / radius * 3.3f)), 0.045f);
        return Light(outline + 0.03f + 0.3f * MathF.Pow(radius, 6) + 0.36f * seam * radius * radius);
    }

    /// <summary>Three arcs, each brightest at its leading end.</summary>
    public static Color Swirl(Vector2 p)
    {
        float along = (Bearing(p) / MathF.Tau + 1) * 3 % 1;
        return Light(Bell(p.Length() - 0.88f, 0.01f + 0.035f * along) * along * along * Ramp(1, 0.94f, along));
    }

    private static float ToHexagonEdge(Vector2 p)
    {
        Vector2 period = new(1, MathF.Sqrt(3));
        Vector2 a = Vector2.Abs(p - Vector2.Round(p / period) * period), b = period / 2 - a;
        Vector2 inCell = a.LengthSquared() < b.LengthSquared() ? a : b;
        return 0.5f - MathF.Max(inCell.X, Vector2.Dot(inCell, period / 2));
    }
}
