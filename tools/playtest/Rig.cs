/*
 * Runs the whole game step by step for playtests and tests. The constructor gathers the save, log,
 * display, speakers and services into the devices that App is built on. Game time passes only
 * through Frame, which Wait and WaitUntil call repeatedly, so input posted through Hand needs a
 * later frame to take effect.
 */
using System.Diagnostics;
using System.Drawing;
using Emberwing.Content;
using Emberwing.Desktop.Audio;
using Emberwing.Desktop.Windowing;
using Emberwing.Platform;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Drawing;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Services;
using Emberwing.Platform.Storage;
using Emberwing.Services;

namespace Emberwing.Playtest;

/// <summary>
/// The real game on a manual clock, in a window or without one. Unless it is given a save, it keeps one in memory.
/// </summary>
public sealed class Rig : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly GameWindow? window;
    private readonly SdlSpeakers? speakers;

    public Rig(
        long seed,
        IKeyValueStore? save = null,
        GameOptions? options = null,
        Viewing viewing = Viewing.None,
        string? dataFolder = null,
        Size? windowSize = null)
    {
        Save = save ?? new MemoryStore();
        window = viewing == Viewing.None ? null : new GameWindow(windowSize ?? new(540, 960));
        speakers = viewing == Viewing.EveryFrameWithSound ? SdlSpeakers.TryOpen(Log) : null;
        // With Stills the window is wrapped, so a frame's picture is only kept until a capture
        // draws it. Without a window the display is null.
        IDisplay? display = viewing == Viewing.Stills ? new StillsDisplay(window!) : window;
        options ??= new();
        OutsideServices services = OfflineServices.Create(options, Log, dataFolder);
        var devices = new Devices { Store = Save, Log = Log, Display = display, Speakers = speakers, Services = services };
        App = new(GameContent.Catalogue(options), devices, seed);
        Hand = new(this);
    }

    public App App { get; }

    public Hand Hand { get; }

    public IKeyValueStore Save { get; }

    /// <summary>
    /// Set before the constructor's body runs, which already passes it to the speakers and
    /// services.
    /// </summary>
    public MemoryLog Log { get; } = new();

    /// <summary>How long the latest frame took, drawing included.</summary>
    public double LastFrameMs { get; private set; }

    /// <summary>Runs one frame and gives the milliseconds it took.</summary>
    public double Frame(float seconds = FrameSeconds)
    {
        long start = Stopwatch.GetTimestamp();
        App.Step(seconds);
        window?.Finish();
        return LastFrameMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Wait(float seconds)
    {
        // Part of a frame counts as a whole one: 0.02 seconds runs two frames of 1/60.
        for (float waited = 0; waited < seconds; waited += FrameSeconds)
            Frame();
    }

    /// <exception cref="TimeoutException">It is still not so after the limit.</exception>
    public void WaitUntil(Func<bool> condition, string what, float limitSeconds = 20)
    {
        // The condition is tested before the first frame, so one that already holds runs none. The
        // limit counts game time, not the time on the wall.
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > limitSeconds)
                throw new TimeoutException($"Waited in vain for {what}. {Log.Errors.FirstOrDefault()}");
            Frame();
        }
    }

    public void SaveScreenshot(string path) =>
        Png.Save(App.Devices.Display?.Capture() ?? throw new InvalidOperationException("A screenshot needs a window."), path);

    public void Dispose()
    {
        // The game quits first, while the speakers and window that it uses still exist. A save
        // passed in is not disposed here, so that remains the caller's task.
        App.Quit();
        speakers?.Dispose();
        window?.Dispose();
    }
}
