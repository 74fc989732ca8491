using Emberwing.Platform.Maths;

namespace Emberwing.Content.Sound.Synthesis;

/// <summary>The sources of sound. Pitches are in hertz, and waves swing between -1 and 1.</summary>
internal static class Oscillators
{
    public static Signal Sine(Signal pitch) => Wave(pitch, 0, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Saw(Signal pitch, float startPhase = 0.5f) => Wave(pitch, startPhase, Ramp);

    public static Signal Square(Signal pitch) =>
        Wave(pitch, 0, (phase, step) => Ramp(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step) - Ramp(phase, step));

    /// <summary>Three beating saws, the outer two off pitch by the fraction <paramref name="detune"/>.</summary>
    public static Signal Saws(Signal pitch, float detune) =>
        (Saw(pitch) + (Saw(pitch * (1 + detune), 0.3f) + Saw(pitch * (1 - detune * 0.83f), 0.85f)) * 0.6f) * 0.5f;

    /// <summary>A sine bent by a second one at <paramref name="ratio"/> times its pitch: glass if whole, metal if not.</summary>
    public static Signal Fm(float pitch, float ratio, Signal depth) => new(time =>
    {
        float angle = MathF.Tau * pitch * time;
        return MathF.Sin(angle + depth.Next(time) * MathF.Sin(angle * ratio));
    });

    public static Signal Noise(int seed)
    {
        var dice = new Dice(seed);
        return new(_ => dice.Between(-1, 1));
    }

    /// <summary>Grains of noise at random moments, like falling debris.</summary>
    public static Signal Crackle(int seed, float grainsPerSecond)
    {
        const float GrainFade = 0.994f;
        var dice = new Dice(seed);
        float level = 0;
        return new(_ =>
        {
            level = dice.Chance(grainsPerSecond / Signal.Rate) ? dice.Between(0.3f, 1) : MathF.Max(level * GrainFade, 1e-6f);
            return level * dice.Between(-1, 1);
        });
    }

    private static Signal Wave(Signal pitch, float phase, Func<float, float, float> shape) => new(time =>
    {
        float step = pitch.Next(time) / Signal.Rate;
        float sample = shape(phase, step);
        phase += step;
        phase -= MathF.Floor(phase);
        return sample;
    });

    /// <summary>A saw with its jump rounded over two samples, which keeps it from aliasing.</summary>
    private static float Ramp(float phase, float step)
    {
        float after = MathF.Max(0, 1 - phase / step);
        float before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
