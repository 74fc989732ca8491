using Emberwing.Platform.Maths;

namespace Emberwing.Content.Sound.Synthesis;

/// <summary>Curves that shape level, pitch and tone. They depend on time alone, so one may feed many places.</summary>
internal static class Envelopes
{
    /// <summary>Falls from 1, to about a third in every <paramref name="seconds"/>.</summary>
    public static Signal Decay(float seconds) => new(time => Fall(time / seconds));

    public static Signal Rise(float seconds) => new(time => Scalar.SmoothStep(0, seconds, time));

    /// <summary>Rises, then decays.</summary>
    public static Signal Swell(float rise, float decay) =>
        new(time => time < rise ? Scalar.SmoothStep(0, rise, time) : Fall((time - rise) / decay));

    /// <summary>Rises, stays at 1 until <paramref name="held"/>, and is silent <paramref name="release"/> later.</summary>
    public static Signal Gate(float rise, float held, float release) =>
        new(time => Scalar.SmoothStep(0, rise, time) * (1 - Scalar.SmoothStep(held, held + release, time)));

    /// <summary>Leaves one value fast and settles on the other, at the pace of <see cref="Decay"/>.</summary>
    public static Signal Glide(float from, float to, float seconds) => new(time => to + (from - to) * Fall(time / seconds));

    /// <summary>Moves between two frequencies by equal intervals, and stays there.</summary>
    public static Signal Sweep(float from, float to, float seconds) =>
        new(time => from * MathF.Pow(to / from, Scalar.Saturate(time / seconds)));

    /// <summary>Swings round 1: a tremolo on a level, a vibrato on a pitch.</summary>
    public static Signal Wobble(float perSecond, Signal depth) =>
        new(time => 1 + depth.Next(time) * MathF.Sin(MathF.Tau * perSecond * time));

    // Stops short of zero: arithmetic on the tiniest floats is very slow.
    private static float Fall(float spans) => MathF.Exp(-MathF.Min(spans, 20));
}
