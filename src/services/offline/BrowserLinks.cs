using Emberwing.Content.Interface.Kit;
using Emberwing.Platform.Services;
using Emberwing.Services.Dialogs;

namespace Emberwing.Services.Offline;

/// <summary>Hands web addresses, and nothing else, to the system's browser.</summary>
/// <param name="browse">Opens an address, and says whether that worked.</param>
internal sealed class BrowserLinks(Func<Uri, bool> browse) : ILinkOpener
{
    /// <summary>None unless the link is an http or https address.</summary>
    public static Uri? WebAddress(string? link) =>
        Uri.TryCreate(link, UriKind.Absolute, out Uri? address) && address is { Scheme: "http" or "https" } ? address : null;

    public void Open(string? link)
    {
        if (WebAddress(link) is not { } address)
            Dialog.Notice("No link", Icons.Link, "This copy of the game has no web address for that page.");
        else if (!browse(address))
            Dialog.Notice("No browser", Icons.Warning, "The page could not be opened in a browser.");
    }
}
