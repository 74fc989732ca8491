using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Interface.Effects.Beams;

/// <summary>
/// Lays its object's mesh out as a ring: pairs of an inner and an outer vertex that circle the centre twice.
/// The mesh is rewritten, so it must be the object's own.
/// </summary>
public sealed class BM_WaveEffect : Behaviour
{
    /// <summary>The inner edge, as a fraction of the outer.</summary>
    public float InSize;
    public float OutSize = 1;
    public float Height;

    protected override void OnFrame()
    {
        if (Self.Get<MeshRenderer>().Mesh is not { } mesh)
            return;

        Vertex[] vertices = mesh.Vertices;
        for (int i = 0; i + 1 < vertices.Length; i += 2)
        {
            var (sin, cos) = float.SinCosPi(4f * i / vertices.Length);
            Vector3 rim = new Vector3(cos, 0, sin) * OutSize;
            vertices[i].Position = rim * InSize;
            vertices[i + 1].Position = rim with { Y = Height };
        }

        mesh.VerticesChanged();
    }
}
