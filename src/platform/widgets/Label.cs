using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Drawing;

namespace Emberwing.Platform.Widgets;

/// <summary>A blurred copy behind a text: a glow, or with an offset a shadow. Its lengths are in units of the text size.</summary>
public readonly record struct Halo(Color Color, float Blur, Vector2 Offset = default);

/// <summary>
/// Text, aligned on its object as its <see cref="Widget.Pivot"/> says. Given a width, it wraps or shrinks to stay inside it.
/// </summary>
public sealed class Label : Graphic
{
    private readonly List<Range> lines = [];

    public required Font Font { get; set; }

    public string Text { get; set; } = "";

    /// <summary>The height of a capital, in pixels.</summary>
    public float TextSize { get; set; } = 20;

    /// <summary>Extra room between letters, in units of the text size.</summary>
    public float Tracking { get; set; }

    /// <summary>From one baseline to the next, in units of the text size.</summary>
    public float LineSpacing { get; set; } = 1.7f;

    /// <summary>How far the tops of the letters lean to the right, per unit of height.</summary>
    public float Slant { get; set; }

    public bool Wraps { get; set; }

    public Halo? Halo { get; set; }

    /// <summary>The size of the text as it is drawn, from the top of its first line to its last baseline.</summary>
    public Vector2 Measure()
    {
        float size = BreakLines(out float widest);
        return new Vector2(widest, BlockHeight) * size;
    }

    private float BlockHeight => 1 + (lines.Count - 1) * LineSpacing;

    internal override void Draw(in Placement placement, List<OverlayQuad> quads)
    {
        float size = BreakLines(out _);
        Placement scaled = placement with { ToScreen = Matrix3x2.CreateScale(size) * placement.ToScreen };
        if (Halo is not null)
            DrawLines(scaled, Halo, quads);
        DrawLines(scaled, null, quads);
    }

    /// <returns>The text size at which the widest line fits.</returns>
    private float BreakLines(out float widest)
    {
        lines.Clear();
        foreach (Range paragraph in Text.AsSpan().Split('\n'))
            BreakParagraph(paragraph.Start.Value, paragraph.End.Value);

        widest = 0;
        foreach (Range line in lines)
            widest = MathF.Max(widest, Font.Measure(Text.AsSpan(line), Tracking));
        return Size.X > 0 ? MathF.Min(TextSize, Size.X / widest) : TextSize;
    }

    private void BreakParagraph(int start, int end)
    {
        for (int i = start, fitting = start; Wraps && i <= end; i++)
        {
            if (i < end && Text[i] != ' ')
                continue;

            if (fitting > start && Font.Measure(Text.AsSpan(start..i), Tracking) * TextSize > Size.X)
            {
                lines.Add(start..fitting);
                start = fitting + 1;
            }

            fitting = i;
        }

        lines.Add(start..end);
    }

    private void DrawLines(in Placement placement, Halo? halo, List<OverlayQuad> quads)
    {
        float baseline = (1 - Pivot.Y) * BlockHeight - 1;
        foreach (Range range in lines)
        {
            ReadOnlySpan<char> line = Text.AsSpan(range);
            Vector2 start = new Vector2(-Pivot.X * Font.Measure(line, Tracking), baseline) + (halo?.Offset ?? Vector2.Zero);
            var lean = new Matrix3x2(1, 0, Slant, 1, start.X - Slant / 2, start.Y);
            DrawLine(placement with { ToScreen = lean * placement.ToScreen }, line, halo, quads);
            baseline -= LineSpacing;
        }
    }

    private void DrawLine(in Placement placement, ReadOnlySpan<char> line, Halo? halo, List<OverlayQuad> quads)
    {
        var (bottom, top) = (halo?.Color ?? ColorAt(0), halo?.Color ?? ColorAt(1));
        float pen = Font.Weight, blur = halo?.Blur ?? 0;
        for (int i = 0; i < line.Length; pen += Font.Step(line, i++, Tracking))
        {
            if (line[i] == ' ')
                continue;

            var (uv, box, _) = Font[line[i]];
            quads.Add(placement.Quad(Font.Atlas, uv, box with { XMin = box.XMin + pen, XMax = box.XMax + pen }, bottom, top) with
            {
                Weight = (Font.Weight + blur / 8) * Font.TexelsPerUnit,
                Softness = blur * Font.TexelsPerUnit,
            });
        }
    }
}
