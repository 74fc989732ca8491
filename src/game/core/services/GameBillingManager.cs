/*
 * Starts purchases with the platform's store and turns each successful result into stars. The
 * store is connected on the first frame, and PurchaseProduct does nothing until that connection
 * stands. The result arrives later through OnPurchaseFinished, which credits GlobalDataManager and
 * refreshes the hangar's total.
 */
using Emberwing.Game.Core.Data;
using Emberwing.Game.Interface.Menus;
using Emberwing.Platform.Services;

namespace Emberwing.Game.Core.Services;

/// <summary>Sells the three star packs.</summary>
public sealed class GameBillingManager : PersistentManager<GameBillingManager>
{
    public const string item5000stars = "emberwing.5000stars";
    public const string item30000stars = "emberwing.30000stars";
    public const string item65000stars = "emberwing.65000stars";

    private static IStoreClient? Store => OutsideServices.Current.Store;

    /// <summary>The stars that a product grants; 0 for one that is not a star pack.</summary>
    public static int StarsIn(string productID) => productID switch
    {
        item5000stars => 5000,
        item30000stars => 30000,
        item65000stars => 65000,
        _ => 0,
    };

    public void PurchaseProduct(string productID)
    {
        if (Store is not { IsConnected: true } store)
            return;

        SubscribeOnce();
        store.Purchase(productID);
    }

    protected override void OnFirstFrame()
    {
        SubscribeOnce();
        Store?.Connect();
    }

    private void SubscribeOnce()
    {
        // Removing a handler that is not attached does nothing, so this pair leaves exactly one;
        // two would grant the stars twice.
        Store?.PurchaseFinished -= OnPurchaseFinished;
        Store?.PurchaseFinished += OnPurchaseFinished;
    }

    private void OnPurchaseFinished(PurchaseResult result)
    {
        // The handler detaches after one result, failed or not, and PurchaseProduct attaches it
        // again.
        Store?.PurchaseFinished -= OnPurchaseFinished;
        if (!result.Succeeded)
            return;

        Store?.Consume(result.ProductId);
        if (StarsIn(result.ProductId) is > 0 and var stars)
            GlobalDataManager.instance.AdjustTotalStars(stars);
        HangarUIManager.ShowStarTotal();
    }
}
