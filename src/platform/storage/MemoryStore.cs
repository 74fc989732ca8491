namespace Emberwing.Platform.Storage;

/// <summary>A store that lasts only as long as the process.</summary>
public sealed class MemoryStore : IKeyValueStore
{
    public Dictionary<string, int> Values { get; init; } = [];

    /// <summary>How many times a value has been set.</summary>
    public int Writes { get; private set; }

    public bool Has(string key) => Values.ContainsKey(key);

    public int Get(string key, int fallback = 0) => Values.GetValueOrDefault(key, fallback);

    public void Set(string key, int value)
    {
        Values[key] = value;
        Writes++;
    }

    public void Commit()
    {
    }
}
