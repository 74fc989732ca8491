using Emberwing.Content.Modelling;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;

namespace Emberwing.Content.Terrain.Props;

/// <summary>
/// The recipe for a piece of scenery that stands on its origin. Its length runs along z, and its front is toward +x.
/// </summary>
internal sealed class Prop(Action<ModelBuilder> model)
{
    private const float Underside = -0.25f; // a facet whose normal dips further than this is never seen
    private const int LargestFacet = 12; // corners

    /// <summary>How much it darkens the ground at its foot, or stirs up the water there.</summary>
    public float Shade { get; init; } = 0.32f;

    /// <summary>The pool of light around it; alpha is its strength.</summary>
    public (Color Color, float Range) Light { get; init; }

    /// <summary>The mesh, without undersides and with the corners of each facet shared.</summary>
    public Mesh Build()
    {
        ModelBuilder kit = new();
        model(kit);
        Mesh whole = kit.Build(nameof(Prop));
        List<Vertex> vertices = [];
        List<int> triangles = [];
        foreach (int index in whole.Triangles)
        {
            Vertex vertex = whole.Vertices[index];
            if (vertex.Normal.Y < Underside)
                continue;

            int shared = vertices.FindIndex(Math.Max(0, vertices.Count - LargestFacet), other => IsSame(other, vertex));
            if (shared < 0)
            {
                shared = vertices.Count;
                vertices.Add(vertex);
            }

            triangles.Add(shared);
        }

        return new(whole.Name, [.. vertices], [.. triangles]);
    }

    private static bool IsSame(in Vertex a, in Vertex b) =>
        a.Position == b.Position && a.Color == b.Color && Vector3.Dot(a.Normal, b.Normal) > 0.98f;
}
