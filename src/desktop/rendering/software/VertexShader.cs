/*
 * Lights the three corners of a triangle, ready to be spread over its pixels. The public Shade
 * looks up the corners' vertices, and the private one places, lights and hazes each of them,
 * leaving the sun's share separate until a pixel's shadow is known. Vertices are not cached here,
 * so a corner shared by several triangles is worked out again for each. The rasteriser gives one
 * instance to all its painters, which run at the same time, so it must hold no state that changes
 * during a call.
 */
using System.Runtime.CompilerServices;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;

namespace Emberwing.Desktop.Rendering.Software;

/// <summary>What a vertex hands on to the pixels around it.</summary>
internal struct Shaded
{
    /// <summary>The colour in shadow; for water, its own colour.</summary>
    public Vector4 Color;

    /// <summary>What full sunlight adds; for water, the light in shadow and the haze.</summary>
    public Vector4 Light;

    /// <summary>Its place in the shadow map.</summary>
    public Vector4 Shadow;

    /// <summary>Texture coordinates; for water, foam and glow as well.</summary>
    public Vector4 Surface;

    /// <summary>Its place in the world.</summary>
    public Vector4 Place;
}

/// <summary>The vertex shaders for the processor. It follows the .vert files in the shaders folder: change both together.</summary>
internal sealed class VertexShader(SceneLight light, ShadowField shadows)
{
    private const float WaterPeriod = 10;

    [MethodImpl(MethodImplOptions.NoInlining)]
    public void Shade(in Solid solid, int firstIndex, out ShadedCorners corners)
    {
        // The index is a position in Triangles, not a triangle's number: the second triangle
        // starts at 3.
        ReadOnlySpan<int> indices = solid.Triangles.AsSpan(firstIndex, 3);
        Shade(solid, solid.Vertices[indices[0]], out corners.A);
        Shade(solid, solid.Vertices[indices[1]], out corners.B);
        Shade(solid, solid.Vertices[indices[2]], out corners.C);
    }

    private void Shade(in Solid solid, in Vertex vertex, out Shaded shaded)
    {
        Vector3 point = solid.Place(vertex, light);
        Vector3 paint = (Color.Unpack(vertex.Color).Vector * solid.Color).AsVector3();
        bool isLit = solid.Shading is Shading.Lit or Shading.Water;
        // Full glow is how unlit meshes skip lighting: everything worked out below is blended away
        // in favour of paint.
        float glow = isLit ? vertex.Glow / 255f : 1;
        float haze = isLit ? Saturate(light.Haze.W * -0.1f * point.Y) * (1 - 0.7f * glow) : 0;
        Vector3 normal = solid.Shading == Shading.Lit
            ? Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, solid.World))
            : Vector3.UnitY;
        shaded.Place = point.AsVector4();
        // Depends on the casters' projection, which the rasteriser sets up for each picture before
        // any painting.
        shaded.Shadow = shadows.PlaceOf(point + normal * 0.04f + light.Sunward * 0.03f);
        // Water leaves early with its paint and light unmultiplied, because ripples and foam
        // change the colour for each pixel before light falls on it.
        if (solid.Shading == Shading.Water)
        {
            Vector3 inPattern = Vector3.TransformNormal(vertex.Position, solid.World) / WaterPeriod;
            shaded.Color = new(paint, 1);
            shaded.Light = new(light.Fill + PointLights(point, normal), haze);
            shaded.Surface = new(inPattern.X, inPattern.Z, vertex.Uv.X, glow);
            return;
        }

        Vector3 ambient = Vector3.Lerp(light.Fill * 0.45f + light.Sun * 0.12f, light.Fill, normal.Y * 0.5f + 0.5f);
        Vector3 shade = paint * (ambient + PointLights(point, normal));
        Vector3 sun = paint * Saturate(Vector3.Dot(normal, light.Sunward));
        if (vertex.Gloss > 0)
            AddGloss(ref shade, ref sun, point, normal, vertex.Gloss / 255f);

        // Lamps and gloss are in the shade by now, so glow and haze cover them as well.
        shade = Vector3.Lerp(Vector3.Lerp(shade, paint, glow), light.Haze.AsVector3(), haze);
        shaded.Color = new(Vector3.Lerp(shade, solid.Wash.AsVector3(), solid.Wash.W), solid.Wash.W);
        // Must shrink by the same glow, haze and wash as the shade above, or sunlight would shine
        // through them.
        shaded.Light = new(sun * light.Sun * ((1 - glow) * (1 - haze) * (1 - solid.Wash.W)), 0);
        shaded.Surface = new(vertex.Uv.X * solid.Tiling.X + solid.Tiling.Z, vertex.Uv.Y * solid.Tiling.Y + solid.Tiling.W, 0, 0);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void AddGloss(ref Vector3 shade, ref Vector3 sun, Vector3 point, Vector3 normal, float gloss)
    {
        Vector3 toEye = Vector3.Normalize(light.Eye - point);
        float highlight = Saturate(Vector3.Dot(normal, Vector3.Normalize(toEye + light.Sunward)));
        // Sharpens the highlight without a costly power: 0.9 becomes about 0.18, and squaring
        // below takes that to about 0.03.
        highlight /= 40 - 39 * highlight;
        // Grows from 0 where the surface faces the eye to 1 where it is seen edge-on.
        float rim = 1 - Saturate(Vector3.Dot(normal, toEye));
        shade += light.Fill * (gloss * rim * rim * 0.45f);
        sun += new Vector3(gloss * highlight * highlight * 0.5f);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector3 PointLights(Vector3 point, Vector3 normal)
    {
        Vector3 sum = Vector3.Zero;
        foreach (ref readonly SceneLight.Lamp lamp in light.Lamps)
        {
            Vector3 toLight = lamp.Place.AsVector3() - point;
            float squared = toLight.LengthSquared(), reach = 1 - squared * lamp.Place.W;
            // Beyond the lamp's range reach is negative, and squaring it below would make the
            // light grow again.
            if (reach <= 0)
                continue;

            float facing = Saturate(Vector3.Dot(normal, toLight) / MathF.Sqrt(squared + 0.01f) * 0.7f + 0.3f);
            sum += lamp.Color.AsVector3() * (reach * reach * facing);
        }

        return sum;
    }

    /// <summary>
    /// The native forms leave the result for NaN to the processor, so this is no guard against one.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Saturate(float value) => float.MinNative(float.MaxNative(value, 0), 1);
}
