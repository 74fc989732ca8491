using System.Runtime.InteropServices;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Drawing;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Platform.Widgets;

/// <summary>A button that a click in the middle of its screen rectangle would reach.</summary>
public readonly record struct ClickableButton(string Name, Rect Area, Button Button);

/// <summary>An app's interface: lays out the widgets of all its canvases, to draw them and to find the one at a pixel.</summary>
public sealed class Overlay
{
    private readonly ScreenFade fade;
    private readonly List<Canvas> canvases = [];
    private readonly List<(Widget Widget, Placement Placement)> placed = [];

    internal Overlay(ScreenFade fade) => this.fade = fade;

    /// <summary>Every button that can be clicked now, named after its object, back to front.</summary>
    public List<ClickableButton> ClickableButtons()
    {
        Arrange();
        List<ClickableButton> found = [];
        foreach (var (widget, placement) in placed)
        {
            Rect area = placement.OnScreen(widget.Area);
            if (widget is Button { Interactable: true } button && !fade.IsCovering
                && Topmost(area.Center)?.Self.FindInParents<Button>() == button)
                found.Add(new(button.Self.Name, area, button));
        }

        return found;
    }

    /// <summary>An object's local turn and scale in the plane of the screen, at a position.</summary>
    internal static Matrix3x2 PoseOf(SceneObject node, Vector2 position) =>
        Matrix3x2.Create(node.LocalRotation.Right.XY * node.LocalScale.X, node.LocalRotation.Up.XY * node.LocalScale.Y, position);

    internal void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>The frontmost widget that blocks the pointer at a pixel.</summary>
    internal Widget? WidgetAt(Vector2 pixel)
    {
        Arrange();
        return Topmost(pixel);
    }

    internal void Draw(DrawList picture)
    {
        Arrange();
        ApplyVeils();
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(placed))
        {
            if (entry.Placement.Tint.A > 0)
                entry.Widget.Draw(entry.Placement, picture.Overlay);
        }
    }

    private void ApplyVeils()
    {
        float showing = 1;
        for (int i = placed.Count - 1; i >= 0; i--)
        {
            ref var entry = ref CollectionsMarshal.AsSpan(placed)[i];
            float opacity = entry.Placement.Tint.A;
            entry.Placement.Tint = entry.Placement.Tint.Faded(showing);
            if (entry.Widget.Veils)
                showing *= 1 - opacity;
        }
    }

    private Widget? Topmost(Vector2 pixel)
    {
        for (int i = placed.Count - 1; i >= 0; i--)
        {
            var (widget, placement) = placed[i];
            if (widget.BlocksPointer && placement.Interactive && placement.Covers(widget.Area, pixel))
                return widget;
        }

        return null;
    }

    private void Arrange()
    {
        placed.Clear();
        foreach (Canvas canvas in canvases)
            Arrange(canvas.Self, new() { ToScreen = canvas.ToScreen });
    }

    private void Arrange(SceneObject node, Placement placement)
    {
        foreach (Behaviour behaviour in node.Behaviours)
        {
            if (behaviour is Widget { IsRunning: true } widget)
                widget.Affect(ref placement);
        }

        foreach (Behaviour behaviour in node.Behaviours)
        {
            if (behaviour is Widget { IsRunning: true } widget)
                placed.Add((widget, placement));
        }

        Matrix3x2 toScreen = Matrix3x2.CreateScale(placement.ContentScale) * placement.ToScreen;
        foreach (SceneObject child in node.Children)
        {
            if (child.IsActive && child.Find<Canvas>() is null)
                Arrange(child, placement with { ToScreen = PoseOf(child, child.LocalPosition.XY) * toScreen, ContentScale = 1 });
        }
    }
}
