using Emberwing.Content.Interface.Kit;
using Emberwing.Game.Core;
using Emberwing.Game.Core.Services;
using Emberwing.Platform.Services;
using Emberwing.Services.Dialogs;

namespace Emberwing.Services.Offline;

/// <summary>A store that only asks whether the player means it, and charges nothing.</summary>
internal sealed class OfflineStore : IStoreClient
{
    public event Action<PurchaseResult>? PurchaseFinished;

    public bool IsConnected { get; private set; }

    public void Connect() => IsConnected = true;

    public void Purchase(string productId)
    {
        var dialog = new Dialog("Star pack", Icons.Cart, 528);
        dialog.Card.Glow(Theme.Ember.Faded(0.4f), 0, 76, 520, 160);
        dialog.Card.Star(72, -132, 78);
        string stars = ScriptUtility.FormatNumber(GameBillingManager.StarsIn(productId));
        dialog.Card.Text(stars, TextStyle.Figure.Sized(52).In(Theme.Bright, Theme.Gold), 48, 76, width: 248);
        dialog.Say("This store is offline.\nNo money is charged.", -52);
        dialog.AddChoice(
            DialogButtons.Cancel, DialogButtons.Confirm, confirmed => PurchaseFinished?.Invoke(new(confirmed, productId)));
        dialog.Open();
    }

    /// <summary>It keeps no receipts, so a product can be had again without this.</summary>
    public void Consume(string productId) { }
}
