using Emberwing.Platform;
using Emberwing.Platform.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Emberwing.Desktop.Windowing;

/// <summary>Hands what happens in the window to the app: fingers, mouse, keys, tilt and focus.</summary>
public sealed unsafe class WindowEvents(GameWindow window, App app)
{
    private readonly SDL_Sensor* accelerometer = OpenAccelerometer();

    /// <summary>Whether the player has asked to close the window.</summary>
    public bool CloseRequested { get; private set; }

    /// <summary>Passes on everything since the last call, in order, so that a tap within one frame is still a tap.</summary>
    public void Pump()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            if (Translate(happening) is { } input)
                Post(input);
            else
                Handle(happening.Type);
        }

        // The sensor reports the push that holds the device up; the game wants the pull of gravity, in g.
        Vector3 push;
        if (accelerometer is not null && SDL_GetSensorData(accelerometer, (float*)&push, 3))
            app.Input.Tilt = push / -SDL_STANDARD_GRAVITY;
    }

    private void Post(InputEvent input)
    {
        // The press that gives the window its focus back can arrive ahead of the news of it.
        if (input.Kind == InputKind.FingerDown)
            app.SetPaused(false);
        app.Input.Post(input);
    }

    private void Handle(SDL_EventType type)
    {
        if (type is SDL_EVENT_QUIT)
            CloseRequested = true;
        else if (type is SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED)
            app.SetPaused(true);
        else if (type is SDL_EVENT_WINDOW_FOCUS_GAINED)
            app.SetPaused(false);
    }

    private InputEvent? Translate(in SDL_Event happening) => happening.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => InputEvent.Hover(window.PointToScreen(new(happening.motion.x, happening.motion.y))),
        SDL_EVENT_MOUSE_BUTTON_DOWN => Click(InputKind.FingerDown, happening.button),
        SDL_EVENT_MOUSE_BUTTON_UP => Click(InputKind.FingerUp, happening.button),
        SDL_EVENT_FINGER_DOWN => Touch(InputKind.FingerDown, happening.tfinger),
        SDL_EVENT_FINGER_MOTION => Touch(InputKind.FingerMoved, happening.tfinger),
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => Touch(InputKind.FingerUp, happening.tfinger),
        SDL_EVENT_KEY_DOWN when !happening.key.repeat && KeyAt(happening.key.scancode) is { } key => InputEvent.Press(key),
        SDL_EVENT_KEY_UP when KeyAt(happening.key.scancode) is { } key => InputEvent.Release(key),
        _ => null,
    };

    private InputEvent? Click(InputKind kind, in SDL_MouseButtonEvent click) =>
        click.button == SDL_BUTTON_LEFT ? new(kind, InputEvent.MouseFinger, window.PointToScreen(new(click.x, click.y))) : null;

    /// <summary>A touch pad's fingers are left out: they move the mouse, and point at nothing themselves.</summary>
    private InputEvent? Touch(InputKind kind, in SDL_TouchFingerEvent touch) =>
        SDL_GetTouchDeviceType(touch.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT
            ? new(kind, (long)touch.fingerID, window.FractionToScreen(new(touch.x, touch.y)))
            : null;

    private static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        _ => null,
    };

    private static SDL_Sensor* OpenAccelerometer()
    {
        using SDLArray<SDL_SensorID>? sensors = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR) ? SDL_GetSensors() : null;
        for (int i = 0; i < sensors?.Count; i++)
        {
            if (SDL_GetSensorTypeForID(sensors[i]) == SDL_SensorType.SDL_SENSOR_ACCEL)
                return SDL_OpenSensor(sensors[i]);
        }

        return null;
    }
}
