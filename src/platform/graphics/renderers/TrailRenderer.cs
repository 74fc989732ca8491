/*
 * Each frame drops expired marks and records the object's position at intervals; drawing joins
 * them into one strip, from the object's present position back to the oldest mark. Trimming and
 * drawing both rely on the marks staying in time order. Width and colour follow a mark's age, not
 * its index.
 */
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Drawing;
using Emberwing.Platform.Timing;

namespace Emberwing.Platform.Graphics.Renderers;

/// <summary>Shows a tapering ribbon through the places where its object has lately been.</summary>
public sealed class TrailRenderer : Renderer
{
    private const float SecondsBetweenMarks = 1 / 40f;

    /// <summary>Oldest first.</summary>
    private readonly List<(Vector3 Position, double Time)> marks = [];

    public required Material Material { get; init; }

    /// <summary>Seconds that a place stays in the trail.</summary>
    public float Duration { get; init; } = 0.3f;

    public float StartWidth { get; init; } = 0.2f;

    public float EndWidth { get; init; }

    public Color StartColor { get; init; } = Color.White;

    public Color EndColor { get; init; } = Color.White.Faded(0);

    /// <summary>The wind that carries the trail off, in world units per second.</summary>
    public Vector3 Drift { get; init; }

    /// <summary>
    /// Without this, an object that jumps drags a ribbon from its old place to its new one.
    /// </summary>
    public void Clear() => marks.Clear();

    internal override void Draw(DrawList picture)
    {
        if (marks.Count == 0)
            return;

        // The extra point is the object's present position, which keeps the ribbon attached
        // between marks.
        picture.Strips.Add(new(Material, picture.StripPoints.Count, marks.Count + 1, ValuesIfAny, SortingOrder));
        picture.StripPoints.Add(new(Self.Position, StartWidth, StartColor));
        for (int i = marks.Count - 1; i >= 0; i--)
        {
            float age = (float)(Time.Now - marks[i].Time), faded = MathF.Min(1, age / Duration);
            picture.StripPoints.Add(new(
                marks[i].Position + Drift * age, float.Lerp(StartWidth, EndWidth, faded), Color.Lerp(StartColor, EndColor, faded)));
        }
    }

    protected override void OnFrame()
    {
        double now = Time.Now;
        while (marks.Count > 0 && now - marks[0].Time > Duration)
            marks.RemoveAt(0);
        // At a steady 60 frames per second this marks every second frame: 1/60 s falls short of
        // 1/40 s, 2/60 s does not.
        if (marks.Count == 0 || now - marks[^1].Time >= SecondsBetweenMarks)
            marks.Add((Self.Position, now));
    }
}
