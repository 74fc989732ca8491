/*
 * Draws a picture's shadow map and opaque meshes, then resolves the samples into a plain
 * framebuffer. Begin must come before Finish, and the shared light must already have read the same
 * picture, because Begin takes the sun's volume from it. Storage is made again only when the size
 * changes.
 */
using System.Runtime.InteropServices;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Drawing;
using Silk.NET.OpenGL;

namespace Emberwing.Desktop.Rendering.Gpu;

/// <summary>The canvas for a graphics card: a multisampled framebuffer, and a shadow map.</summary>
internal sealed class GpuCanvas(GL gl, GpuAssets assets, MeshPainter painter, SceneLight light) : ICanvas
{
    private readonly ShadowMap shadows = new(gl, assets);
    /// <summary>
    /// Eight samples, or fewer if the card's limit is lower.
    /// </summary>
    private readonly uint samples = (uint)Math.Min(8, gl.GetInteger((GetPName)GLEnum.MaxSamples));
    private readonly uint multisampled = gl.GenFramebuffer();
    private readonly uint colors = gl.GenRenderbuffer();
    private readonly uint depths = gl.GenRenderbuffer();
    private readonly uint resolved = gl.GenFramebuffer();
    private readonly uint resolvedColors = gl.GenRenderbuffer();
    private (int Width, int Height) size;

    public void Keep(IReadOnlyCollection<Mesh> meshes) => assets.Keep(meshes);

    public void Begin(DrawList picture, int width, int height)
    {
        // The size starts as (0, 0), so the first picture of any real size allocates the storage.
        if (size != (width, height))
            Resize(width, height);

        // The shadow pass binds its own framebuffer and viewport, so it runs before this canvas
        // sets its own. It also leaves the depth mask on, which the depth clear below needs.
        shadows.Draw(picture, light.Sunlit);
        Color background = picture.Atmosphere.Background;
        gl.BindFramebuffer(GLEnum.Framebuffer, multisampled);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(background.R, background.G, background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        foreach (ref readonly MeshDraw draw in CollectionsMarshal.AsSpan(picture.Meshes))
        {
            if (draw.Material.Blend == Blend.Opaque)
                painter.Draw(draw);
        }
    }

    public uint Finish()
    {
        // Source and target have the same size, as resolving a multisampled framebuffer requires.
        gl.Copy(multisampled, resolved, new(0, 0, size.Width, size.Height));
        // This is the handle of a framebuffer, not of a texture. Its contents last until the next
        // Finish or change of size.
        return resolved;
    }

    /// <summary>
    /// Keeping an empty set frees every mesh in the shared assets, including those that others have
    /// loaded there.
    /// </summary>
    public void Dispose() => assets.Keep(Array.Empty<Mesh>());

    private void Resize(int width, int height)
    {
        // Attach reads this field, so it must be set first.
        size = (width, height);
        gl.BindFramebuffer(GLEnum.Framebuffer, resolved);
        // Zero samples means plain storage. This framebuffer gets no depth, since only colours are
        // copied into it.
        Attach(GLEnum.ColorAttachment0, resolvedColors, GLEnum.Rgba8, 0);
        gl.BindFramebuffer(GLEnum.Framebuffer, multisampled);
        Attach(GLEnum.ColorAttachment0, colors, GLEnum.Rgba8, samples);
        Attach(GLEnum.DepthAttachment, depths, GLEnum.DepthComponent24, samples);
    }

    private void Attach(GLEnum attachment, uint buffer, GLEnum format, uint sampleCount)
    {
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, sampleCount, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
