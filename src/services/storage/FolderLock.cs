namespace Emberwing.Services.Storage;

/// <summary>
/// Keeps other copies of the game out of a data folder. The system lifts the lock when the process ends, however it ends.
/// </summary>
public sealed class FolderLock : IDisposable
{
    private const int LockedOnLinux = 11;
    private const int LockedOnMac = 35;
    private const int LockedOnWindows = unchecked((int)0x80070020);

    private readonly FileStream? file;

    private FolderLock(FileStream? file) => this.file = file;

    /// <summary>Null if another copy holds the folder. One that cannot be written needs no lock, and is no obstacle.</summary>
    public static FolderLock? TryAcquire(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(File.Open(Path.Combine(folder, ".lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error.HResult is LockedOnLinux or LockedOnMac or LockedOnWindows ? null : new(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
