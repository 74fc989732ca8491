using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Drawing;
using Emberwing.Platform.Timing;

namespace Emberwing.Platform.Graphics.Renderers;

/// <summary>Shows a straight beam that shoots out along its object's forward axis each time it is switched on.</summary>
public sealed class BeamRenderer : Renderer
{
    public required Material Material { get; init; }

    public float Width { get; init; } = 1;

    public float MaxLength { get; init; } = 32;

    /// <summary>How fast its tip travels, in units per second.</summary>
    public float Speed { get; init; } = 120;

    /// <summary>
    /// The distance from the source over which it opens to its full width, and from the tip over which it closes.
    /// </summary>
    public float Throat { get; init; } = 1;

    /// <summary>The length of beam that its texture covers once.</summary>
    public float TileLength { get; init; } = 8;

    /// <summary>How fast its texture streams toward the tip, in units per second.</summary>
    public float FlowSpeed { get; init; } = 40;

    public float CurrentLength { get; private set; }

    internal override void Draw(DrawList picture)
    {
        const int ThroatSteps = 6;
        float shoulder = MathF.Max(0, CurrentLength - Throat);
        Values.TextureScale = new(CurrentLength / TileLength, 1);
        Values.TextureOffset = new((float)(-Time.Now * FlowSpeed / TileLength % 1), 0);
        picture.Strips.Add(new(Material, picture.StripPoints.Count, ThroatSteps + 3, Values, SortingOrder));
        for (int i = 0; i <= ThroatSteps; i++)
        {
            float opened = (float)i / ThroatSteps;
            AddPoint(picture, MathF.Min(Throat * opened * opened, shoulder), Width * opened * (2 - opened));
        }

        AddPoint(picture, shoulder, Width);
        AddPoint(picture, CurrentLength, 0);
    }

    protected override void OnFrame() => CurrentLength = MathF.Min(MaxLength, CurrentLength + Speed * Time.Delta);

    protected override void OnDisabled() => CurrentLength = 0;

    private void AddPoint(DrawList picture, float distance, float width) =>
        picture.StripPoints.Add(new(Self.Position + Self.Forward * distance, width, Color.White));
}
