/*
 * Collects shade and lamplight from props in a grid of texels over one slice, then applies them to
 * vertices by nearest texel. The constructor does all the gathering, and overlapping props simply
 * add up; limits apply only when Darken, Stir or Illuminate reads the sums. Illuminate works from
 * the vertex's current colour, so running it before or after Darken gives different results.
 */
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Maths;

namespace Emberwing.Content.Terrain.Meshing;

/// <summary>
/// The darkness that gathers at the feet of a slice's props and the pools of its lamps, to be baked into vertices.
/// </summary>
internal sealed class Lightmap
{
    /// <summary>No prop's shade or light reaches further than this.</summary>
    public const float Reach = 7;

    private const float Texel = 0.33f, Margin = 2.5f, ShadeReach = 0.9f, DeepestShade = 0.45f;
    private const int Columns = (int)(2 * Tile.HalfWidth / Texel) + 1, Rows = (int)((Slice.Length + 2 * Margin) / Texel) + 1;

    private readonly Vector2 origin;
    private readonly float[] shade = new float[Columns * Rows];
    private readonly Vector3[] light = new Vector3[Columns * Rows];

    public Lightmap(int rear, IEnumerable<Standing> props)
    {
        origin = new(-Tile.HalfWidth, rear - Margin);
        foreach (Standing prop in props)
            Add(prop);
    }

    /// <summary>
    /// Shade is capped at 0.45, however many props overlap. The result replaces the vertex's
    /// colour, so a second call would darken it again.
    /// </summary>
    public void Darken(Span<Vertex> ground)
    {
        foreach (ref Vertex vertex in ground)
            vertex.Color = Color.Unpack(vertex.Color).Shaded(1 - MathF.Min(shade[IndexOf(vertex)], DeepestShade)).Packed;
    }

    /// <summary>What darkens land stirs up foam on water.</summary>
    public void Stir(Span<Vertex> water)
    {
        foreach (ref Vertex vertex in water)
            vertex.Uv = vertex.Uv with { X = MathF.Max(vertex.Uv.X, MathF.Min(2 * shade[IndexOf(vertex)], 0.52f)) };
    }

    public void Illuminate(Span<Vertex> surfaces)
    {
        foreach (ref Vertex vertex in surfaces)
        {
            Vector3 lamps = light[IndexOf(vertex)];
            float brightest = MathF.Max(lamps.X, MathF.Max(lamps.Y, lamps.Z)), strength = MathF.Min(brightest, 0.85f);
            // Lamps count only where they outshine the glow already there. This also skips unlit
            // texels, whose brightest channel of 0 would be a divisor below.
            if (strength * 255 <= vertex.Glow + 1)
                continue;

            Color own = Color.Unpack(vertex.Color);
            float grey = (own.R + own.G + own.B) / 3;
            Color lit = Color.From(new(lamps / brightest * MathF.Min(0.1f + 1.6f * grey, 1), 1));
            vertex.Color = Color.Lerp(own, lit, strength * 1.1f).Packed;
            vertex.Glow = (byte)(strength * 255);
        }
    }

    private void Add(Standing prop)
    {
        var (lamp, range) = prop.Placement.Prop.Light;
        float rounding = MathF.Min(prop.Footprint.Size.X, prop.Footprint.Size.Y) * 0.3f;
        // Thin props cast a narrower shade: a footprint 1 wide has rounding 0.3 and spread 0.81,
        // one 0.2 wide has 0.06 and about 0.38.
        float spread = ShadeReach * MathF.Min(1, 0.3f + 2 * rounding);
        Vector3 shine = lamp.Vector.AsVector3() * lamp.A;
        var core = prop.Footprint.Grown(-rounding);
        Rect reach = prop.Footprint.Bounds.Grown(MathF.Max(range, ShadeReach));
        // Clamping to the grid leaves the loops nothing to do for a prop whose reach ends before
        // it.
        Vector2 first = Vector2.Max((reach.Min - origin) / Texel, Vector2.Zero);
        Vector2 last = Vector2.Min((reach.Max - origin) / Texel, new(Columns - 1, Rows - 1));
        for (int row = (int)first.Y; row <= last.Y; row++)
        {
            for (int column = (int)first.X; column <= last.X; column++)
            {
                Vector2 point = origin + new Vector2(column, row) * Texel;
                int texel = row * Columns + column;
                // Shrinking the footprint by the rounding and taking it off the distance again
                // rounds the corners.
                shade[texel] += prop.Placement.Prop.Shade * Scalar.SmoothStep(spread, -0.3f, core.Distance(point) - rounding);
                if (range > 0)
                    light[texel] += shine * Scalar.SmoothStep(range, 0, Vector2.Distance(point, prop.Placement.Point));
            }
        }
    }

    /// <summary>
    /// Clamping matters even inside the slice: x = 15 rounds to column 91, but the last is 90.
    /// </summary>
    private int IndexOf(in Vertex vertex) =>
        Math.Clamp((int)((vertex.Position.Z - origin.Y) / Texel + 0.5f), 0, Rows - 1) * Columns
        + Math.Clamp((int)((vertex.Position.X - origin.X) / Texel + 0.5f), 0, Columns - 1);
}
