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
    private readonly uint colors = gl.NewTexture(TextureSlot.Picture);
    private readonly uint depths = gl.NewTexture(TextureSlot.Picture);
    private Raster raster = new(0, 0);

    public void Keep(IReadOnlyCollection<Mesh> meshes)
    {
        rasteriser.Keep(meshes);
        assets.Keep([.. meshes.Where(mesh => mesh.Vertices.Length <= MostBlendedVertices)]);
    }

    public void Begin(DrawList picture, int width, int height)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        if (raster.Width != width || raster.Height != height)
            Resize(width, height);

        rasteriser.Draw(picture, raster);
        Upload<uint>(colors, GLEnum.Rgba, GLEnum.UnsignedByte, raster.Colors);
        Upload<float>(depths, GLEnum.DepthComponent, GLEnum.Float, raster.Depths);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public uint Finish() => framebuffer;

    public void Dispose() => rasteriser.Dispose();

    private void Upload<T>(uint texture, GLEnum channels, GLEnum type, ReadOnlySpan<T> pixels)
        where T : unmanaged
    {
        gl.Bind(TextureSlot.Picture, texture);
        gl.TexSubImage2D(GLEnum.Texture2D, 0, 0, 0, (uint)raster.Width, (uint)raster.Height, channels, type, pixels);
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
