using System.Diagnostics;
using System.Drawing;
using Emberwing.Content;
using Emberwing.Desktop.Windowing;
using Emberwing.Platform;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Drawing;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Storage;
using Emberwing.Services;

namespace Emberwing.Playtest;

/// <summary>
/// The real game on a manual clock, in a window or without one. Unless it is given a save, it keeps one in memory.
/// </summary>
public sealed class Rig : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private static readonly Size WindowSize = new(540, 960);

    private readonly GameWindow? window;

    public Rig(long seed, IKeyValueStore? save = null, GameOptions? options = null, Viewing viewing = Viewing.None, string? dataFolder = null)
    {
        Save = save ?? new MemoryStore();
        window = viewing == Viewing.None ? null : new GameWindow(WindowSize);
        IDisplay? display = viewing == Viewing.Stills ? new StillsDisplay(window!) : window;
        options ??= new();
        var devices = new Devices { Store = Save, Log = Log, Display = display, Services = OfflineServices.Create(options, Log, dataFolder) };
        App = new(GameContent.Catalogue(options), devices, seed);
        Hand = new(this);
    }

    public App App { get; }

    public Hand Hand { get; }

    public IKeyValueStore Save { get; }

    public MemoryLog Log { get; } = new();

    /// <summary>Runs one frame and gives the milliseconds it took, drawing included.</summary>
    public double Frame(float seconds = FrameSeconds)
    {
        long start = Stopwatch.GetTimestamp();
        App.Step(seconds);
        window?.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Wait(float seconds)
    {
        for (float waited = 0; waited < seconds; waited += FrameSeconds)
            Frame();
    }

    /// <exception cref="TimeoutException">It is still not so after the limit.</exception>
    public void WaitUntil(Func<bool> condition, string what, float limitSeconds = 20)
    {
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
        App.Quit();
        window?.Dispose();
    }
}
