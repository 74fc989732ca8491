namespace Emberwing.Desktop;

/// <summary>The game cannot run here. The message is one line that tells the player why.</summary>
public sealed class StartupException(string message) : Exception(message);
