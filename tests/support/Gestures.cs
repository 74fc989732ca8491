using Emberwing.Platform.Input;

namespace Emberwing.Tests.Support;

/// <summary>What a player does to a sandbox. Each gesture runs the frame in which it takes effect.</summary>
public static class Gestures
{
    private const long Mouse = InputEvent.MouseFinger;

    extension(Sandbox sandbox)
    {
        /// <summary>The names of the buttons that can be clicked now, back to front.</summary>
        public string[] Buttons => [.. sandbox.App.Overlay.ClickableButtons().Select(button => button.Name)];

        public void Do(params InputEvent[] events)
        {
            foreach (InputEvent happening in events)
                sandbox.App.Input.Post(happening);
            sandbox.Frames();
        }

        public void Press(Vector2 pixel) => sandbox.Do(InputEvent.Down(Mouse, pixel));

        public void DragTo(Vector2 pixel) => sandbox.Do(InputEvent.Hover(pixel));

        public void Release() => sandbox.Do(InputEvent.Up(Mouse, sandbox.App.Input.MousePosition));

        public void Tap(Vector2 pixel) => sandbox.Do(InputEvent.Down(Mouse, pixel), InputEvent.Up(Mouse, pixel));

        public void Tap(Key key) => sandbox.Do(InputEvent.Press(key), InputEvent.Release(key));

        /// <summary>Waits until the button can be clicked, and clicks it.</summary>
        public void Click(string button)
        {
            sandbox.Until(() => sandbox.Buttons.Contains(button), limitSeconds: 10);
            sandbox.Tap(sandbox.App.Overlay.ClickableButtons().FindLast(found => found.Name == button).Area.Center);
        }
    }
}
