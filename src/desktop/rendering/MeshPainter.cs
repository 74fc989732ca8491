using Emberwing.Desktop.Rendering.Gpu;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Drawing;
using Silk.NET.OpenGL;

namespace Emberwing.Desktop.Rendering;

/// <summary>Draws a mesh with the shader that its material asks for.</summary>
internal sealed class MeshPainter(GL gl, GpuAssets assets)
{
    private readonly MeshShader lit = new(new(gl, "lit.vert", "lit.frag"));
    private readonly MeshShader litTextured = new(new(gl, "lit.vert", "lit.frag", "TEXTURED"));
    private readonly MeshShader unlit = new(new(gl, "unlit.vert", "unlit.frag"));
    private readonly MeshShader water = new(new(gl, "water.vert", "water.frag"));

    public void Draw(in MeshDraw draw, in ViewVolume volume)
    {
        Material material = draw.Material;
        var surface = new Surface(material, draw.Values);
        MeshShader shader = ShaderFor(material);
        bool opaque = material.Blend == Blend.Opaque;
        gl.Switch(EnableCap.Blend, !opaque);
        gl.Switch(EnableCap.CullFace, opaque || shader != unlit);
        gl.DepthMask(opaque);
        assets.Bind(surface.Texture);

        shader.Program.Use();
        gl.Place(shader.World, draw.World);
        gl.Uniform4(shader.Color, surface.Color.Vector);
        gl.Uniform4(shader.Wash, material.Wash.Vector);
        gl.Uniform4(shader.Tiling, surface.Tiling);
        gl.Uniform2(shader.Blend, opaque ? 1f : 0f, material.Blend == Blend.Additive ? 0f : 1f);
        assets[draw.Mesh].Draw(draw.World, volume);
    }

    private MeshShader ShaderFor(Material material) => material.Shading switch
    {
        Shading.Lit => material.Texture is null ? lit : litTextured,
        Shading.Water => water,
        _ => unlit,
    };

    private sealed class MeshShader(ShaderProgram program)
    {
        public ShaderProgram Program { get; } = program;

        public int World { get; } = program.Locate("uWorld");

        public int Color { get; } = program.Locate("uColor");

        public int Wash { get; } = program.Locate("uWash");

        public int Tiling { get; } = program.Locate("uTiling");

        public int Blend { get; } = program.Locate("uBlend");
    }
}
