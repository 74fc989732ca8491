/*
 * Builds a dialog with a fixed number of rows and fills them from entries that the caller has
 * already sorted. Open lays out the rows and AddPlace draws each one. LocalLeaderboard uses Places
 * as well, to cap what it keeps for a board.
 */
using Emberwing.Content.Interface.Kit;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Scenes;
using Emberwing.Services.Dialogs;

namespace Emberwing.Services.Offline;

/// <summary>Shows a leaderboard's places, filled or not.</summary>
internal static class LeaderboardScreen
{
    public const int Places = 8;

    /// <summary>
    /// Half the text width, 264, since x counts from the row's centre: 36 - Edge is -228, near the
    /// left end.
    /// </summary>
    private const float Edge = Dialog.TextWidth / 2;

    private static readonly Color[] Medals = [Theme.Gold, Theme.IceLight, Color.Hex(0xE0925A)];

    /// <param name="best">From the best down.</param>
    public static void Open(LeaderboardEntry[] best)
    {
        var dialog = new Dialog("Leaderboard", Icons.Trophy, 928);
        string caption = best.Length > 0 ? "RECORDS SET ON THIS COMPUTER" : "FLY A MISSION TO SET A RECORD";
        dialog.Card.Text(caption, TextStyle.Caption, 0, 320);
        // Row centres run from 252 down to -280. Past the end of the entries ElementAtOrDefault
        // gives null, which AddPlace draws as dashes.
        for (int place = 0; place < Places; place++)
            AddPlace(dialog.Card.Inset("Place", 0, 252 - place * 76, Dialog.TextWidth, 64), place, best.ElementAtOrDefault(place));
        dialog.AddDismissal(DialogButtons.Close);
        dialog.Open();
    }

    private static void AddPlace(SceneObject row, int place, LeaderboardEntry? entry)
    {
        // Emptiness is tested first, so an unfilled top place gets a faded trophy, not a gold one.
        Color color = entry is null ? Theme.Muted.Faded(0.4f) : place < Medals.Length ? Medals[place] : Theme.Muted;
        row.Text($"{place + 1}", TextStyle.Heading.In(color), 36 - Edge);
        row.Text(entry is null ? "- - -" : $"{entry.Score:N0}", TextStyle.Heading.In(color), Edge - 24, 0, Align.Right, 200);
        if (place < Medals.Length)
            row.Icon(Icons.Trophy, 28, color, 84 - Edge);
        if (entry is not null)
            row.Text($"{entry.Date:d MMM yyyy}", TextStyle.Body.Sized(16), 124 - Edge, 0, Align.Left);
    }
}
