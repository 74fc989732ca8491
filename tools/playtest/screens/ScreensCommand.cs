/*
 * Sends the menu tour and then the stage tour through one album, so that picture numbers and
 * errors run on from the first to the second.
 */
using System.CommandLine;

namespace Emberwing.Playtest.Screens;

/// <summary><c>screens DIR</c>: saves a picture of every screen, popup and dialog.</summary>
internal static class ScreensCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var command = new Command("screens", "Save a picture of every screen, popup and dialog") { folder };
        command.SetAction(given =>
        {
            var album = new Album(given.GetRequiredValue(folder));
            MenuTour.Take(album);
            StageTour.Take(album);
            // Both values are read after the tours, when the totals are complete.
            return Cli.Conclude(new { album.Pictures, Errors = album.Errors.Count }, album.Errors);
        });
        return command;
    }
}
