using Emberwing.Platform.Input;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Tweens;

namespace Emberwing.Platform.Widgets;

/// <summary>
/// Lines up the <see cref="LayoutElement"/>s of its content, rightward or downward, and lets a drag slide them as far as
/// either end. The content is at its start at local (0, 0). A clipping <see cref="Group"/> hides what lies outside.
/// </summary>
public sealed class ScrollView : Widget, IDragHandler
{
    private float travel;
    private Vector2 lastPointer;

    public ScrollView() => BlocksPointer = true;

    public required SceneObject Content { get; init; }

    public bool Horizontal { get; init; }

    /// <summary>From 0 at the start of the content to 1 at its end.</summary>
    public float Position
    {
        get => travel > 0 ? -Vector3.Dot(Content.LocalPosition, Direction) / travel : 0;
        set => Content.LocalPosition = -Direction * travel * Math.Clamp(value, 0, 1);
    }

    private Vector3 Direction => Horizontal ? Vector3.UnitX : -Vector3.UnitY;

    public Tween TweenPosition(float to, float duration) =>
        Tween.Number(Self, () => Position, to, duration, value => Position = value);

    public void OnBeginDrag(Finger finger) => lastPointer = finger.Position;

    public void OnDrag(Finger finger)
    {
        if (travel > 0)
            Position -= Vector3.Dot(new(finger.Position - lastPointer, 0), Direction) / travel;
        lastPointer = finger.Position;
    }

    internal void LineUp()
    {
        float view = Horizontal ? Size.X : Size.Y, length = 0;
        foreach (SceneObject child in Content.Children)
        {
            if (child.Find<LayoutElement>() is not { } element)
                continue;

            float room = Horizontal ? element.PreferredWidth : element.PreferredHeight;
            child.LocalPosition = Direction * (length + (room - view) / 2);
            length += room;
        }

        travel = MathF.Max(0, length - view);
    }

    protected override void OnCreated() => LineUp();
}
