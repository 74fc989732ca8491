namespace Emberwing.Services.Storage;

/// <summary>
/// The first half of replacing a file whole: the new contents go to a draft, and are on the disk before the draft takes
/// the file's name, so that a crash never leaves a named file half written.
/// </summary>
internal static class Draft
{
    public static void Write(string draftPath, Action<Stream> write)
    {
        using FileStream draft = File.Create(draftPath);
        write(draft);
        draft.Flush(flushToDisk: true);
    }
}
