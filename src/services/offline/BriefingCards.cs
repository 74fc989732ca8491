/*
 * Shows a dialog that the player waits out or skips, and hands the outcome to the caller's
 * callback. Both endings are wired in Show: CloseAfter reports Finished, the button Skipped. No
 * stars are granted here.
 */
using Emberwing.Content.Interface.Kit;
using Emberwing.Game.Core.Services;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Services;
using Emberwing.Platform.Widgets;
using Emberwing.Services.Dialogs;

namespace Emberwing.Services.Offline;

/// <summary>In place of a rewarded video: a card that counts down five seconds, and pays unless it is skipped.</summary>
internal sealed class BriefingCards(Tips tips) : IRewardedAds
{
    private const int Seconds = 5;

    /// <summary>
    /// Indexed by the seconds left, so 0 to 5 needs six entries.
    /// </summary>
    private static readonly string[] Countdown =
        [.. Enumerable.Range(0, Seconds + 1).Select(left => $"{VideoAdsManager.Reward} stars in {left}")];

    private bool initialised;
    private Dialog? card;

    public void Initialise(string gameId) => initialised = true;

    public bool IsReady(string? placement) => initialised && card.OrNone() is null;

    public void Show(string? placement, Action<AdResult> ended)
    {
        card = new("Briefing", Icons.Video, 720);
        tips.DealOnto(card, 96);
        Label countdown = card.Card.Text(Countdown[Seconds], TextStyle.Figure.In(Theme.Bright, Theme.Gold), 0, -108);
        card.Card.Text("NO ADVERTISEMENT. NOTHING IS SENT.", TextStyle.Caption.Sized(13).In(Theme.Muted), 0, -200);
        // At 1.4 seconds shown the cast gives 1, so entry 4 appears. A long frame may pass 5
        // seconds, and Max then holds the index at 0.
        card.Aged += shown => countdown.Text = Countdown[Math.Max(0, Seconds - (int)shown)];
        card.CloseAfter(Seconds, barY: -160, () => ended(AdResult.Finished));
        card.AddDismissal(DialogButtons.Skip, () => ended(AdResult.Skipped));
        card.Open();
    }
}
