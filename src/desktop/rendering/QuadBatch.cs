using Emberwing.Desktop.Rendering.Gpu;
using Emberwing.Platform.Graphics;
using Silk.NET.OpenGL;

namespace Emberwing.Desktop.Rendering;

/// <summary>A corner of a quad.</summary>
/// <param name="Clip">Its position in clip space.</param>
/// <param name="Uv">Texture coordinates.</param>
/// <param name="Ink">From <see cref="QuadBatch.Ink"/>.</param>
/// <param name="Outline">For a distance field: the value at which ink begins, and the span over which it becomes solid.</param>
internal readonly record struct QuadCorner(Vector4 Clip, Vector2 Uv, Vector4 Ink, Vector2 Outline);

/// <summary>Gathers textured quads, and draws each run that shares a texture in one call.</summary>
internal sealed unsafe class QuadBatch
{
    private const int Capacity = 2048;

    private readonly GL gl;
    private readonly GpuAssets assets;
    private readonly ShaderProgram plain;
    private readonly ShaderProgram distanceField;
    private readonly uint layout;
    private readonly uint buffer;
    private readonly QuadCorner[] corners = new QuadCorner[Capacity * 4];
    private readonly List<(Texture Texture, int First)> runs = new(Capacity);
    private int count;

    public QuadBatch(GL gl, GpuAssets assets)
    {
        this.gl = gl;
        this.assets = assets;
        plain = new(gl, "quad.vert", "quad.frag");
        distanceField = new(gl, "quad.vert", "quad.frag", "DISTANCE_FIELD");
        layout = gl.GenVertexArray();
        buffer = gl.GenBuffer();
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        gl.Attribute(0, 4, GLEnum.Float, sizeof(QuadCorner), 0);
        gl.Attribute(1, 2, GLEnum.Float, sizeof(QuadCorner), 16);
        gl.Attribute(2, 4, GLEnum.Float, sizeof(QuadCorner), 24);
        gl.Attribute(3, 2, GLEnum.Float, sizeof(QuadCorner), 40);

        int[] twoTriangles = [0, 1, 2, 2, 1, 3];
        ushort[] indices = [.. Enumerable.Range(0, Capacity * 6).Select(i => (ushort)(i / 6 * 4 + twoTriangles[i % 6]))];
        gl.BindBuffer(GLEnum.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<ushort>(GLEnum.ElementArrayBuffer, indices, GLEnum.StaticDraw);
    }

    /// <summary>A colour in premultiplied alpha, where additive light is simply ink that covers nothing.</summary>
    public static Vector4 Ink(Color color, bool additive)
    {
        float alpha = Math.Clamp(color.A, 0, 1);
        return color.Vector with { W = additive ? 0 : 1 } * alpha;
    }

    /// <summary>A new quad's corners, to be filled in: bottom left, bottom right, top left, top right.</summary>
    public Span<QuadCorner> Add(Texture texture)
    {
        if (count == Capacity)
            Flush();
        if (count == 0 || runs[^1].Texture != texture)
            runs.Add((texture, count));
        return corners.AsSpan(count++ * 4, 4);
    }

    public void Flush()
    {
        if (count == 0)
            return;

        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        gl.BufferData<QuadCorner>(GLEnum.ArrayBuffer, corners.AsSpan(0, count * 4), GLEnum.StreamDraw);
        for (int i = 0; i < runs.Count; i++)
        {
            (Texture texture, int first) = runs[i];
            int end = i + 1 < runs.Count ? runs[i + 1].First : count;
            (texture.DistanceRange > 0 ? distanceField : plain).Use();
            assets.Bind(texture);
            gl.DrawElements(GLEnum.Triangles, (uint)(end - first) * 6, GLEnum.UnsignedShort, (void*)(first * 6 * sizeof(ushort)));
        }

        runs.Clear();
        count = 0;
    }
}
