/*
 * Keeps two framebuffers: one for the world, with colours and depths, and one for the finished
 * picture, with colours alone. A picture goes through BeginWorld, FinishWorld and Show in that
 * order, and Capture reads the finished surface. With samples, the world is multisampled and a
 * blit resolves it; without, its colours are a texture that a filter shader reads. Storage is only
 * allocated by BeginWorld, when the size of the box changes.
 */
using Emberwing.Desktop.Rendering.Gpu;
using Emberwing.Desktop.Windowing;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Drawing;
using Silk.NET.OpenGL;

namespace Emberwing.Desktop.Rendering;

/// <summary>The surfaces that a picture passes through: the world is drawn on one, and smoothed onto the one that is shown.</summary>
internal sealed class Canvas
{
    private readonly GL gl;
    private readonly uint samples;
    private readonly uint world;
    private readonly uint worldColors;
    private readonly uint worldDepth;
    private readonly uint finished;
    private readonly uint finishedColors;
    private readonly uint noVertices;
    private readonly ShaderProgram? edgeFilter;
    private int width;
    private int height;

    public Canvas(GL gl, Quality quality)
    {
        this.gl = gl;
        samples = (uint)quality.Samples;
        // Null exactly when the world is multisampled, which the other methods use to tell the two
        // cases apart.
        edgeFilter = samples == 0 ? new(gl, "cover.vert", "edges.frag") : null;
        world = gl.GenFramebuffer();
        // Names a texture or a renderbuffer depending on the samples, so each use has to make the
        // same choice.
        worldColors = samples == 0 ? gl.NewTexture(TextureSlot.Picture) : gl.GenRenderbuffer();
        worldDepth = gl.GenRenderbuffer();
        finished = gl.GenFramebuffer();
        finishedColors = gl.GenRenderbuffer();
        // The filter's triangle has no vertex attributes, but a core profile still demands a bound
        // vertex array to draw.
        noVertices = gl.GenVertexArray();
    }

    public void BeginWorld(Letterbox box, Color background)
    {
        if (box.Width != width || box.Height != height)
            Resize(box.Width, box.Height);

        gl.BindFramebuffer(GLEnum.Framebuffer, world);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(background.R, background.G, background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Antialiases what was drawn so far. What is drawn afterwards lies on top, unfiltered and without depth.</summary>
    public void FinishWorld()
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, finished);
        if (edgeFilter is null)
        {
            // Only the draw binding has changed, so this reads from the world that BeginWorld
            // bound. Resolving samples needs source and target rectangles of equal size, as they
            // are here.
            CopyTo(0, 0);
            return;
        }

        edgeFilter.Use();
        gl.Bind(TextureSlot.Picture, worldColors);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(GLEnum.Triangles, 0, 3);
    }

    /// <summary>
    /// Copies without scaling, at the size last given to BeginWorld; the box only sets the
    /// position. The clear blackens whatever the picture leaves uncovered.
    /// </summary>
    public void Show(Letterbox box)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, finished);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, 0);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        CopyTo(box.X, box.Y);
    }

    /// <summary>
    /// OpenGL hands over the bottom row first, and the snapshot gets the top row first.
    /// </summary>
    public Snapshot Capture()
    {
        int stride = width * 3;
        var rgb = new byte[stride * height];
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, finished);
        // By default each row is padded to a multiple of 4 bytes: at a width of 5, its 15 bytes
        // would take 16 and overrun the array.
        gl.PixelStore(GLEnum.PackAlignment, 1);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, GLEnum.Rgb, GLEnum.UnsignedByte, rgb.AsSpan());

        // Reversing everything and then each row leaves the rows in opposite order.
        Array.Reverse(rgb);
        for (int y = 0; y < height; y++)
            Array.Reverse(rgb, y * stride, stride);
        return new(width, height, rgb);
    }

    private void CopyTo(int x, int y) =>
        gl.BlitFramebuffer(0, 0, width, height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);

    private void Resize(int newWidth, int newHeight)
    {
        (width, height) = (newWidth, newHeight);
        gl.BindFramebuffer(GLEnum.Framebuffer, finished);
        // Has no samples of its own, since ReadPixels can't read a multisampled framebuffer.
        Attach(GLEnum.ColorAttachment0, finishedColors, GLEnum.Rgba8, 0);

        gl.BindFramebuffer(GLEnum.Framebuffer, world);
        // Depths and colours need the same sample count, or the framebuffer is incomplete.
        Attach(GLEnum.DepthAttachment, worldDepth, GLEnum.DepthComponent32f, samples);
        if (edgeFilter is null)
        {
            Attach(GLEnum.ColorAttachment0, worldColors, GLEnum.Rgba8, samples);
            return;
        }

        gl.Bind(TextureSlot.Picture, worldColors);
        gl.StoreColors(width, height);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, worldColors, 0);
    }

    /// <summary>
    /// Attaches to the framebuffer that is bound at the time, so the caller binds it first. A
    /// sample count of 0 gives plain storage.
    /// </summary>
    private void Attach(GLEnum attachment, uint buffer, GLEnum format, uint sampleCount)
    {
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, sampleCount, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
