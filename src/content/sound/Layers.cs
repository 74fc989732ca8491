using Emberwing.Content.Sound.Synthesis;
using static Emberwing.Content.Sound.Synthesis.Envelopes;
using static Emberwing.Content.Sound.Synthesis.Oscillators;

namespace Emberwing.Content.Sound;

/// <summary>What effects and drums are mixed from. Each peaks near 1; pitches are in hertz, times in seconds.</summary>
internal static class Layers
{
    /// <summary>The weight of a blow: a sine that drops in pitch as it dies.</summary>
    public static Signal Thump(float from, float to, float decay) => Sine(Glide(from, to, decay * 0.35f)) * Decay(decay);

    /// <summary>The edge of a blow: a burst of noise round one pitch.</summary>
    public static Signal Snap(float pitch, float decay) =>
        Noise((int)pitch).BandPass(pitch) * Decay(decay) * MathF.Sqrt(8000 / pitch);

    /// <summary>An energy bolt: a saw that dives, with a filter closing behind it.</summary>
    public static Signal Zap(float from, float to, float decay) =>
        Saw(Glide(from, to, decay)).LowPass(Glide(from * 3, to * 2, decay), 1.5f) * Decay(decay);

    /// <summary>Rushing air that swells for <paramref name="rise"/> while its pitch travels.</summary>
    public static Signal Whoosh(float from, float to, float rise, float decay) =>
        Noise((int)from).BandPass(Sweep(from, to, rise + decay * 2), 1.6f) * Swell(rise, decay) * 3;

    /// <summary>A fireball: noise that darkens as it dies.</summary>
    public static Signal Roar(float from, float to, float decay) =>
        (Noise((int)from).LowPass(Glide(from, to, decay * 0.5f), 0.9f) * Glide(2, 5, decay)).Drive(1.3f) * Decay(decay);

    public static Signal Debris(float pitch, float grainsPerSecond, float decay) =>
        Crackle((int)pitch, grainsPerSecond).BandPass(Glide(pitch, pitch / 2, decay * 2)) * Swell(decay / 3, decay) * 3;

    public static Signal Clang(float pitch, float decay) => Fm(pitch, 1.41f, Decay(decay) * 2.2f) * Decay(decay);

    /// <summary>A whole explosion. Size 1 is a fighter's; larger ones are deeper and longer.</summary>
    public static Signal Blast(float size)
    {
        float depth = MathF.Sqrt(size);
        var fire = Thump(210 / depth, 30 + 32 / size, 0.075f * size) * 0.8f + Roar(3400 + 200 * size, 520 / depth, 0.12f * size);
        var crack = Snap(1900 / depth, 0.014f) * 0.6f;
        return (fire + crack).Drive(1.3f).LowPass(6000) + Debris(2800 / depth, 70, 0.13f * size) * 0.3f;
    }

    public static Signal Chime(float pitch, float decay) =>
        (Fm(pitch, 2, Decay(decay * 0.4f) * 0.9f) + Sine(pitch * 1.004f) * 0.35f) * Swell(0.002f, decay) * 0.75f;

    public static Signal Horn(float pitch, float held, float release) =>
        Saws(Glide(pitch * 0.98f, pitch, 0.02f), 0.005f).LowPass(Swell(0.04f, 0.5f) * 2600 + pitch * 2.5f)
        * Gate(0.012f, held, release) * Glide(1, 0.6f, 0.3f);

    /// <summary>Plays named notes <paramref name="gap"/> apart; with no gap they are a chord.</summary>
    public static Signal Run(string notes, float gap, Func<float, Signal> voice) =>
        Signal.Sum(notes.Split(' ').Select((note, i) => voice(Pitch.Hertz(note)).After(i * gap)));
}
