/*
 * Gathers what shading needs from a picture and writes it to a uniform buffer. Read must come
 * first: it derives the camera and sun volumes, copies the air's values and ranks the point
 * lights. Upload then sends what Read left behind, so it can run again without the picture. The
 * lamp array has a fixed length and stays sorted from strongest to weakest, which lets the block
 * keep one layout however few lights there are.
 */
using System.Runtime.InteropServices;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Drawing;
using Silk.NET.OpenGL;

namespace Emberwing.Desktop.Rendering;

/// <summary>What all shading in one picture shares: the camera, the sun, the air and the strongest point lights.</summary>
internal sealed class SceneLight
{
    private const int MostLamps = 4;

    /// <summary>
    /// Slots that no light has taken are zero, and Upload sends them as they are.
    /// </summary>
    private readonly Lamp[] lamps = new Lamp[MostLamps];
    private int lampCount;

    public ViewVolume Seen { get; private set; }

    public SunVolume Sunlit { get; private set; }

    public Vector3 Eye { get; private set; }

    public float Time { get; private set; }

    public Vector3 Sunward { get; private set; }

    public Vector3 Sun { get; private set; }

    public Vector3 Fill { get; private set; }

    public Vector4 Haze { get; private set; }

    public Vector4 Wind { get; private set; }

    public ReadOnlySpan<Lamp> Lamps => lamps.AsSpan(0, lampCount);

    public void Read(DrawList picture)
    {
        Atmosphere air = picture.Atmosphere;
        Seen = new(picture.View);
        Sunward = -Vector3.Normalize(air.SunDirection);
        // The widest caster anchors the shadow texels, so its place must be found before the
        // volume is built. Negating Sunward gives the normalised direction in which the light
        // travels.
        Sunlit = new(picture.View, -Sunward, PlaceOfWidestCaster(picture));
        (Eye, Time, Wind) = (picture.View.Position, picture.Time, picture.Wind);
        (Sun, Fill, Haze) = (air.Sun.Vector.AsVector3(), air.Fill.Vector.AsVector3(), air.Haze.Vector);
        ChooseLamps(CollectionsMarshal.AsSpan(picture.Lights));
    }

    /// <summary>Fills the bound uniform buffer, in the order in which common.glsl declares its block.</summary>
    public void Upload(GL gl)
    {
        Matrix4x4 toView = Seen.ToClip, toSun = Sunlit.ToClip;
        // The block is 22 vectors, or 352 bytes: two matrices by rows, six single vectors, then
        // four places and four colours. Any change of order or count must be made in the shader's
        // block too.
        ReadOnlySpan<Vector4> block =
        [
            toView.X, toView.Y, toView.Z, toView.W,
            toSun.X, toSun.Y, toSun.Z, toSun.W,
            new(Eye, Time), new(Sunward, 0), new(Sun, 0), new(Fill, 0), Haze, Wind,
            lamps[0].Place, lamps[1].Place, lamps[2].Place, lamps[3].Place,
            lamps[0].Color, lamps[1].Color, lamps[2].Color, lamps[3].Color,
        ];
        gl.BufferData(GLEnum.UniformBuffer, block, GLEnum.StreamDraw);
    }

    /// <summary>That is the ground, if there is any.</summary>
    private static Vector3 PlaceOfWidestCaster(DrawList picture)
    {
        (float width, Vector3 place) = (0, Vector3.Zero);
        foreach (ref readonly MeshDraw draw in CollectionsMarshal.AsSpan(picture.Meshes))
        {
            // Widths are compared in the mesh's own space, before its world matrix scales it.
            // Among equals the first wins, and with no caster the anchor is the origin.
            if (draw.CastsShadow && draw.Mesh.Bounds.Extents.X > width)
                (width, place) = (draw.Mesh.Bounds.Extents.X, draw.World.Translation);
        }

        return place;
    }

    private void ChooseLamps(ReadOnlySpan<LightDraw> lights)
    {
        Array.Clear(lamps);
        lampCount = Math.Min(lights.Length, MostLamps);
        foreach (LightDraw light in lights)
        {
            Vector3 shine = light.Color.Vector.AsVector3() * light.Color.A;
            // Strength is range times brightness and travels in Color.W. A range of 0 makes
            // Place.W infinite, but its strength of 0 cannot displace even an empty slot.
            var contender = new Lamp(
                new(light.Position, 1 / (light.Range * light.Range)), new(shine, light.Range * shine.Length()));
            // A stronger contender takes the slot, and the lamp it displaces moves on to the next.
            // With 9, 5, 3, 2 held, a 6 leaves 9, 6, 5, 3, and the 2 drops out.
            foreach (ref Lamp held in lamps.AsSpan())
            {
                if (contender.Color.W > held.Color.W)
                    (held, contender) = (contender, held);
            }
        }
    }

    /// <param name="Place">Its position, and 1 over its range squared.</param>
    /// <param name="Color">Its light, and how much it matters to the picture.</param>
    public readonly record struct Lamp(Vector4 Place, Vector4 Color);
}
