/*
 * Renders the depth of shadow casters, as seen along the sunlight, into a texture that shaders can
 * compare against. The constructor makes the texture and a framebuffer without colour; Draw clears
 * and refills it for each picture. Draw leaves its framebuffer and viewport set, so the next pass
 * must set its own.
 */
using System.Runtime.InteropServices;
using Emberwing.Desktop.Rendering.Gpu;
using Emberwing.Platform.Graphics.Drawing;
using Silk.NET.OpenGL;

namespace Emberwing.Desktop.Rendering;

/// <summary>The height of the first thing that each ray of sunlight meets.</summary>
internal sealed class ShadowMap
{
    private readonly GL gl;
    private readonly GpuAssets assets;
    private readonly ShaderProgram program;
    private readonly int worldUniform;
    private readonly uint target;
    private readonly uint columns;
    private readonly uint rows;

    public unsafe ShadowMap(GL gl, GpuAssets assets, Quality quality)
    {
        this.gl = gl;
        this.assets = assets;
        program = new(gl, "shadow.vert", "shadow.frag");
        worldUniform = program.Locate("uWorld");
        rows = (uint)quality.ShadowRows;
        // Keeps the proportions of SunVolume: 768 rows give 448 columns, and 1536 give 896.
        // Multiplying first avoids losing the fraction.
        columns = rows * 7 / 12;

        uint depths = gl.NewTexture(TextureSlot.Shadows);
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.DepthComponent32f, columns, rows, 0, GLEnum.DepthComponent, GLEnum.Float, null);
        // Sampling now yields the result of a depth comparison instead of the depth itself.
        gl.SetSampling(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        target = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, target);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, depths, 0);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
        // The offset grows with a triangle's slope and has no constant part, so level ground is
        // not moved. Draw only switches it on and off.
        gl.PolygonOffset(2.2f, 0);
    }

    public void Draw(DrawList picture, in SunVolume volume)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, target);
        gl.Viewport(0, 0, columns, rows);
        // Clearing depth obeys this mask, so it must be on before the clear.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.Blend);
        program.Use();
        foreach (ref readonly MeshDraw draw in CollectionsMarshal.AsSpan(picture.Meshes))
        {
            if (!draw.CastsShadow || !volume.Touches(draw.Mesh.Bounds.Transformed(draw.World)))
                continue;

            // Also sets the winding for mirrored meshes, without which culling would drop their
            // wrong side.
            gl.Place(worldUniform, draw.World);
            assets[draw.Mesh].Draw(draw.World, volume);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
