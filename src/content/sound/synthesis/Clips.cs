using Emberwing.Platform.Audio;
using Emberwing.Platform.Maths;
using static Emberwing.Content.Sound.Synthesis.Envelopes;

namespace Emberwing.Content.Sound.Synthesis;

/// <summary>Makes mono clips of signals, each scaled so that its loudest sample is <c>peak</c> of full scale.</summary>
internal static class Clips
{
    /// <summary>A sound that starts from silence and is faded back to it over its last quarter.</summary>
    public static SoundClip Once(string name, float seconds, float peak, Func<Signal> patch) => new(name, seconds, 1, () =>
    {
        var sound = patch().WithoutRumble() * Gate(0.001f, seconds * 0.75f, seconds * 0.25f);
        return Quantize(sound.Render(seconds), peak);
    });

    /// <summary>A sound whose overrun is blended into its start. Its tones should fit it a whole number of times.</summary>
    public static SoundClip Loop(string name, float seconds, float peak, Func<Signal> patch) => new(name, seconds, 1, () =>
    {
        const float Overrun = 0.1f;
        float[] samples = patch().WithoutRumble().Render(seconds + Overrun);
        int length = Signal.SamplesIn(seconds);
        for (int i = 0; length + i < samples.Length; i++)
            samples[i] = Scalar.Lerp(samples[length + i], samples[i], i / (Overrun * Signal.Rate));
        return Quantize(samples[..length], peak);
    });

    public static short[] Quantize(float[] samples, float peak)
    {
        float scale = peak * short.MaxValue / samples.Max(MathF.Abs);
        return Array.ConvertAll(samples, sample => (short)MathF.Round(sample * scale));
    }
}
