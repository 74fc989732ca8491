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
            Vector2 origin = PinnedToWorld && Camera.Main is { } camera
                ? camera.View.WorldToScreen(Self.Position).XY
                : Screen.Area.Center;
            return Overlay.PoseOf(Self, Vector2.Zero) * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(origin);
        }
    }

    protected override void OnEnabled() => Self.App!.Overlay.Add(this);

    protected override void OnDisabled() => Self.App!.Overlay.Remove(this);
}
