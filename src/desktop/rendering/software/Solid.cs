/*
 * Gathers what the shaders need from one mesh draw, so that the material is not consulted again
 * for each vertex. Place then moves a vertex into the world and bends it with the wind.
 */
using System.Runtime.CompilerServices;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Drawing;

namespace Emberwing.Desktop.Rendering.Software;

/// <summary>One mesh of a picture, with its material's values looked up once.</summary>
internal readonly struct Solid
{
    public readonly Vertex[] Vertices;
    public readonly int[] Triangles;
    public readonly Matrix4x4 World;
    /// <summary>
    /// A negative determinant means that the world matrix turns triangles inside out, reversing
    /// their winding.
    /// </summary>
    public readonly bool IsMirrored;
    public readonly Shading Shading;
    public readonly Texture? Texture;
    public readonly Vector4 Color;
    public readonly Vector4 Wash;
    public readonly Vector4 Tiling;

    public Solid(in MeshDraw draw)
    {
        var surface = new Surface(draw.Material, draw.Values);
        (Vertices, Triangles) = (draw.Mesh.Vertices, draw.Mesh.Triangles);
        (World, IsMirrored) = (draw.World, draw.World.GetDeterminant() < 0);
        (Shading, Texture) = (draw.Material.Shading, draw.Material.Texture);
        (Color, Wash, Tiling) = (surface.Color.Vector, draw.Material.Wash.Vector, surface.Tiling);
    }

    /// <summary>Where a vertex is in the world, with the wind's push: <c>placed</c> in common.glsl.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector3 Place(in Vertex vertex, SceneLight light)
    {
        Vector3 point = Vector3.Transform(vertex.Position, World);
        if (vertex.Sway == 0)
            return point;

        // Uses the position within the mesh, so neighbouring vertices sway slightly out of step.
        float turns = light.Time * 0.35f + vertex.Position.X * 0.13f + vertex.Position.Z * 0.1f;
        float phase = (turns - MathF.Floor(turns)) * 2 - 1;
        // A smooth wave from -1 to 1, its peak at a phase of 0.5: 0.5 * 0.5 * 4 = 1.
        float gust = phase * (1 - MathF.Abs(phase)) * 4;
        // The wind's strength swings between 0.4 and 1 of its full value, and a small sway remains
        // without wind.
        Vector3 push = light.Wind.AsVector3() * (light.Wind.W * (0.7f + 0.3f * gust)) + new Vector3(0.06f, 0, 0.03f) * gust;
        return point + push * (vertex.Sway / 255f);
    }
}
