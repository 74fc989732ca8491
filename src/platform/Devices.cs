using Emberwing.Platform.Audio;
using Emberwing.Platform.Graphics.Drawing;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Services;
using Emberwing.Platform.Storage;

namespace Emberwing.Platform;

/// <summary>What a host gives the game. The defaults make a game with no window, no sound and no files.</summary>
public sealed record Devices
{
    public IKeyValueStore Store { get; init; } = new MemoryStore();

    public ILogSink Log { get; init; } = new MemoryLog();

    public IDisplay? Display { get; init; }

    public ISpeakers? Speakers { get; init; }

    public OutsideServices Services { get; init; } = new();
}
