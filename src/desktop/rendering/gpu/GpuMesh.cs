using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Maths;
using Silk.NET.OpenGL;

namespace Emberwing.Desktop.Rendering.Gpu;

/// <summary>A mesh's copy in video memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly Mesh mesh;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private MeshPatch[] patches;
    private int version;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        this.mesh = mesh;
        layout = gl.GenVertexArray();
        vertices = gl.GenBuffer();
        indices = gl.GenBuffer();
        gl.BindVertexArray(layout);
        UploadVertices(GLEnum.StaticDraw);
        (int[] triangles, patches) = MeshPatch.Split(mesh);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indices);
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, triangles, GLEnum.StaticDraw);

        gl.Attribute(0, 3, GLEnum.Float, sizeof(Vertex), 0); // position
        gl.Attribute(1, 3, GLEnum.Float, sizeof(Vertex), 12); // normal
        gl.Attribute(2, 2, GLEnum.Float, sizeof(Vertex), 24); // uv
        gl.Attribute(3, 4, GLEnum.UnsignedByte, sizeof(Vertex), 32); // colour
        gl.Attribute(4, 4, GLEnum.UnsignedByte, sizeof(Vertex), 36); // glow, gloss, sway
    }

    /// <summary>Draws the patches that reach into the volume, neighbouring ones in one call.</summary>
    public void Draw<TVolume>(in Matrix4x4 world, in TVolume volume)
        where TVolume : struct, IVolume
    {
        gl.BindVertexArray(layout);
        if (version != mesh.Version)
        {
            UploadVertices(GLEnum.StreamDraw);
            if (patches.Length > 1)
                patches = [new(0, mesh.Triangles.Length, default)];
        }

        int first = 0, count = 0;
        foreach (ref readonly MeshPatch patch in patches.AsSpan())
        {
            if (patches.Length == 1 || volume.Touches(patch.Bounds.Transformed(world)))
            {
                count += patch.Count;
                continue;
            }

            DrawRange(first, count);
            (first, count) = (patch.First + patch.Count, 0);
        }

        DrawRange(first, count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    private void UploadVertices(GLEnum usage)
    {
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(GLEnum.ArrayBuffer, mesh.Vertices, usage);
        version = mesh.Version;
    }

    private void DrawRange(int first, int count)
    {
        if (count > 0)
            gl.DrawElements(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)(first * sizeof(int)));
    }
}

/// <summary>A part of the world outside which nothing needs drawing.</summary>
internal interface IVolume
{
    bool Touches(in Bounds bounds);
}
