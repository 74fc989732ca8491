using System.Runtime.CompilerServices;
using Emberwing.Content.Sound.Synthesis;

namespace Emberwing.Content.Sound.Music;

/// <summary>One note, synthesised once and replayed wherever the score repeats it.</summary>
internal sealed class Take
{
    // Sixteen bits halve the memory, and this scale leaves room for a patch that peaks at 4.
    private const float Scale = short.MaxValue / 4f;

    private readonly short[] samples;

    public Take(Instrument instrument, int key, float held)
    {
        var sound = instrument.Patch(Pitch.Hertz(key), held).WithoutRumble() * Envelopes.Gate(0.001f, held, instrument.Release);
        samples = new short[Signal.SamplesIn(held + instrument.Release)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = short.CreateSaturating(sound.Next(i / (float)Signal.Rate) * Scale);
    }

    public int Length => samples.Length;

    /// <summary>Reads between samples too, and is silent past the end.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float At(double position)
    {
        int index = (int)position;
        return index + 1 < samples.Length ? float.Lerp(samples[index], samples[index + 1], (float)(position - index)) / Scale : 0;
    }
}
