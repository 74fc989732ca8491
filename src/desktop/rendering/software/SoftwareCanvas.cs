/*
 * Fills an OpenGL framebuffer with a picture drawn on the processor, so that OpenGL can add
 * blended meshes over it. Begin binds the framebuffer, fits the raster and both textures to the
 * picture's size and runs the rasteriser, which calls UploadRows for each run of finished rows.
 * The depths are uploaded with the colours, so later OpenGL drawing can be tested against the
 * opaque meshes. The scene light must have read the same picture before Begin.
 */
using Emberwing.Desktop.Rendering.Gpu;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Drawing;
using Silk.NET.OpenGL;

namespace Emberwing.Desktop.Rendering.Software;

/// <summary>
/// The canvas for a machine with no graphics card: the <see cref="Rasteriser"/> begins each picture, and OpenGL ends it.
/// </summary>
internal sealed class SoftwareCanvas(GL gl, GpuAssets assets, SceneLight light) : ICanvas
{
    /// <summary>OpenGL draws only blended meshes here, and those are small: it needs no copy of the ground.</summary>
    private const int MostBlendedVertices = 1024;

    private readonly Rasteriser rasteriser = new(light);
    private readonly uint framebuffer = gl.GenFramebuffer();
    /// <summary>
    /// Both textures use the same slot, so each must be bound again before it is touched.
    /// </summary>
    private readonly uint colors = gl.NewTexture(TextureSlot.Picture);
    private readonly uint depths = gl.NewTexture(TextureSlot.Picture);
    /// <summary>
    /// Empty at first, so the first picture of any real size makes Begin call Resize, which
    /// allocates the textures.
    /// </summary>
    private Raster raster = new(0, 0);
    /// <summary>
    /// Kept so that a new delegate is not allocated for each picture.
    /// </summary>
    private Action<int, int>? uploadRows;

    public void Keep(IReadOnlyCollection<Mesh> meshes)
    {
        rasteriser.Keep(meshes);
        assets.Keep([.. meshes.Where(mesh => mesh.Vertices.Length <= MostBlendedVertices)]);
    }

    public void Begin(DrawList picture, int width, int height)
    {
        // This must come before Resize, which attaches the textures to whichever framebuffer is
        // bound.
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        if (raster.Width != width || raster.Height != height)
            Resize(width, height);

        // The finished rows go to OpenGL while the rest are painted.
        rasteriser.Draw(picture, raster, uploadRows ??= UploadRows);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public uint Finish() => framebuffer;

    public void Dispose() => rasteriser.Dispose();

    /// <summary>
    /// Runs on the thread that called Begin, as OpenGL calls need its context. Rows count from the
    /// bottom in both the raster and OpenGL, so nothing is flipped: at a width of 100, 16 rows from
    /// row 8 start at pixel 800.
    /// </summary>
    private void UploadRows(int bottom, int rows)
    {
        int first = bottom * raster.Width, count = rows * raster.Width;
        Upload<uint>(colors, GLEnum.Rgba, GLEnum.UnsignedByte, bottom, rows, raster.Colors.AsSpan(first, count));
        Upload<float>(depths, GLEnum.DepthComponent, GLEnum.Float, bottom, rows, raster.Depths.AsSpan(first, count));
    }

    private void Upload<T>(uint texture, GLEnum channels, GLEnum type, int bottom, int rows, ReadOnlySpan<T> pixels)
        where T : unmanaged
    {
        gl.Bind(TextureSlot.Picture, texture);
        // Replaces rows within storage that Resize has already allocated.
        gl.TexSubImage2D(GLEnum.Texture2D, 0, 0, bottom, (uint)raster.Width, (uint)rows, channels, type, pixels);
    }

    private void Resize(int width, int height)
    {
        raster = new(width, height);
        gl.Bind(TextureSlot.Picture, colors);
        gl.StoreColors(width, height);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, colors, 0);
        gl.Bind(TextureSlot.Picture, depths);
        gl.StoreDepths(width, height);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, depths, 0);
    }
}
