namespace Emberwing.Platform.Services;

public readonly record struct PurchaseResult(bool Succeeded, string ProductId);

/// <summary>Sells consumable products.</summary>
public interface IStoreClient
{
    event Action<PurchaseResult> PurchaseFinished;

    bool IsConnected { get; }

    void Connect();

    void Purchase(string productId);

    void Consume(string productId);
}
