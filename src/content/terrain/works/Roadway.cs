/*
 * Draws the part of a road near a sheet: its stripes dash by dash, then bridge pieces wherever the
 * ground beneath is low. Draw lists the whole units of the course that come near, and Dash and
 * Bridge turn distances along and aside into outlines through Course.At. Dashes, tones and piers
 * are counted from the course's start, not the sheet's, so sheets that share a stretch draw it
 * alike.
 */
using Emberwing.Content.Terrain.Meshing;
using Emberwing.Content.Terrain.Relief;
using Emberwing.Platform.Graphics;

namespace Emberwing.Content.Terrain.Works;

/// <summary>The stripes of a road, and parapets where it leaves the ground.</summary>
internal sealed class Roadway(Course course, RoadStyle style, IReadOnlyList<Course> network) : IWork
{
    /// <summary>
    /// This is level 1.8, so dips just under the plain get no bridge.
    /// </summary>
    private const float BridgedBelow = Levels.Plain - 0.7f;
    private const float ParapetHeight = 0.22f, Plank = 0.25f;
    private const int Span = 3; // from pier to pier
    private const int PaintLayer = 3; // is left off at junctions

    public Area Area => course;

    /// <summary>The height of a layer of stripes. Paving lies between layers 1 and 2.</summary>
    public static float Lift(float layer) => 0.025f + 0.008f * layer;

    public void Draw(Sheet sheet, Topography ground)
    {
        int[] paces = [.. Enumerable.Range(0, (int)MathF.Ceiling(course.Length)).Where(IsNear)];
        if (paces.Length == 0)
            return;

        foreach (Stripe stripe in style.Stripes.OrderByDescending(stripe => stripe.Layer))
        {
            var (on, every) = stripe.Dash;
            // Starts at the dash at or before the first near pace: for pace 10 and an Every of
            // 1.6, dash 6 at 9.6. A winding course may leave gaps between its near paces, and
            // dashes are drawn there too.
            for (int dash = (int)(paces[0] / every); dash * every < MathF.Min(paces[^1] + 1, course.Length); dash++)
                Dash(sheet, stripe, dash * every, MathF.Min(dash * every + on, course.Length));
        }

        foreach (int along in paces.Where(along => ground.LevelAt(course.At(along + 0.5f)) < BridgedBelow))
            Bridge(sheet, along);

        bool IsNear(int along) => sheet.IsNear(course.At(along), 4);
    }

    private void Dash(Sheet sheet, Stripe stripe, float from, float to)
    {
        foreach (float aside in stripe.Aside == 0 ? [0] : (ReadOnlySpan<float>)[-stripe.Aside, stripe.Aside])
        {
            if (stripe.Layer == PaintLayer && IsJunction(course.At((from + to) / 2, aside)))
                continue;

            // The remainder gives dashes one loop length apart the same tone.
            float patch = Noise.Cell((int)(from * 4) % (4 * Landscape.LoopLength), (int)(aside * 4), 7);
            Color color = Color.Hex(stripe.Rgb).Shaded(1 + stripe.Patchy * patch);
            sheet.Level([Edge(from, -1), Edge(to, -1), Edge(to, 1), Edge(from, 1)], Lift(stripe.Layer), color, stripe.Glow);

            Vector2 Edge(float along, int side)
            {
                // The fray depends on place and side, not on the dash, so dashes that touch share
                // their frayed corners.
                float fray = stripe.Frayed * Noise.Cell((int)(along * 4), side, (int)(aside * 9));
                return course.At(along, aside + side * stripe.Width / 2 + fray);
            }
        }
    }

    /// <summary>
    /// The network may hold this course too, which must not count as its own junction.
    /// </summary>
    private bool IsJunction(Vector2 point) => network.Any(other => other != course && other.Touches(point, -0.35f));

    /// <summary>One unit of bridge: a deck, girders along both sides and, now and then, piers.</summary>
    private void Bridge(Sheet sheet, int along)
    {
        Color color = Color.Hex(style.Parapet);
        // Heft is the square of the half width: 0.25 at width 1, 1 at width 2, and capped at 1.4
        // from about 2.4.
        float edge = course.Width / 2, end = MathF.Min(along + 1, course.Length), heft = MathF.Min(edge * edge, 1.4f);
        if (course.Width < Tile.HalfWidth / 2)
            sheet.Level(Outline(along, end, 0, course.Width), Lift(-1), color.Shaded(0.6f));

        for (float plank = along; style.Planked && plank < end; plank += Plank)
        {
            float tone = 0.85f + 0.2f * Noise.Cell((int)(plank / Plank), 0, 6);
            // This height puts the planks over stripes of layers 0 and 1, such as a track's ruts.
            sheet.Level(Outline(plank, plank + Plank, 0, course.Width), Lift(2), color.Shaded(tone));
        }

        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            Vector2[] girder = Outline(along, end, side * (edge + 0.05f * heft), 0.04f + 0.14f * heft);
            Vector2[] pier = Outline(along, along + 0.4f * heft, side * (edge + 0.25f * heft), 0.4f * heft);
            sheet.Prism(girder, -0.15f, ParapetHeight, color.Shaded(1.15f));
            // Testing the distance itself keeps piers 3 units apart across sheet borders.
            if (along % Span == 0)
                sheet.Prism(pier, -3, 0.45f * heft, color);
        }
    }

    private Vector2[] Outline(float from, float to, float aside, float width)
    {
        float left = aside - width / 2, right = aside + width / 2;
        return [course.At(from, left), course.At(to, left), course.At(to, right), course.At(from, right)];
    }
}
