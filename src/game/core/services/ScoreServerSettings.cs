namespace Emberwing.Game.Core.Services;

/// <summary>Where the score server is, and how to get in.</summary>
public sealed class ScoreServerSettings
{
    public const int DefaultPort = 52128;

    /// <summary>Looked up and logged before connecting; the connection itself goes to <see cref="Address"/>.</summary>
    public string? Host { get; init; }

    /// <summary>A numeric IPv4 address.</summary>
    public required string Address { get; init; }

    public int Port { get; init; } = DefaultPort;

    public string? Password { get; init; }

    /// <summary>What the reply to the password must contain.</summary>
    public string? AcceptanceWord { get; init; }
}
