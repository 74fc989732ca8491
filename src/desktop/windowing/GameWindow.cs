using System.Drawing;
using System.Globalization;
using Emberwing.Desktop.Rendering;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Drawing;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Emberwing.Desktop.Windowing;

/// <summary>
/// The native window, which shows the game's portrait screen letterboxed. Use it only on the thread that opened it.
/// </summary>
public sealed unsafe class GameWindow : IDisplay, IDisposable
{
    private const string Title = "Emberwing";
    private const float ShareOfMonitor = 0.9f;
    private const float UnscaledDotsPerInch = 96;
    private const SDL_WindowFlags Traits =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GL gl;
    private readonly Renderer renderer;

    /// <summary>Opens the window; without a size, as a portrait that fits the monitor.</summary>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(Size? size = null)
    {
        Task.Run(() => Ripples.Texture.Pixels);
        StartVideo();
        (int width, int height) = size is { } given ? (given.Width, given.Height) : SizeForMonitor();
        window = SDL_CreateWindow(Title, width, height, Traits);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new StartupException($"OpenGL 3.3 is not available ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(window, Screen.Width / 8, Screen.Height / 8);
        WaitsForMonitor = false;
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        renderer = new Renderer(gl, Letterbox);
    }

    public float DotsPerInch => UnscaledDotsPerInch * SDL_GetWindowDisplayScale(window);

    /// <summary>Whether a picture is held back until the monitor's next refresh, so that it never tears.</summary>
    public bool WaitsForMonitor
    {
        init => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    private Letterbox Letterbox => Letterbox.Fit(PixelSize.Width, PixelSize.Height);

    private Size PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Draws the picture and shows it. With a software rasteriser it returns when the last pixel is done.</summary>
    public void Draw(DrawList picture)
    {
        renderer.Draw(picture, Letterbox);
        SDL_GL_SwapWindow(window);
    }

    public Snapshot Capture() => renderer.Capture();

    public void BeginScene(IReadOnlyCollection<Mesh> meshes, IReadOnlyCollection<Texture> textures) =>
        renderer.BeginScene(meshes, textures);

    /// <summary>Waits until everything drawn so far is finished, so that a frame can be timed.</summary>
    public void Finish() => gl.Finish();

    public void SetIcon(Texture icon)
    {
        uint[] topFirst = [.. icon.Pixels.Chunk(icon.Width).Reverse().SelectMany(row => row)];
        fixed (uint* pixels = topFirst)
        {
            SDL_Surface* surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.Width * sizeof(uint));
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Closes the window. What the renderer holds in video memory goes with its context.</summary>
    public void Dispose()
    {
        renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// The point of the game's screen under a point of the window, given from its top left in the system's units.
    /// </summary>
    internal Vector2 PointToScreen(Vector2 point)
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        return FractionToScreen(point / new Vector2(width, height));
    }

    /// <summary>The same, for a point given as fractions of the window's size.</summary>
    internal Vector2 FractionToScreen(Vector2 fraction) =>
        Letterbox.ToScreen(new(fraction.X * PixelSize.Width, (1 - fraction.Y) * PixelSize.Height));

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Probing for Wayland where there is none prints an error of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Under a window manager that grabs clicks to raise windows, X11's input extension reports a very short click twice.
        // Only a touch screen needs that extension.
        if (!HasLinuxTouchScreen())
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // With nothing to show a window on, SDL falls back to drivers that draw into the void.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("No display was found to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Asks the kernel, since SDL can tell only once the extension is in use.</summary>
    private static bool HasLinuxTouchScreen()
    {
        const string Devices = "/sys/class/input";
        const int PointsDirectly = 1 << 1;

        return Directory.Exists(Devices) && Directory.EnumerateDirectories(Devices, "input*")
            .Select(device => Path.Combine(device, "properties"))
            .Where(File.Exists)
            .Any(file => int.TryParse(File.ReadAllText(file), NumberStyles.HexNumber, null, out int bits) && (bits & PointsDirectly) != 0);
    }

    private static (int Width, int Height) SizeForMonitor()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            return (Screen.Width / 2, Screen.Height / 2);

        int unit = (int)(MathF.Min(usable.w / 9f, usable.h / 16f) * ShareOfMonitor);
        return (unit * 9, unit * 16);
    }
}
