using Emberwing.Platform.Input;
using Emberwing.Platform.Widgets;

namespace Emberwing.Playtest;

/// <summary>A player's hand on the mouse and keys: the only way in which a playtest acts on the game.</summary>
public sealed class Hand(Rig rig)
{
    private const long Mouse = InputEvent.MouseFinger;

    private Vector2 position;

    public bool IsDown { get; private set; }

    /// <summary>The buttons that a player could click now.</summary>
    public List<ClickableButton> Buttons => rig.App.Overlay.ClickableButtons();

    /// <summary>Holds the finger at a pixel, putting it down if it is up.</summary>
    public void Hold(Vector2 pixel)
    {
        position = pixel;
        rig.App.Input.Post(IsDown ? InputEvent.Moved(Mouse, pixel) : InputEvent.Down(Mouse, pixel));
        IsDown = true;
    }

    public void Lift()
    {
        if (IsDown)
            rig.App.Input.Post(InputEvent.Up(Mouse, position));
        IsDown = false;
    }

    public void Tap(Vector2 pixel)
    {
        Lift();
        Hold(pixel);
        Lift();
    }

    public void SetKey(Key key, bool down) => rig.App.Input.Post(down ? InputEvent.Press(key) : InputEvent.Release(key));

    public bool CanClick(string button) => Buttons.Exists(found => found.Name == button);

    /// <summary>Waits until the button can be clicked, clicks it, and lets the frame run.</summary>
    public void Click(string button)
    {
        rig.WaitUntil(() => CanClick(button), $"the button {button}");
        Tap(Buttons.FindLast(found => found.Name == button).Area.Center);
        rig.Frame();
    }
}
