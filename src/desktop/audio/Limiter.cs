using Emberwing.Platform.Audio;

namespace Emberwing.Desktop.Audio;

/// <summary>Turns the mix down at once when it would clip, and lets it swell back slowly. A quiet mix passes unchanged.</summary>
public sealed class Limiter
{
    public const float Ceiling = 0.89f; // -1 dB

    private const float RecoverySeconds = 0.25f;
    private const float Decay = 1 - 1 / (RecoverySeconds * SoundClip.SampleRate);

    private float peak;

    /// <summary>Amplifies interleaved samples by the gain, or by as much of it as fits under the ceiling.</summary>
    public void Apply(Span<float> samples, int channels, float gain)
    {
        for (int first = 0; first + channels <= samples.Length; first += channels)
        {
            Span<float> frame = samples.Slice(first, channels);
            peak = MathF.Max(peak * Decay, Ceiling);
            foreach (float sample in frame)
                peak = MathF.Max(peak, MathF.Abs(sample) * gain);
            foreach (ref float sample in frame)
                sample *= gain * (Ceiling / peak);
        }
    }
}
