/*
 * Lines from any thread go into one concurrent queue, and each level's property filters that queue
 * anew on every read.
 */
using System.Collections.Concurrent;

namespace Emberwing.Platform.Logging;

/// <summary>Keeps every line, for whoever wants to check them afterwards.</summary>
public sealed class MemoryLog : ILogSink
{
    private readonly ConcurrentQueue<(LogLevel Level, string Message)> lines = [];

    public IReadOnlyList<string> Infos => At(LogLevel.Info);

    public IReadOnlyList<string> Warnings => At(LogLevel.Warning);

    public IReadOnlyList<string> Errors => At(LogLevel.Error);

    public void Write(LogLevel level, string message) => lines.Enqueue((level, message));

    public void Clear() => lines.Clear();

    /// <summary>
    /// Gives a new array in the order written, so lines logged later do not show up in it.
    /// </summary>
    private string[] At(LogLevel level) => [.. lines.Where(line => line.Level == level).Select(line => line.Message)];
}
