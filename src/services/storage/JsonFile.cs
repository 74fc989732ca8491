using System.Text.Json;
using Emberwing.Platform.Logging;

namespace Emberwing.Services.Storage;

/// <summary>
/// A value kept in a JSON file that survives a crash at any moment: the file is only ever replaced whole,
/// and the previous good one stays beside it as a backup. Trouble is logged as a warning, never thrown.
/// </summary>
public sealed class JsonFile<T>(string path, ILogSink log)
    where T : class
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly string backupPath = path + ".backup";
    private readonly string draftPath = path + ".draft";

    /// <summary>Where the file must go before anything takes its place, because it is damaged.</summary>
    private string? quarantinePath;
    private bool failing;

    /// <summary>The stored value, or the backup's if the file is damaged; null if there is neither.</summary>
    public T? Load()
    {
        if (!File.Exists(path))
            return null;
        if (Read(path) is { } value)
            return value;

        quarantinePath = UnusedQuarantinePath();
        T? backup = Read(backupPath);
        string outcome = backup is null ? "There is no usable backup, so it starts afresh" : "Its backup is used";
        log.Write(LogLevel.Warning, $"{path} is damaged, and is kept as {Path.GetFileName(quarantinePath)}. {outcome}.");
        if (backup is null)
            Attempt(() => File.Move(path, quarantinePath));
        else
            Save(backup);
        return backup;
    }

    /// <summary>False if the value could not be written. The old file is then still whole.</summary>
    public bool Save(T value) => Attempt(() =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Draft.Write(draftPath, draft => JsonSerializer.Serialize(draft, value, Format));
        if (File.Exists(path))
            File.Replace(draftPath, path, quarantinePath ?? backupPath);
        else
            File.Move(draftPath, path);
    });

    private bool Attempt(Action replaceFile)
    {
        try
        {
            replaceFile();
            quarantinePath = null;
            failing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!failing)
                log.Write(LogLevel.Warning, $"{path} could not be saved: {error.Message}");
            failing = true;
        }

        return !failing;
    }

    private string UnusedQuarantinePath() =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(name));

    private static T? Read(string file)
    {
        try
        {
            using FileStream stream = File.OpenRead(file);
            return JsonSerializer.Deserialize<T>(stream, Format);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
