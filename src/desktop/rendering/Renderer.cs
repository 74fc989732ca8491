/*
 * Composes each picture in the canvas's framebuffer and then copies it to the window. Draw and
 * BeginScene both go through Compose, which reads the light, lets the canvas draw the opaque
 * meshes, and adds blended items and overlay before the canvas finishes. The driver's name decides
 * once, on construction, between the software canvas and the GPU one. BeginScene readies a scene's
 * meshes and textures, so it comes before the scene's first Draw.
 */
using System.Runtime.InteropServices;
using Emberwing.Desktop.Rendering.Gpu;
using Emberwing.Desktop.Rendering.Software;
using Emberwing.Desktop.Windowing;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Drawing;
using Silk.NET.OpenGL;

namespace Emberwing.Desktop.Rendering;

/// <summary>
/// Draws a <see cref="DrawList"/> with OpenGL 3.3: the opaque meshes, then all that is blended, then the overlay.
/// </summary>
internal sealed class Renderer : IDisposable
{
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    private readonly GL gl;
    private readonly SceneLight light = new();
    private readonly GpuAssets assets;
    private readonly ICanvas canvas;
    private readonly BlendedPainter blended;
    private readonly OverlayPainter overlay;
    /// <summary>
    /// The size and place of the latest picture. Together with the framebuffer in finished it tells
    /// Capture what to read, so a picture has to be composed first.
    /// </summary>
    private Letterbox box;
    private uint finished;

    public Renderer(GL gl, Letterbox box)
    {
        this.gl = gl;
        string driver = gl.GetStringS(StringName.Renderer);
        bool inSoftware = SoftwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));
        assets = new(gl, inSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        var meshes = new MeshPainter(gl, assets, receivesShadows: !inSoftware);
        var batch = new QuadBatch(gl, assets);
        blended = new(meshes, batch);
        overlay = new(gl, batch);
        canvas = inSoftware ? new SoftwareCanvas(gl, assets, light) : new GpuCanvas(gl, assets, meshes, light);

        // Suits premultiplied colours: ink with an alpha of 0 keeps all of what lies beneath and
        // so adds light, while an alpha of 1 replaces it.
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        gl.Enable(EnableCap.DepthTest);
        // Less or equal, not less, so that a depth of 0 passes even against a stored 0, which the
        // flattened part of Compose counts on.
        gl.DepthFunc(GLEnum.Lequal);
        gl.BindBufferBase(GLEnum.UniformBuffer, 0, gl.GenBuffer());
        gl.NewTexture(TextureSlot.Ripples, GLEnum.Repeat);
        gl.StoreColors(Ripples.Texture.Width, Ripples.Texture.Height, Ripples.Texture.Pixels);
        this.box = box;
    }

    /// <summary>Draws the picture into the window's back buffer.</summary>
    public void Draw(DrawList picture, Letterbox into)
    {
        // Set before composing, which takes the picture's size from it.
        box = into;
        Compose(picture);
        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Copy(finished, 0, box);
    }

    public Snapshot Capture()
    {
        int stride = box.Width * 3;
        var rgb = new byte[stride * box.Height];
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, finished);
        // Rows must be packed without padding: at a width of 3, the default alignment would
        // stretch 9 bytes to 12.
        gl.PixelStore(GLEnum.PackAlignment, 1);
        gl.ReadPixels(0, 0, (uint)box.Width, (uint)box.Height, GLEnum.Rgb, GLEnum.UnsignedByte, rgb.AsSpan());

        // Reversing everything and then each row leaves the rows in opposite order.
        Array.Reverse(rgb);
        for (int y = 0; y < box.Height; y++)
            Array.Reverse(rgb, y * stride, stride);
        return new(box.Width, box.Height, rgb);
    }

    public void BeginScene(IReadOnlyCollection<Mesh> meshes, IReadOnlyCollection<Texture> textures)
    {
        assets.Keep(textures);
        // Keep forgets all meshes it isn't given, so the rehearsal's own has to be among them.
        canvas.Keep([.. meshes, Rehearsal.Prop]);
        Compose(Rehearsal.For(textures, withMeshes: meshes.Count > 0));
        // Waits until the rehearsal has really been drawn, so that its cost falls within loading.
        gl.Finish();
    }

    public void Dispose() => canvas.Dispose();

    private void Compose(DrawList picture)
    {
        // The canvas holds this same light, so it has to be up to date before Begin.
        light.Read(picture);
        light.Upload(gl);
        canvas.Begin(picture, box.Width, box.Height);
        blended.DrawAmongWorld(picture, light.Seen);

        // Flattened against the glass, the rest passes every depth test, and needs no shaders of its own for having none.
        gl.DepthRange(0, 0);
        blended.DrawOverWorld(picture, light.Seen);
        overlay.Draw(CollectionsMarshal.AsSpan(picture.Overlay), box);
        // The next picture's meshes need the full range of depths again.
        gl.DepthRange(0, 1);
        finished = canvas.Finish();
    }
}
