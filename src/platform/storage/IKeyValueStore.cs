namespace Emberwing.Platform.Storage;

/// <summary>Integers by key, kept from one run of the game to the next.</summary>
public interface IKeyValueStore
{
    bool Has(string key);

    int Get(string key, int fallback = 0);

    void Set(string key, int value);

    /// <summary>Makes all writes since the last commit durable together. The engine calls it at the end of every frame.</summary>
    void Commit();
}
