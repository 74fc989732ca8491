using Emberwing.Platform.Audio;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Input;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;
using Emberwing.Platform.Tweens;
using Emberwing.Platform.Widgets;

namespace Emberwing.Platform;

/// <summary>One running game: its devices, its world and the frame that drives it. Apps share no state.</summary>
public sealed class App
{
    [ThreadStatic]
    private static App? current;

    private object?[] statics = new object?[128];

    /// <summary>Makes the app current on this thread. The first scene of the catalogue loads in its first frame.</summary>
    public App(Catalogue catalogue, Devices devices, long seed)
    {
        Catalogue = catalogue;
        Devices = devices;
        Seed = seed;
        Dice = new(seed);
        World = new(this);
        Routines = new(Clock);
        Mixer = new(devices.Speakers);
        Overlay = new(Fade);
        Input = new(new(Overlay, Fade));
        MakeCurrent();
        if (catalogue.Scenes.Count > 0)
            World.Request(catalogue.Scenes[0]);
    }

    /// <summary>The app that was made or stepped last on this thread.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No app is running on this thread.");

    public Catalogue Catalogue { get; }

    public Devices Devices { get; }

    public InputState Input { get; }

    public Mixer Mixer { get; }

    public Overlay Overlay { get; }

    public ScreenFade Fade { get; } = new();

    /// <summary>What the game asks of its host, which never runs faster than 60.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool IsPaused { get; private set; }

    internal long Seed { get; }

    internal Dice Dice { get; }

    internal Clock Clock { get; } = new();

    internal World World { get; }

    internal Scheduler Routines { get; }

    internal TweenRunner Tweens { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal Painter Painter { get; } = new();

    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame.</summary>
    /// <param name="realSeconds">The real time since the last frame.</param>
    public void Step(float realSeconds)
    {
        MakeCurrent();
        Clock.Advance(realSeconds);
        World.LoadRequestedScene();
        Input.Dispatch();
        World.RunFirstFrames();
        if (Clock.Delta > 0 && Clock.Scale > 0)
        {
            World.Run(Hook.PhysicsStep);
            Physics.Step(Catalogue.Layers);
        }

        World.Run(Hook.Frame);
        Routines.RunFrame();
        Tweens.Run(Clock);
        World.Run(Hook.LateFrame);
        Fade.Advance(realSeconds);
        Mixer.Advance(realSeconds);
        if (Devices.Display is { } display)
            display.Draw(Painter.Compose());

        Routines.RunEndOfFrame();
        World.DestroyDoomed();
        Devices.Store.Commit();
    }

    /// <summary>The application lost or regained the player's attention. Losing it lifts every finger and key.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        MakeCurrent();
        IsPaused = paused;
        if (paused)
            Input.ReleaseAll();
        World.Run(paused ? Hook.AppPaused : Hook.AppResumed);
    }

    /// <summary>Tells every behaviour that the application is ending, and saves.</summary>
    public void Quit()
    {
        MakeCurrent();
        World.Run(Hook.AppQuit);
        Devices.Store.Commit();
    }

    internal ref object? StaticSlot(int slot)
    {
        if (slot >= statics.Length)
            Array.Resize(ref statics, slot * 2);
        return ref statics[slot];
    }
}
