using Emberwing.Content.Interface.Kit;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Drawing;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Services;
using Emberwing.Services.Dialogs;
using Emberwing.Services.Storage;

namespace Emberwing.Services.Offline;

/// <summary>In place of a share sheet: writes the picture into a folder, and says where.</summary>
internal sealed class PictureFolder(string? folder) : IShareSheet
{
    private const int LineLength = 40; // characters of a path

    public void Share(string caption, string title, Snapshot image)
    {
        if (folder is null || Save(image, Path.Combine(folder, $"{title}-{DateTime.Now:yyyyMMdd-HHmmss}")) is not { } path)
        {
            Dialog.Notice("Not saved", Icons.Warning, "The picture could not be written to the game's data folder.");
            return;
        }

        var dialog = new Dialog("Picture saved", Icons.Share, 496);
        dialog.Say(caption, 92);
        string lines = string.Join('\n', folder.Chunk(LineLength).Select(line => new string(line)).Append(Path.GetFileName(path)));
        dialog.Card.Inset("Path", 0, -24, Dialog.TextWidth, 152)
            .Text(lines, TextStyle.Body.Sized(16), width: Dialog.TextWidth - 32);
        dialog.AddDismissal(DialogButtons.Close);
        dialog.Open();
    }

    /// <summary>The file appears whole or not at all, and never in place of another.</summary>
    /// <returns>Its path, or none if it could not be written.</returns>
    private static string? Save(Snapshot image, string stem)
    {
        string path = stem + ".png", draft = stem + ".draft";
        for (int copy = 2; File.Exists(path); copy++)
            path = $"{stem}-{copy}.png";
        try
        {
            Draft.Write(draft, file => file.Write(Png.Encode(image)));
            File.Move(draft, path);
            Log.Info($"Saved {path}");
            return path;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} could not be saved: {error.Message}");
            return null;
        }
    }
}
