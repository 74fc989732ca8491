using Emberwing.Content.Interface.Kit;
using Emberwing.Platform.Services;
using Emberwing.Services.Dialogs;
using Emberwing.Services.Storage;

namespace Emberwing.Services.Offline;

/// <summary>What the prompt remembers from one start of the game to the next.</summary>
internal sealed record RatingState(int Runs = 0, bool Asked = false);

/// <summary>Asks for a rating once, after five runs, and only if there is a page to give it on.</summary>
internal sealed class RatePrompt(JsonFile<RatingState>? file, string? link, ILinkOpener links) : IRatePrompt
{
    private const int RunsBeforeAsking = 5;

    private RatingState state = file?.Load() ?? new();

    public void IncrementCounter()
    {
        if (state.Runs < RunsBeforeAsking)
            Keep(state with { Runs = state.Runs + 1 });
    }

    public void Show()
    {
        if (state.Asked || state.Runs < RunsBeforeAsking || link is null)
            return;

        Keep(state with { Asked = true });
        var dialog = new Dialog("Enjoying the flight?", Icons.Heart, 496);
        for (int i = -2; i <= 2; i++)
            dialog.Card.Star(56, i * 72, 72);
        dialog.Say("A rating helps other pilots find Emberwing. We only ask once.", -44);
        dialog.AddChoice(DialogButtons.Decline, DialogButtons.Rate, OnAnswered);
        dialog.Open();
    }

    private void OnAnswered(bool willing)
    {
        if (willing)
            links.Open(link);
    }

    private void Keep(RatingState next)
    {
        state = next;
        file?.Save(state);
    }
}
