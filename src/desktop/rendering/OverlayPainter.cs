/*
 * Draws the quads in the order given, so later ones cover earlier ones, through the shared batch.
 * Their positions are in units of Screen.Area, which ToClip maps to clip space and ClipTo to the
 * pixels of the box. The scissor test is assumed to be off at the start, and is off again at the
 * end.
 */
using Emberwing.Desktop.Windowing;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Drawing;
using Emberwing.Platform.Maths;
using Silk.NET.OpenGL;

namespace Emberwing.Desktop.Rendering;

/// <summary>Draws the interface over the finished world.</summary>
internal sealed class OverlayPainter(GL gl, QuadBatch batch)
{
    public void Draw(ReadOnlySpan<OverlayQuad> quads, Letterbox box)
    {
        Rect clip = Screen.Area;
        foreach (ref readonly OverlayQuad quad in quads)
        {
            if (quad.Bottom.A <= 0 && quad.Top.A <= 0)
                continue;

            if (quad.Clip != clip)
            {
                // The scissor acts when quads are drawn, not when they are added, so those waiting
                // must go out under the old one.
                batch.Flush();
                clip = quad.Clip;
                ClipTo(clip, box);
            }

            Add(quad);
        }

        batch.Flush();
        gl.Disable(EnableCap.ScissorTest);
    }

    private void ClipTo(Rect clip, Letterbox box)
    {
        Vector2 scale = new Vector2(box.Width, box.Height) / Screen.Area.Size;
        // Edges are rounded rather than sizes, so neighbouring clips meet exactly: at a scale of
        // 1.25, 1 to 3 becomes 1 to 4. An inverted clip gets size 0, as a negative one can't be
        // cast to uint.
        Vector2 min = Vector2.Round(clip.Min * scale), size = Vector2.Max(Vector2.Round(clip.Max * scale) - min, Vector2.Zero);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    private void Add(in OverlayQuad quad)
    {
        float range = MathF.Max(quad.Texture.DistanceRange, 1);
        // With a range of 8, a weight of 2 and a softness of 1 give (0.25, 0.125).
        Vector2 outline = new(0.5f - quad.Weight / range, quad.Softness / range);
        Vector4 bottom = QuadBatch.Ink(quad.Bottom, quad.Additive), top = QuadBatch.Ink(quad.Top, quad.Additive);
        Rect uv = quad.Uv;

        Span<QuadCorner> corners = batch.Add(quad.Texture);
        corners[0] = new(ToClip(quad.Origin), uv.Min, bottom, outline);
        corners[1] = new(ToClip(quad.Origin + quad.EdgeX), new(uv.XMax, uv.YMin), bottom, outline);
        corners[2] = new(ToClip(quad.Origin + quad.EdgeY), new(uv.XMin, uv.YMax), top, outline);
        corners[3] = new(ToClip(quad.Origin + quad.EdgeX + quad.EdgeY), uv.Max, top, outline);
    }

    private static Vector4 ToClip(Vector2 pixel) => new(pixel / Screen.Area.Center - Vector2.One, 0, 1);
}
