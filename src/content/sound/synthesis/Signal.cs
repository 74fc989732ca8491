using Emberwing.Platform.Audio;

namespace Emberwing.Content.Sound.Synthesis;

/// <summary>
/// A sound, or a control such as a pitch, read one sample after another. Add signals to layer them, multiply to shape them.
/// Oscillators and effects carry state, so each of those can feed only one place.
/// </summary>
/// <param name="next">Gives the next sample, told the seconds since the signal began.</param>
internal readonly struct Signal(Func<float, float> next)
{
    public const int Rate = SoundClip.SampleRate;

    public float Next(float time) => next(time);

    public static implicit operator Signal(float constant) => new(_ => constant);

    public static Signal operator +(Signal a, Signal b) => new(time => a.Next(time) + b.Next(time));

    public static Signal operator *(Signal a, Signal b) => new(time => a.Next(time) * b.Next(time));

    public static Signal operator *(Signal a, float gain) => new(time => a.Next(time) * gain);

    public static Signal Sum(IEnumerable<Signal> layers) => layers.Aggregate((a, b) => a + b);

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    public float[] Render(float seconds)
    {
        var samples = new float[SamplesIn(seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = next(i / (float)Rate);
        return samples;
    }
}
