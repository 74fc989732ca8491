using Emberwing.Platform.Logging;

namespace Emberwing.Desktop;

/// <summary>Notes go to standard output; warnings and errors go to standard error, behind their level.</summary>
public sealed class ConsoleLog : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Info)
            Console.Out.WriteLine(message);
        else
            Console.Error.WriteLine($"{(level == LogLevel.Warning ? "warning" : "error")}: {message}");
    }
}
