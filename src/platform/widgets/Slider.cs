using Emberwing.Platform.Maths;

namespace Emberwing.Platform.Widgets;

/// <summary>A bar that shows a value from 0 to 1 as the width of its fill.</summary>
public sealed class Slider : Widget
{
    /// <summary>As wide as the slider at 1. Give it a pivot on its left edge.</summary>
    public required Widget Fill { get; init; }

    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Scalar.Saturate(value);
            Fill.Size = Fill.Size with { X = Size.X * field };
        }
    } = 1;
}
