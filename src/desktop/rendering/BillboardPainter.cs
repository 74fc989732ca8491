/*
 * Turns each sprite into one quad, and each strip into one quad per segment that has any length,
 * written straight into corners lent by the batch. The sums are done in clip space: centres are
 * transformed as points and half extents as directions, so the two can be added afterwards.
 * Nothing is drawn here, as the quads wait in the batch until it is flushed.
 */
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Drawing;
using Emberwing.Platform.Maths;

namespace Emberwing.Desktop.Rendering;

/// <summary>Turns sprites and strips into quads that face the camera.</summary>
internal readonly struct BillboardPainter(QuadBatch batch, Viewpoint view, Matrix4x4 toClip)
{
    private static readonly Vector2 PlainOutline = new(0.5f, 0);

    public void Draw(in SpriteDraw sprite)
    {
        (float sin, float cos) = MathF.SinCos(sprite.Angle);
        Vector4 center = Vector4.Transform(sprite.Position, toClip);
        // At a quarter turn, right becomes minus view.Up and up becomes view.Right, so a positive
        // angle turns the sprite clockwise on screen.
        Vector4 right = Direction((view.Right * cos - view.Up * sin) * (sprite.Size.X / 2));
        Vector4 up = Direction((view.Up * cos + view.Right * sin) * (sprite.Size.Y / 2));
        Vector4 ink = QuadBatch.Ink(sprite.Color, sprite.Blend == Blend.Additive);
        Rect uv = sprite.Sprite.Uv;

        Span<QuadCorner> corners = batch.Add(sprite.Sprite.Texture);
        corners[0] = new(center - right - up, uv.Min, ink, PlainOutline);
        corners[1] = new(center + right - up, new(uv.XMax, uv.YMin), ink, PlainOutline);
        corners[2] = new(center - right + up, new(uv.XMin, uv.YMax), ink, PlainOutline);
        corners[3] = new(center + right + up, uv.Max, ink, PlainOutline);
    }

    public void Draw(in StripDraw strip, ReadOnlySpan<StripPoint> allPoints)
    {
        ReadOnlySpan<StripPoint> points = allPoints.Slice(strip.First, strip.Count);
        var surface = new Surface(strip.Material, strip.Values);
        // Only the share surface.Length of the strip is drawn. With three points 4 apart and a
        // share of 0.75, length is 8 and shown is 6: the first segment is whole, and the second is
        // cut at part (6 - 4) / 4 = 0.5. If all points coincide, shown is 0 and the loop never
        // divides by length.
        float length = LengthOf(points), shown = length * surface.Length, travelled = 0;
        for (int i = 1; i < points.Length && travelled < shown; i++)
        {
            float step = Vector3.Distance(points[i - 1].Position, points[i].Position);
            // Repeated points would make the division by step below fail.
            if (step == 0)
                continue;

            float part = MathF.Min(1, (shown - travelled) / step);
            StripPoint end = points[i] with { Position = Vector3.Lerp(points[i - 1].Position, points[i].Position, part) };
            Span<QuadCorner> corners = batch.Add(surface.Texture);
            (corners[0], corners[2]) = Rung(points[i - 1], Heading(points, i - 1), travelled / length, surface);
            (corners[1], corners[3]) = Rung(end, Heading(points, i), (travelled + step * part) / length, surface);
            travelled += step;
        }
    }

    /// <summary>The two corners on either side of a point of a strip.</summary>
    private (QuadCorner, QuadCorner) Rung(StripPoint point, Vector3 heading, float along, Surface surface)
    {
        // The strip widens at right angles to both the line of sight and its own course. Seen end
        // on, this product shrinks to nothing, and the floor of 1e-6 below avoids a division by
        // zero.
        Vector3 across = Vector3.Cross(point.Position - view.Position, heading);
        Vector4 center = Vector4.Transform(point.Position, toClip);
        Vector4 side = Direction(across * (point.Width / 2 / MathF.Max(across.Length(), 1e-6f)));
        Vector4 ink = QuadBatch.Ink(point.Color * surface.Color, surface.Material.Blend == Blend.Additive);
        Vector4 tiling = surface.Tiling;
        float u = along * tiling.X + tiling.Z;
        var lower = new QuadCorner(center - side, new(u, tiling.W), ink, PlainOutline);
        return (lower, lower with { Clip = center + side, Uv = new(u, tiling.Y + tiling.W) });
    }

    /// <summary>
    /// With a w of 0, the matrix's translation has no effect.
    /// </summary>
    private Vector4 Direction(Vector3 world) => Vector4.Transform(new Vector4(world, 0), toClip);

    /// <summary>
    /// Spans the neighbours on both sides, so two segments that meet at a point get the same rung
    /// and join without a gap. At the ends, the missing neighbour is replaced by the point itself.
    /// </summary>
    private static Vector3 Heading(ReadOnlySpan<StripPoint> points, int index) =>
        points[Math.Min(index + 1, points.Length - 1)].Position - points[Math.Max(index - 1, 0)].Position;

    private static float LengthOf(ReadOnlySpan<StripPoint> points)
    {
        float length = 0;
        for (int i = 1; i < points.Length; i++)
            length += Vector3.Distance(points[i - 1].Position, points[i].Position);
        return length;
    }
}
