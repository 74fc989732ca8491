using Emberwing.Content.Effects.Painting;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Effects;

/// <summary>A dark line and then a bright one round a hull's silhouette: only the player has it, and it shows on any ground.</summary>
public static class Keyline
{
    private const int Texels = 128;
    private const float HalfSize = 1.9f, Reach = 0.36f; // world units

    /// <summary>From the hull outward.</summary>
    private static readonly Color[] bands =
    [
        Color.Hex(0x0C2848), Color.Hex(0x1C5888), Color.Hex(0xC8F4FF), Hues.Ice.Faded(0.6f), Hues.Ice.Faded(0.38f),
        Hues.Ice.Faded(0.24f), Hues.Ice.Faded(0.14f), Hues.Ice.Faded(0.07f), Hues.Ice.Faded(0.03f), Hues.Ice.Faded(0),
    ];

    /// <summary>It lies flat under the hull, and banks with it.</summary>
    public static void AddKeyline(this SceneObject ship, Mesh hull)
    {
        ship.AddChild(nameof(Keyline), new(0, -0.14f, 0)).Add(new MeshRenderer
        {
            Mesh = new(nameof(Keyline), [Corner(0, 0), Corner(1, 0), Corner(0, 1), Corner(1, 1)], [0, 2, 1, 1, 2, 3]),
            Material = Materials.Unlit(new(nameof(Keyline), Texels, Texels, () => Paint(hull)), Blend.Alpha),
            SortingOrder = Orders.Keyline,
        });

        static Vertex Corner(float u, float v) =>
            new(new Vector3(2 * u - 1, 0, 2 * v - 1) * HalfSize, Vector3.UnitY, new(u, v), Color.White.Packed);
    }

    private static uint[] Paint(Mesh hull)
    {
        const int Span = (int)(Reach / HalfSize * Texels / 2);
        var gaps = new float[Texels * Texels];
        Array.Fill(gaps, 1);
        foreach (var (x, y) in EdgeTexels(hull).Distinct())
        {
            for (int row = Math.Max(y - Span, 0); row < Math.Min(y + Span, Texels); row++)
            {
                for (int column = Math.Max(x - Span, 0); column < Math.Min(x + Span, Texels); column++)
                {
                    ref float gap = ref gaps[row * Texels + column];
                    gap = MathF.Min(gap, float.Hypot(column - x, row - y) / Span);
                }
            }
        }

        return Array.ConvertAll(gaps, gap => Brush.Gradient(gap, bands).Packed);
    }

    /// <summary>Where the edges of its facets lie, seen from above. The hull itself covers what lies between them.</summary>
    private static IEnumerable<(int X, int Y)> EdgeTexels(Mesh hull)
    {
        for (int i = 0; i < hull.Triangles.Length; i++)
        {
            Vector2 from = InTexels(i), to = InTexels(i % 3 == 2 ? i - 2 : i + 1);
            int steps = (int)Vector2.Distance(from, to) + 1;
            for (int step = 0; step < steps; step++)
            {
                Vector2 point = Vector2.Lerp(from, to, (float)step / steps);
                yield return ((int)point.X, (int)point.Y);
            }
        }

        Vector2 InTexels(int corner) => (hull.Vertices[hull.Triangles[corner]].Position.XZ / HalfSize + Vector2.One) * Texels / 2;
    }
}
