using Silk.NET.OpenGL;

namespace Emberwing.Desktop.Rendering;

/// <summary>How much the picture may cost.</summary>
/// <param name="Samples">Per pixel. With 0, edges are smoothed by a filter instead.</param>
/// <param name="ShadowRows">The height of the shadow map, in texels.</param>
/// <param name="MipFilter">How a shrunken texture is read.</param>
internal sealed record Quality(int Samples, int ShadowRows, GLEnum MipFilter)
{
    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    public static Quality For(GL gl)
    {
        string driver = gl.GetStringS(StringName.Renderer);
        return SoftwareRasterisers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase))
            ? new(0, 768, GLEnum.LinearMipmapNearest)
            : new(Math.Min(8, gl.GetInteger((GetPName)GLEnum.MaxSamples)), 1024, GLEnum.LinearMipmapLinear);
    }
}
