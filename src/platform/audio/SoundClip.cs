namespace Emberwing.Platform.Audio;

/// <summary>A sound. It is synthesised on a background thread when first asked for, so a silent run never pays for it.</summary>
/// <param name="name">A label.</param>
/// <param name="length">In seconds.</param>
/// <param name="channels">1 or 2.</param>
/// <param name="synthesize">Gives the interleaved 16-bit samples at <see cref="SampleRate"/>.</param>
public sealed class SoundClip(string name, float length, int channels, Func<short[]> synthesize)
{
    public const int SampleRate = 44100;

    private const float LongestEffect = 4.5f; // seconds

    /// <summary>Tunes are made one after another, so that they neither take every core nor pile up their working memory.</summary>
    private static readonly TaskFactory OneAtATime = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    private readonly Lazy<Task<short[]>> samples = new(() =>
        (length > LongestEffect ? OneAtATime : Task.Factory).StartNew(synthesize));

    public string Name => name;

    public float Length => length;

    public int Channels => channels;

    public Task<short[]> Samples => samples.Value;
}
