using Emberwing.Content.Interface.Kit;
using Emberwing.Game.Core;
using Emberwing.Platform.Graphics.Assets;

namespace Emberwing.Services.Dialogs;

/// <summary>Advice for pilots, which is what the desktop shows in place of advertisements. It deals them in turn.</summary>
internal sealed class Tips
{
    private static readonly (Sprite Icon, string Text)[] All =
    [
        (Icons.Clock, "Let go of the ship and time slows to a crawl. Use the moment to find the gap."),
        (Icons.Star, "You keep every star that you collect, even when the mission is lost."),
        (Icons.Gun, "Each level of the main gun adds half its first damage. No upgrade pays off sooner."),
        (Icons.Shield,
            $"An extra shield or laser costs {StaticConfig.BONUS_WEAPON_PRICE} stars before take-off. Save one for the boss."),
        (Icons.Target, "A boss falls weapon by weapon. Silence the one that troubles you most first."),
        (Icons.Move, "The pause menu offers two ways to steer. Try both, and keep the one that suits you."),
    ];

    private int dealt;

    /// <summary>Puts the next tip on a card, its picture above y and its words below.</summary>
    public void DealOnto(Dialog dialog, float y)
    {
        var (icon, text) = All[dealt++ % All.Length];
        dialog.Card.Glow(Theme.Ice.Faded(0.35f), 0, y + 72, 280, 220);
        dialog.Card.Icon(icon, 96, Theme.IceLight, 0, y + 72).BottomColor = Theme.Ice;
        dialog.Say(text, y - 56);
    }
}
