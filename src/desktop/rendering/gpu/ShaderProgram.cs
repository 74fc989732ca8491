/*
 * Builds one OpenGL program from two shaders embedded in the assembly, and turns a failed compile
 * or link into a StartupException that carries the driver's log. The constructor does all the
 * work, so callers afterwards need only Locate, for the uniforms that they set themselves, and Use
 * before they draw.
 */
using Silk.NET.OpenGL;

namespace Emberwing.Desktop.Rendering.Gpu;

/// <summary>A vertex and a fragment shader from the shaders folder, each compiled behind common.glsl.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params string[] defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants the version line first, so the switches follow it, yet they precede
        // common.glsl so that it can test them too.
        string switches = string.Concat(defines.Select(name => $"#define {name}\n"));
        string preamble = $"#version 330 core\n{switches}{Read("common.glsl")}\n";
        Attach(ShaderType.VertexShader, preamble + Read(vertexFile));
        Attach(ShaderType.FragmentShader, preamble + Read(fragmentFile));
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Rejected(gl.GetProgramInfoLog(handle));

        // Uniform1 writes to the program in use, so this must come before the loop. The slot
        // Shadows, for instance, sets uShadows; a name that the program lacks is located at -1,
        // which OpenGL ignores.
        Use();
        foreach (TextureSlot slot in Enum.GetValues<TextureSlot>())
            gl.Uniform1(Locate($"u{slot}"), (int)slot);
    }

    public int Locate(string uniform) => gl.GetUniformLocation(handle, uniform);

    public void Use() => gl.UseProgram(handle);

    private void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Rejected(gl.GetShaderInfoLog(shader));

        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }

    private static StartupException Rejected(string log) =>
        new($"The OpenGL driver rejected a shader: {log.ReplaceLineEndings(" ")}");

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
