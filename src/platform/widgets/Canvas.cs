using Emberwing.Platform.Graphics;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Platform.Widgets;

/// <summary>The root of a tree of widgets, which are drawn in tree order. Its origin is the middle of the screen.</summary>
public sealed class Canvas : Behaviour
{
    /// <summary>Canvases are drawn by rising order.</summary>
    public int Order { get; init; }

    /// <summary>Its origin is instead the pixel at which the camera sees its object.</summary>
    public bool PinnedToWorld { get; init; }

    /// <summary>When set, a pinned origin keeps this many pixels from the screen's edges, wherever the camera looks.</summary>
    public Vector2? EdgeClearance { get; set; }

    /// <summary>The screen that it was laid out for, in pixels. It is scaled to the real one.</summary>
    public Vector2 ReferenceSize { get; init; } = Screen.Area.Size;

    /// <summary>Whether that scale fits the width (0), the height (1), or something between.</summary>
    public float MatchWidthOrHeight { get; set; }

    internal Matrix3x2 ToScreen
    {
        get
        {
            Vector2 fit = Screen.Area.Size / ReferenceSize;
            float scale = fit.X * MathF.Pow(fit.Y / fit.X, MatchWidthOrHeight);
            return Overlay.PoseOf(Self, Vector2.Zero) * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(Origin);
        }
    }

    private Vector2 Origin
    {
        get
        {
            if (!PinnedToWorld || Camera.Main is not { } camera)
                return Screen.Area.Center;

            Vector2 seen = camera.View.WorldToScreen(Self.Position).XY;
            return EdgeClearance is { } clearance ? Vector2.Clamp(seen, clearance, Screen.Area.Size - clearance) : seen;
        }
    }

    protected override void OnEnabled() => Self.App!.Overlay.Add(this);

    protected override void OnDisabled() => Self.App!.Overlay.Remove(this);
}
