namespace Emberwing.Platform.Services;

/// <summary>How the purchase of a product went.</summary>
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
