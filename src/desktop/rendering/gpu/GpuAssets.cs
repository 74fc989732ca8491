/*
 * Maps meshes and textures to their copies on the graphics card. Asking for one creates it if
 * needed, so drawing works without preparation, while the Keep methods load a wanted set ahead and
 * free what is not in it. The two sets are independent: keeping meshes leaves textures alone. All
 * of it needs the thread that owns the GL context.
 */
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Silk.NET.OpenGL;

namespace Emberwing.Desktop.Rendering.Gpu;

/// <summary>The meshes and textures in video memory. One that was not announced is uploaded when it is first drawn.</summary>
internal sealed class GpuAssets(GL gl, GLEnum mipFilter)
{
    private readonly Dictionary<Mesh, GpuMesh> meshes = [];
    private readonly Dictionary<Texture, uint> textures = [];

    public GpuMesh this[Mesh mesh] => meshes.TryGetValue(mesh, out GpuMesh? known) ? known : meshes[mesh] = new(gl, mesh);

    public void Bind(Texture texture)
    {
        // Either way the texture ends up bound to the Picture slot, since Upload leaves its new
        // texture bound.
        if (textures.TryGetValue(texture, out uint known))
            gl.Bind(TextureSlot.Picture, known);
        else
            textures[texture] = Upload(texture);
    }

    /// <summary>Uploads these, and frees all others.</summary>
    public void Keep(IReadOnlyCollection<Mesh> wantedMeshes)
    {
        // The stale keys are copied to an array first, so that removing them does not disturb the
        // enumeration.
        foreach (Mesh stale in meshes.Keys.Except(wantedMeshes).ToArray())
        {
            meshes[stale].Dispose();
            meshes.Remove(stale);
        }

        foreach (Mesh mesh in wantedMeshes)
            _ = this[mesh];
    }

    /// <inheritdoc cref="Keep(IReadOnlyCollection{Mesh})"/>
    public void Keep(IReadOnlyCollection<Texture> wantedTextures)
    {
        foreach (Texture stale in textures.Keys.Except(wantedTextures).ToArray())
        {
            gl.DeleteTexture(textures[stale]);
            textures.Remove(stale);
        }

        // Only the pixels are read in parallel. The uploads wait for the plain loop below, because
        // a GL context is current on one thread.
        Parallel.ForEach(wantedTextures, texture => _ = texture.Pixels);
        foreach (Texture texture in wantedTextures)
            Bind(texture);
    }

    private uint Upload(Texture texture)
    {
        uint handle = gl.NewTexture(TextureSlot.Picture, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        // With a distance range the pixels go up unchanged and without mipmaps, keeping the linear
        // filter from NewTexture.
        if (texture.DistanceRange > 0)
        {
            gl.StoreColors(texture.Width, texture.Height, texture.Pixels);
            return handle;
        }

        // Premultiplying must precede the mipmaps, so that clear texels do not bleed their colour
        // into the averages. ConvertAll fills a new array and leaves the texture's own pixels as
        // they were.
        gl.StoreColors(texture.Width, texture.Height, Array.ConvertAll(texture.Pixels, Premultiplied));
        gl.GenerateMipmap(GLEnum.Texture2D);
        gl.SetSampling(GLEnum.TextureMinFilter, mipFilter);
        return handle;
    }

    private static uint Premultiplied(uint pixel)
    {
        Color color = Color.Unpack(pixel);
        return color.Shaded(color.A).Packed;
    }
}
