namespace Emberwing.Platform.Logging;

/// <summary>How grave a log line is. Tests and playtests fail on an error.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where log lines go. It may be written to from any thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
