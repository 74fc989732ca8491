using Emberwing.Content.Interface.Kit;
using Emberwing.Platform.Services;
using Emberwing.Services.Dialogs;

namespace Emberwing.Services.Offline;

/// <summary>In place of an interstitial: a card with a tip, which goes on a click or by itself.</summary>
internal sealed class TipCards(Tips tips) : IInterstitialAds
{
    private const float Seconds = 3;

    public InterstitialHooks? Hooks { private get; set; }

    /// <summary>The tips are always at hand.</summary>
    public void Initialise() { }

    public void Load() => Hooks?.Loaded();

    public void Show()
    {
        var card = new Dialog("Pilot's tip", Icons.Chat, 560);
        tips.DealOnto(card, 16);
        card.Card.Text("CLICK TO CONTINUE", TextStyle.Caption, 0, -220);
        card.CloseAfter(Seconds, barY: -168, Closed);
        card.CloseOnAnyClick(DialogButtons.Tip, Closed);
        card.Open();
    }

    private void Closed() => Hooks?.Closed();
}
