/*
 * Appends one strip and its points to the frame's shared draw list, with width and colour running
 * linearly from the first point to the last.
 */
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Drawing;

namespace Emberwing.Platform.Graphics.Renderers;

/// <summary>Shows a ribbon through a row of points.</summary>
public sealed class LineRenderer : Renderer
{
    public required Material Material { get; set; }

    public Vector3[] Points { get; set; } = new Vector3[2];

    /// <summary>When clear, the points are in the object's own space.</summary>
    public bool InWorldSpace { get; init; } = true;

    public float StartWidth { get; set; } = 1;

    public float EndWidth { get; set; } = 1;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public void SetWidth(float width) => StartWidth = EndWidth = width;

    public void SetColor(Color color) => StartColor = EndColor = color;

    internal override void Draw(DrawList picture)
    {
        if (Points.Length < 2)
            return;

        // Must come before the loop: the current point count is the index where this ribbon's run
        // starts, and exactly Points.Length points have to follow.
        picture.Strips.Add(new(Material, picture.StripPoints.Count, Points.Length, ValuesIfAny, SortingOrder));
        for (int i = 0; i < Points.Length; i++)
        {
            // Goes by index, not by distance: of 5 points the third gets 2 / 4 = 0.5, however
            // unevenly they are spaced.
            float along = (float)i / (Points.Length - 1);
            picture.StripPoints.Add(new(
                InWorldSpace ? Points[i] : Self.ToWorldPoint(Points[i]),
                MathF.Max(0, float.Lerp(StartWidth, EndWidth, along)),
                Color.Lerp(StartColor, EndColor, along)));
        }
    }
}
