/*
 * Draws one mesh per call: picks one of four programs by shading and texture, sets blending,
 * culling and depth writes to suit the material, then sends the uniforms. The programs are
 * compiled on construction, with the SHADOWS define if shadows are received. Draw sets those
 * states afresh each time, so it doesn't matter how the last mesh or quad left them.
 */
using Emberwing.Desktop.Rendering.Gpu;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Drawing;
using Silk.NET.OpenGL;

namespace Emberwing.Desktop.Rendering;

/// <summary>Draws a mesh with the shader that its material asks for.</summary>
internal sealed class MeshPainter(GL gl, GpuAssets assets, bool receivesShadows)
{
    private readonly MeshShader lit = Compile(gl, "lit", receivesShadows);
    private readonly MeshShader litTextured = Compile(gl, "lit", receivesShadows, "TEXTURED");
    private readonly MeshShader unlit = Compile(gl, "unlit", receivesShadows);
    private readonly MeshShader water = Compile(gl, "water", receivesShadows);

    public void Draw(in MeshDraw draw)
    {
        Material material = draw.Material;
        var surface = new Surface(material, draw.Values);
        MeshShader shader = ShaderFor(material);
        bool opaque = material.Blend == Blend.Opaque;
        gl.Switch(EnableCap.Blend, !opaque);
        // Only blended unlit meshes show their back faces.
        gl.Switch(EnableCap.CullFace, opaque || shader != unlit);
        // Blended surfaces leave no depth, so they can't hide what is drawn behind them later.
        gl.DepthMask(opaque);
        assets.Bind(surface.Texture);

        // Uniforms go to the program in use, so this has to come before them.
        shader.Program.Use();
        gl.Place(shader.World, draw.World);
        gl.Uniform4(shader.Color, surface.Color.Vector);
        gl.Uniform4(shader.Wash, material.Wash.Vector);
        gl.Uniform4(shader.Tiling, surface.Tiling);
        // Opaque gives (1, 1), additive (0, 0) and other blending (0, 1).
        gl.Uniform2(shader.Blend, opaque ? 1f : 0f, material.Blend == Blend.Additive ? 0f : 1f);
        assets[draw.Mesh].Draw();
    }

    /// <summary>
    /// A texture only changes the choice for lit materials; any shading not named here is drawn
    /// unlit.
    /// </summary>
    private MeshShader ShaderFor(Material material) => material.Shading switch
    {
        Shading.Lit => material.Texture is null ? lit : litTextured,
        Shading.Water => water,
        _ => unlit,
    };

    private static MeshShader Compile(GL gl, string name, bool shadows, params string[] defines) =>
        new(new(gl, $"{name}.vert", $"{name}.frag", shadows ? [.. defines, "SHADOWS"] : defines));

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
