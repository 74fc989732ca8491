using System.Runtime.InteropServices;
using Emberwing.Desktop.Rendering.Gpu;
using Emberwing.Desktop.Windowing;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Drawing;
using Silk.NET.OpenGL;

namespace Emberwing.Desktop.Rendering;

/// <summary>Draws a <see cref="DrawList"/> with OpenGL 3.3: shadows, the world, antialiasing, then all that lies on top.</summary>
internal sealed class Renderer
{
    private readonly GpuAssets assets;
    private readonly SceneUniforms uniforms;
    private readonly ShadowMap shadows;
    private readonly Canvas canvas;
    private readonly WorldPainter world;
    private readonly OverlayPainter overlay;

    public Renderer(GL gl, Letterbox box)
    {
        Task<uint[]> ripples = Task.Run(Ripples.Paint);
        Quality quality = Quality.For(gl);
        assets = new(gl, quality);
        uniforms = new(gl);
        shadows = new(gl, assets, quality);
        canvas = new(gl, quality);
        var batch = new QuadBatch(gl, assets);
        world = new(gl, assets, batch);
        overlay = new(gl, batch);

        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        gl.DepthFunc(GLEnum.Lequal);
        gl.NewTexture(TextureSlot.Ripples, GLEnum.Repeat);
        gl.StoreColors(Ripples.Size, Ripples.Size, ripples.Result);
        Draw(new DrawList(), box);
    }

    public void Draw(DrawList picture, Letterbox box)
    {
        var seen = new ViewVolume(picture.View);
        var sunlit = new SunVolume(picture.View, picture.Atmosphere.SunDirection);
        uniforms.Upload(picture, seen.ToClip, sunlit.ToClip);
        shadows.Draw(picture, sunlit);
        canvas.BeginWorld(box, picture.Atmosphere.Background);
        world.DrawWorld(picture, seen);
        canvas.FinishWorld();
        world.DrawOverWorld(picture, seen);
        overlay.Draw(CollectionsMarshal.AsSpan(picture.Overlay), box);
        canvas.Show(box);
    }

    public Snapshot Capture() => canvas.Capture();

    public void BeginScene(IReadOnlyCollection<Mesh> meshes, IReadOnlyCollection<Texture> textures) => assets.Keep(meshes, textures);
}
