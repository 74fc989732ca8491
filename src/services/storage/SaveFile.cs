/*
 * Keeps integers by key in memory and writes them all to one JSON file on demand. Set just notes
 * that something differs, Commit writes it unless a save failed less than two seconds ago, and
 * Dispose tries a pending write without that wait.
 */
using Emberwing.Platform.Logging;
using Emberwing.Platform.Storage;

namespace Emberwing.Services.Storage;

/// <summary>The player's progress, in save.json. A commit that fails is tried again later, and once more on disposal.</summary>
public sealed class SaveFile : IKeyValueStore, IDisposable
{
    public const string FileName = "save.json";

    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    private readonly JsonFile<Dictionary<string, int>> file;
    private readonly Dictionary<string, int> values;
    private readonly TimeProvider clock;
    private long? failedAt;
    private bool changed;

    public SaveFile(string folder, ILogSink log, TimeProvider? clock = null)
    {
        this.clock = clock ?? TimeProvider.System;
        file = new(Path.Combine(folder, FileName), log);
        values = file.Load() ?? [];
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int Get(string key, int fallback = 0) => values.GetValueOrDefault(key, fallback);

    public void Set(string key, int value)
    {
        // A new key counts as a change even when its value is 0, and an earlier unsaved change
        // stays marked.
        changed |= !values.TryGetValue(key, out int old) || old != value;
        values[key] = value;
    }

    public void Commit()
    {
        if (failedAt is not { } then || clock.GetElapsedTime(then) >= RetryDelay)
            Write();
    }

    public void Dispose() => Write();

    private void Write()
    {
        if (!changed)
            return;

        // A failed save leaves the change pending and starts the wait; a good one clears both.
        changed = !file.Save(values);
        failedAt = changed ? clock.GetTimestamp() : null;
    }
}
