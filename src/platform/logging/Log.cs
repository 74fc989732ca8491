namespace Emberwing.Platform.Logging;

/// <summary>The running app's log. Another thread takes <see cref="Sink"/> along instead.</summary>
public static class Log
{
    public static ILogSink Sink => App.Current.Devices.Log;

    public static void Info(string message) => Sink.Write(LogLevel.Info, message);

    public static void Warning(string message) => Sink.Write(LogLevel.Warning, message);

    public static void Error(string message) => Sink.Write(LogLevel.Error, message);

    /// <summary>Game code threw; the frame goes on.</summary>
    internal static void Fault(object? culprit, Exception exception) => Error($"{culprit}: {exception}");
}
