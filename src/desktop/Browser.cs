using static SDL.SDL3;

namespace Emberwing.Desktop;

/// <summary>The system's web browser.</summary>
public static class Browser
{
    /// <summary>
    /// False if the link could not be opened. Only web and mail links are: any other kind could start a program.
    /// </summary>
    public static bool Open(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out Uri? address)
        && address.Scheme is "https" or "http" or "mailto"
        && SDL_OpenURL(address.AbsoluteUri);
}
