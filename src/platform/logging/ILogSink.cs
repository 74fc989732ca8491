namespace Emberwing.Platform.Logging;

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
