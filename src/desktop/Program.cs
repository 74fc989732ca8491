/*
 * Starts the game from the command line, runs its frame loop and turns the outcome into an exit
 * code. Play locks the data folder, loads content and save in the background while the window
 * opens, then joins them in an App and steps it until the window closes or a signal arrives. On
 * leaving, the using declarations dispose in reverse order, so the save is closed before the
 * folder lock is let go.
 */
using Emberwing.Content;
using Emberwing.Content.Interface.Kit;
using Emberwing.Desktop;
using Emberwing.Desktop.Audio;
using Emberwing.Desktop.Windowing;
using Emberwing.Platform;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Services;
using Emberwing.Services;
using Emberwing.Services.Storage;

Precompiler.Start();
var log = new ConsoleLog();
return Options.Run(args, options =>
{
    try
    {
        Play(options);
        return 0;
    }
    catch (StartupException obstacle)
    {
        log.Write(LogLevel.Error, obstacle.Message);
        return 1;
    }
});

void Play(Options options)
{
    // Comes first so that a signal during loading is remembered; the loop is then skipped, but
    // Quit still runs.
    using var stop = new StopSignals();
    using FolderLock folder = FolderLock.TryAcquire(options.DataFolder)
        ?? throw new StartupException($"Another copy of Emberwing is already running on {options.DataFolder}.");
    var settings = new EnvironmentSettings(Environment.GetEnvironmentVariable, log);
    // The command line decides the frame rate display, even when it says no.
    GameOptions game = settings.Read() with { ShowFrameRate = options.ShowFrameRate };

    // The window takes longest to open, so all else is made meanwhile.
    Task<Catalogue> catalogue = Task.Run(() => GameContent.Catalogue(game));
    // Started only once the lock is held, so two copies never open the same save.
    Task<SaveFile> loadedSave = Task.Run(() => new SaveFile(options.DataFolder, log));
    Task.Run(() => GameContent.PrepareOpening(game));
    using var window = new GameWindow(options.WindowSize) { WaitsForMonitor = true };
    using SdlSpeakers? speakers = SdlSpeakers.TryOpen(log);
    using SaveFile save = loadedSave.Result;
    window.SetIcon(Brand.WindowIcon);

    OutsideServices services = OfflineServices.Create(game, log, options.DataFolder, url => SDL.SDL3.SDL_OpenURL(url.AbsoluteUri));
    var devices = new Devices { Store = save, Log = log, Display = window, Speakers = speakers, Services = services };
    var app = new App(catalogue.Result, devices, Random.Shared.NextInt64());
    var events = new WindowEvents(window, app);
    var pacer = new FramePacer();
    // Events are pumped even while minimised, or the window's return and a close request would go
    // unnoticed.
    while (!events.CloseRequested && !stop.Received)
    {
        float seconds = pacer.AwaitFrame(app.TargetFrameRate);
        events.Pump();
        if (!window.IsMinimised)
            app.Step(seconds);
    }

    // Must run before Play returns, while save, speakers and window are still open.
    app.Quit();
}
