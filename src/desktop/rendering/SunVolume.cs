using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Drawing;
using Emberwing.Platform.Maths;

namespace Emberwing.Desktop.Rendering;

/// <summary>
/// The part of the world whose shadows can fall into view. It is sheared along the sunlight instead of turned toward it,
/// so depth is plain height, and level ground never shadows itself.
/// </summary>
internal readonly struct SunVolume : IVolume
{
    /// <summary>The size of a shadow map of the volume, in texels; a finer one has a whole multiple of it.</summary>
    public const int Columns = 448, Rows = 768;

    private const float HalfHeight = 40;
    private const float LowestSun = 0.2f;

    /// <summary>The texels are pinned to the anchor, so that the shadows of what moves with it keep still edges.</summary>
    public SunVolume(Viewpoint view, Vector3 sunDirection, Vector3 anchor)
    {
        Vector3 slant = sunDirection / MathF.Max(-sunDirection.Y, LowestSun);
        var shear = new Matrix4x4(1, 0, 0, 0, slant.X, slant.Z, -1, 0, 0, 1, 0, 0, 0, 0, 0, 1);

        // Shadows matter around the distance at which the view meets the flight plane.
        float focus = Math.Clamp(view.Position.Y / MathF.Max(-view.Forward.Y, 0.01f), 8, 40);
        float reach = focus + MathF.Max(7, focus * 0.4f);
        Vector3 min = Vector3.PositiveInfinity, max = Vector3.NegativeInfinity;
        for (int corner = 0; corner < 8; corner++)
        {
            Vector2 pixel = Screen.Area.Size * new Vector2(corner & 1, corner >> 1 & 1);
            Vector3 point = Vector3.Transform(view.ScreenToWorld(pixel, corner < 4 ? focus / 2 : reach), shear);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        Bounds seen = Bounds.Between(min with { Z = -HalfHeight }, max with { Z = HalfHeight });
        ToClip = shear * Matrix4x4.CreateTranslation(-seen.Center) * Matrix4x4.CreateScale(Vector3.One / seen.Extents);

        Vector3 texel = new(2f / Columns, 2f / Rows, 1), anchorTexel = Vector3.Transform(anchor, ToClip) / texel;
        ToClip *= Matrix4x4.CreateTranslation((Vector3.Round(anchorTexel) - anchorTexel) * texel with { Z = 0 });
    }

    public Matrix4x4 ToClip { get; }

    public bool Touches(in Bounds bounds) => bounds.Transformed(ToClip).Intersects(new(Vector3.Zero, Vector3.One));
}
