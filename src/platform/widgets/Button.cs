using Emberwing.Platform.Graphics;
using Emberwing.Platform.Input;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Timing;

namespace Emberwing.Platform.Widgets;

/// <summary>
/// A rectangle that is clicked by a press and a release inside it. What is drawn below it brightens under the mouse,
/// sinks while it is pressed and dims while it is not interactable.
/// </summary>
public sealed class Button : Widget
{
    private const float SecondsToRespond = 0.08f;
    private static readonly Color Dimmed = new(0.55f, 0.58f, 0.64f, 0.6f);

    private float hover, press;

    public Button() => BlocksPointer = true;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>The picture that stands for it, for code that swaps or fades that.</summary>
    public Image? Image { get; set; }

    /// <summary>Shown only under the mouse or a finger.</summary>
    public Widget? Highlight { get; set; }

    /// <summary>A key that clicks it whenever a pointer could.</summary>
    public Key? Shortcut { get; set; }

    public bool IsHovered => Interactable && InputState.Current.Pointers.Hovered == this;

    public bool IsPressed => Interactable && InputState.Current.Pointers.IsPressing(this);

    internal void Click()
    {
        try
        {
            if (Interactable && IsRunning)
                Clicked?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Fault(this, exception);
        }
    }

    internal override void Affect(ref Placement placement)
    {
        base.Affect(ref placement);
        placement.Tint = Interactable ? placement.Tint.Shaded(1 + 0.15f * hover - 0.3f * press) : placement.Tint * Dimmed;
        placement.ContentScale = 1 - 0.04f * press;
    }

    protected override void OnEnabled() => Show(0, 0);

    protected override void OnLateFrame()
    {
        float step = Time.RealDelta / SecondsToRespond;
        Show(Scalar.MoveToward(hover, IsHovered ? 1 : 0, step), IsPressed ? 1 : Scalar.MoveToward(press, 0, step));
    }

    private void Show(float hovered, float pressed)
    {
        (hover, press) = (hovered, pressed);
        Highlight?.Opacity = MathF.Max(hover, press);
    }
}
