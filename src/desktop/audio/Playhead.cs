using Emberwing.Platform.Audio;

namespace Emberwing.Desktop.Audio;

/// <summary>
/// Reads a clip out as stereo frames. Cuts, pauses and changes of volume are eased over a few milliseconds, so none clicks.
/// </summary>
public sealed class Playhead
{
    private const float Easing = 1 / (0.002f * SoundClip.SampleRate);
    private const float Inaudible = 1e-4f;

    private Task<short[]>? synthesis;
    private int channels;
    private bool loops;
    private int position;
    private float gain;
    private Vector2 latest;
    private Vector2 cutOff;

    public float Volume { get; set; } = 1;

    public bool Paused { get; set; }

    private float WantedGain => Paused ? 0 : Volume;

    public void Play(SoundClip clip, bool loop)
    {
        Stop();
        (synthesis, channels, loops) = (clip.Samples, clip.Channels, loop);
    }

    public void Stop() => (synthesis, position, cutOff) = (null, 0, latest);

    /// <summary>Gives the number of frames written, which falls short once there is nothing more to hear.</summary>
    public int Read(Span<Vector2> frames)
    {
        ReadOnlySpan<short> samples = synthesis is { IsCompletedSuccessfully: true } ? synthesis.Result : default;
        if (position == 0)
            gain = WantedGain;

        for (int i = 0; i < frames.Length; i++)
        {
            bool sounding = position < samples.Length && !(Paused && gain < Inaudible);
            if (!sounding && cutOff.Length() < Inaudible)
            {
                latest = default;
                return i;
            }

            cutOff *= cutOff.Length() < Inaudible ? 0 : 1 - Easing;
            frames[i] = latest = cutOff + (sounding ? Next(samples) : default);
        }

        return frames.Length;
    }

    private Vector2 Next(ReadOnlySpan<short> samples)
    {
        gain = MathF.Abs(WantedGain - gain) < Inaudible ? WantedGain : float.Lerp(gain, WantedGain, Easing);
        var frame = new Vector2(samples[position], samples[position + channels - 1]);
        position += channels;
        if (loops && position >= samples.Length)
            position = 0;
        return frame * (gain / -short.MinValue);
    }
}
