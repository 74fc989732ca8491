/*
 * Owns the uniform buffer at binding point 0 and refills it from a picture and two matrices. The
 * constructor binds the buffer, and Upload writes to whichever uniform buffer is bound, so that
 * binding must still hold when it runs. Each upload first picks the strongest lights anew, then
 * lays out the whole block.
 */
using System.Runtime.InteropServices;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Drawing;
using Silk.NET.OpenGL;

namespace Emberwing.Desktop.Rendering;

/// <summary>Fills the block of values that all shaders share; common.glsl declares them in the same order.</summary>
internal sealed class SceneUniforms
{
    private const int MostLights = 4;

    private readonly GL gl;
    private readonly LightDraw[] lights = new LightDraw[MostLights];

    public SceneUniforms(GL gl)
    {
        this.gl = gl;
        // This call binds the buffer both to point 0, where shaders read it, and to the general
        // target, which BufferData writes to.
        gl.BindBufferBase(GLEnum.UniformBuffer, 0, gl.GenBuffer());
    }

    public void Upload(DrawList picture, in Matrix4x4 toView, in Matrix4x4 toSun)
    {
        ChooseStrongest(CollectionsMarshal.AsSpan(picture.Lights));
        Atmosphere air = picture.Atmosphere;
        ReadOnlySpan<Vector4> block =
        [
            toView.X, toView.Y, toView.Z, toView.W,
            toSun.X, toSun.Y, toSun.Z, toSun.W,
            new(picture.View.Position, picture.Time),
            new(-Vector3.Normalize(air.SunDirection), 0),
            air.Sun.Vector, air.Fill.Vector, air.Haze.Vector, picture.Wind,
            Place(lights[0]), Place(lights[1]), Place(lights[2]), Place(lights[3]),
            Shine(lights[0]), Shine(lights[1]), Shine(lights[2]), Shine(lights[3]),
        ];
        gl.BufferData(GLEnum.UniformBuffer, block, GLEnum.StreamDraw);
    }

    private void ChooseStrongest(ReadOnlySpan<LightDraw> candidates)
    {
        // Emptied slots have strength 0, so lights of the last picture cannot linger and a light
        // without strength never enters.
        Array.Clear(lights);
        foreach (LightDraw candidate in candidates)
        {
            // A foreach variable cannot be assigned, and the swaps below need to replace it with
            // the light they displace.
            LightDraw contender = candidate;
            foreach (ref LightDraw held in lights.AsSpan())
            {
                if (Strength(contender) > Strength(held))
                    (held, contender) = (contender, held);
            }
        }
    }

    private static float Strength(LightDraw light) => light.Range * Shine(light).Length();

    /// <summary>
    /// An empty slot has range 0 and gives 0 here instead of infinity. A range of 5 gives 0.04.
    /// </summary>
    private static Vector4 Place(LightDraw light) => new(light.Position, light.Range > 0 ? 1 / (light.Range * light.Range) : 0);

    /// <summary>
    /// W is cleared so that alpha counts once, as a factor, and does not add to the length that
    /// Strength measures.
    /// </summary>
    private static Vector4 Shine(LightDraw light) => light.Color.Vector with { W = 0 } * light.Color.A;
}
