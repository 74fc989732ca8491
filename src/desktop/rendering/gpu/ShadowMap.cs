/*
 * Draws the depths of shadow-casting meshes into a texture of its own, with two texels to each
 * column and row of SunVolume. The constructor makes the texture and a framebuffer around it once,
 * and each Draw clears and refills them. Draw leaves its framebuffer and viewport bound, culling
 * on and blending off, so whatever is drawn next must set its own.
 */
using System.Runtime.InteropServices;
using Emberwing.Platform.Graphics.Drawing;
using Silk.NET.OpenGL;

namespace Emberwing.Desktop.Rendering.Gpu;

/// <summary>The height of the first thing that each ray of sunlight meets.</summary>
internal sealed class ShadowMap
{
    private const int Columns = SunVolume.Columns * 2;
    private const int Rows = SunVolume.Rows * 2;

    private readonly GL gl;
    private readonly GpuAssets assets;
    private readonly ShaderProgram program;
    private readonly int worldUniform;
    private readonly uint target;

    public ShadowMap(GL gl, GpuAssets assets)
    {
        this.gl = gl;
        this.assets = assets;
        program = new(gl, "shadow.vert", "shadow.frag");
        worldUniform = program.Locate("uWorld");

        uint depths = gl.NewTexture(TextureSlot.Shadows);
        gl.StoreDepths(Columns, Rows);
        // A shader's lookup then yields the outcome of a depth comparison instead of the depth
        // itself.
        gl.SetSampling(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        target = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, target);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, depths, 0);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
        // The offset grows with a face's slope and pushes it away from the sun, which keeps lit
        // faces from shadowing themselves. It acts only while Draw enables PolygonOffsetFill.
        gl.PolygonOffset(3, 0);
    }

    public void Draw(DrawList picture, in SunVolume volume)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, target);
        gl.Viewport(0, 0, Columns, Rows);
        // Clearing obeys the depth mask, so if an earlier pass had turned it off, the old depths
        // would stay.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.Blend);
        program.Use();
        foreach (ref readonly MeshDraw draw in CollectionsMarshal.AsSpan(picture.Meshes))
        {
            if (!draw.CastsShadow || !volume.Touches(draw.Mesh.Bounds.Transformed(draw.World)))
                continue;

            gl.Place(worldUniform, draw.World);
            assets[draw.Mesh].Draw();
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
