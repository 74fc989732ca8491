/*
 * Copies a mesh into buffers on the graphics card and draws it from there. The constructor uploads
 * everything and records the vertex layout; Draw sends the vertices again whenever the mesh's
 * version has moved on. Indices are uploaded only once.
 */
using Emberwing.Platform.Graphics.Assets;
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
    /// <summary>
    /// The mesh version whose vertices the buffer holds.
    /// </summary>
    private int version;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        this.mesh = mesh;
        layout = gl.GenVertexArray();
        vertices = gl.GenBuffer();
        indices = gl.GenBuffer();
        // The layout must be bound first, because it records the index buffer and the attributes
        // set below.
        gl.BindVertexArray(layout);
        UploadVertices(GLEnum.StaticDraw);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indices);
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, mesh.Triangles, GLEnum.StaticDraw);

        // Each attribute takes its data from the vertex buffer that UploadVertices left bound. The
        // offsets follow Vertex: 12 + 12 + 8 bytes of floats, then two groups of four bytes, read
        // as fractions from 0 to 1.
        gl.Attribute(0, 3, GLEnum.Float, sizeof(Vertex), 0); // position
        gl.Attribute(1, 3, GLEnum.Float, sizeof(Vertex), 12); // normal
        gl.Attribute(2, 2, GLEnum.Float, sizeof(Vertex), 24); // uv
        gl.Attribute(3, 4, GLEnum.UnsignedByte, sizeof(Vertex), 32); // colour
        gl.Attribute(4, 4, GLEnum.UnsignedByte, sizeof(Vertex), 36); // glow, gloss, sway
    }

    public void Draw()
    {
        gl.BindVertexArray(layout);
        if (version != mesh.Version)
            UploadVertices(GLEnum.StreamDraw);
        // The null is an offset of zero into the index buffer that the layout remembers.
        gl.DrawElements(GLEnum.Triangles, (uint)mesh.Triangles.Length, GLEnum.UnsignedInt, null);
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
}
