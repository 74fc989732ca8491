using Emberwing.Content.Interface.Kit.Shapes;
using Emberwing.Platform.Maths;

namespace Emberwing.Content.Interface.Kit.Lettering;

/// <summary>One character drawn with the pen: its ink, and its silhouette from either side. Lengths are grid units.</summary>
internal sealed class Letter
{
    public const float PenWidth = 1.75f;

    /// <summary>From the bottom of a capital's ink to its top.</summary>
    public const float CapHeight = Letterforms.Height + PenWidth;

    private const int Rows = 17;
    private const int RowsBelowBaseline = 3;
    private const float FigureWidth = 8;
    private static readonly Vector2 SmallCapital = new(0.85f, 0.77f);

    private readonly Stroke[] strokes;

    // For each row, the room between the letter's side and its first centre line.
    private readonly float[] leftRoom = new float[Rows], rightRoom = new float[Rows];

    public Letter(char character)
    {
        Vector2 scale = char.IsLower(character) ? SmallCapital : Vector2.One;
        Vector2[][] runs = [.. Stroke.Parse(Letterforms.Paths[char.ToUpperInvariant(character)]).Select(run => Scaled(run, scale))];
        Vector2[] points = [.. runs.SelectMany(run => run)];
        Vector2 min = points.Aggregate(Vector2.Min), max = points.Aggregate(Vector2.Max);

        // Figures are all as wide, so that a counting number stands still.
        IsFigure = char.IsAsciiDigit(character);
        Ink = (IsFigure ? new Rect(0, min.Y, FigureWidth, max.Y) : new Rect(min.X, min.Y, max.X, max.Y)).Grown(PenWidth / 2);
        strokes = [.. runs.Select(run => new Stroke(run, PenWidth, Overhang))];
        TraceSilhouette(runs, min.X, max.X);

        // A diagonal that ends on the top or bottom line runs through it and is cut level; any other stops at its point.
        float Overhang(Vector2 end, Vector2 direction) =>
            direction.X == 0 || direction.Y == 0 ? PenWidth / 2
            : char.ToUpperInvariant(character) is not ('Q' or '<' or '>' or '~' or '*')
                && (end.Y == min.Y || end.Y == max.Y) ? PenWidth * 2
            : 0;
    }

    public Rect Ink { get; }

    public bool IsFigure { get; }

    /// <summary>
    /// How much nearer the next letter may stand: most of the room at the closest point, and a little for openness.
    /// </summary>
    public float RoomBefore(Letter next)
    {
        const float Deepest = 3, SlackPerRow = 0.7f;
        float closest = Deepest, total = 0;
        for (int row = 0; row < Rows; row++)
        {
            for (int other = Math.Max(0, row - 2); other < Math.Min(Rows, row + 3); other++)
                closest = MathF.Min(closest, rightRoom[row] + next.leftRoom[other] + Math.Abs(row - other) * SlackPerRow);
            if (row >= RowsBelowBaseline && row <= RowsBelowBaseline + Letterforms.Height * SmallCapital.Y)
                total += MathF.Min(rightRoom[row] + next.leftRoom[row], Deepest);
        }

        return 0.4f * closest + 0.42f * total / (Letterforms.Height * SmallCapital.Y);
    }

    public float Distance(Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach (Stroke stroke in strokes)
            nearest = MathF.Min(nearest, stroke.Distance(point));
        return MathF.Max(nearest, MathF.Max(Ink.YMin - point.Y, point.Y - Ink.YMax));
    }

    private static Vector2[] Scaled(Vector2[] run, Vector2 scale) => Array.ConvertAll(run, point => point * scale);

    private void TraceSilhouette(Vector2[][] runs, float left, float right)
    {
        const int Samples = 24;
        Array.Fill(leftRoom, CapHeight);
        Array.Fill(rightRoom, CapHeight);
        foreach (var (from, to) in runs.SelectMany(run => run.Zip(run.Skip(1))))
        {
            for (int i = 0; i <= Samples; i++)
            {
                Vector2 point = Vector2.Lerp(from, to, (float)i / Samples);
                int row = Math.Clamp((int)MathF.Round(point.Y) + RowsBelowBaseline, 0, Rows - 1);
                leftRoom[row] = MathF.Min(leftRoom[row], point.X - left);
                rightRoom[row] = MathF.Min(rightRoom[row], right - point.X);
            }
        }
    }
}
