using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Emberwing.Content;
using Emberwing.Game.Core.Services;
using Emberwing.Platform.Logging;
using Emberwing.Services.Offline;

namespace Emberwing.Services;

/// <summary>
/// Reads the links and the score server from environment variables. A malformed one is warned of and counts as unset.
/// </summary>
/// <param name="variable">Gives a variable's value by its name.</param>
/// <param name="log">Gets the warnings, which never quote a value.</param>
public sealed class EnvironmentSettings(Func<string, string?> variable, ILogSink log)
{
    private const string Prefix = "EMBERWING_";

    public GameOptions Read() => new()
    {
        Links = new(Link("LINK_COMMUNITY"), Link("LINK_NEWS"), Link("LINK_STORE"), Link("LINK_RATE")),
        ScoreServer = ScoreServer(),
    };

    private static bool IsHostName(string text) => Uri.CheckHostName(text) is UriHostNameType.Dns or UriHostNameType.IPv4;

    // The parser also takes short and octal forms, which are more likely slips than meant.
    private static bool IsAddress(string text) =>
        IPAddress.TryParse(text, out IPAddress? address)
        && address.AddressFamily == AddressFamily.InterNetwork
        && $"{address}" == text;

    private static bool IsPort(string text) => ushort.TryParse(text, NumberStyles.None, null, out ushort port) && port > 0;

    private ScoreServerSettings? ScoreServer()
    {
        string? host = Checked("SCORE_HOST", "a host name", IsHostName);
        string? address = Checked("SCORE_ADDRESS", "a numeric IPv4 address", IsAddress);
        string? port = Checked("SCORE_PORT", "a port from 1 to 65535", IsPort);
        if (host is not null && Value("SCORE_ADDRESS") is null)
            log.Write(LogLevel.Warning, $"{Prefix}SCORE_HOST has no effect without {Prefix}SCORE_ADDRESS.");

        return address is null ? null : new()
        {
            Host = host,
            Address = address,
            Port = port is null ? ScoreServerSettings.DefaultPort : int.Parse(port),
            Password = Value("SCORE_PASSWORD"),
            AcceptanceWord = Value("SCORE_ACCEPT"),
        };
    }

    private string? Link(string name) =>
        Checked(name, "an http or https address", link => BrowserLinks.WebAddress(link) is not null);

    private string? Checked(string name, string expected, Func<string, bool> isWellFormed)
    {
        string? value = Value(name);
        if (value is null || isWellFormed(value))
            return value;

        log.Write(LogLevel.Warning, $"{Prefix}{name} is not {expected}, and is ignored.");
        return null;
    }

    private string? Value(string name) => variable(Prefix + name) is { Length: > 0 } value ? value : null;
}
