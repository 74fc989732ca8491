/*
 * Defines instruments as shared static values, each joining mix settings to a patch, a function
 * from a pitch in hertz and a held time in seconds to a Signal. Take calls the patch once for a
 * note, closes the result with a gate over the held and release times, and stores it as samples. A
 * patch must therefore build its oscillators and filters inside the function, since they carry
 * state from sample to sample. Drums that ignore both arguments sound the same whatever key a line
 * gives them.
 */
using Emberwing.Content.Sound.Music;
using Emberwing.Content.Sound.Synthesis;
using static Emberwing.Content.Sound.Layers;
using static Emberwing.Content.Sound.Synthesis.Envelopes;
using static Emberwing.Content.Sound.Synthesis.Oscillators;

namespace Emberwing.Content.Sound.Tunebook;

/// <summary>The instruments that all the tunes share.</summary>
internal static class Band
{
    // Drums

    public static readonly Instrument Kick = new(Level: 0.36f, Release: 0.22f, (_, _) =>
        (Sine(Glide(190, 52, 0.02f)) * Decay(0.085f) + Snap(3000, 0.004f) * 0.35f).Drive(1.7f))
    { Pumps = true };

    /// <summary>
    /// After passes its input a time counted from the delay, so the last snap starts its own
    /// envelope 11 ms in and lands as a second, separate strike.
    /// </summary>
    public static readonly Instrument Snare = new(Level: 0.27f, Release: 0.2f, (_, _) =>
        (Thump(320, 185, 0.04f) * 0.8f + Snap(1900, 0.05f) * 0.8f + Snap(5500, 0.07f) * 0.6f
            + Snap(1200, 0.012f).After(0.011f) * 0.6f).Drive(1.4f))
    { Reverb = 0.3f };

    public static readonly Instrument Rim = new(Level: 0.24f, Release: 0.05f, (_, _) =>
        Thump(900, 440, 0.012f) + Snap(2400, 0.014f))
    { Pan = -0.15f, Reverb = 0.6f, Echo = 0.2f };

    /// <summary>
    /// The decay follows the held time: a note held for 0.09 s falls to a third in about 0.025 s,
    /// and one held twice as long rings twice as long.
    /// </summary>
    public static readonly Instrument Hat = new(Level: 0.2f, Release: 0.05f, (_, held) => Cymbal(7500) * Decay(held * 0.28f))
    { Pan = 0.3f, Reverb = 0.05f };

    /// <summary>
    /// Take stores only the held time plus the release, so the release has to outlast the ring.
    /// After 2.2 s the decay is down to about 4%.
    /// </summary>
    public static readonly Instrument Crash = new(Level: 0.13f, Release: 2.2f, (_, _) => Cymbal(3800) * Decay(0.7f))
    { Spread = 0.01f, Reverb = 0.3f };

    /// <summary>
    /// Needs a real pitch, so write it with Plays. Hits gives key 0, about 8 Hz, which puts both
    /// thump frequencies below the 25 Hz rumble filter.
    /// </summary>
    public static readonly Instrument Tom = new(Level: 0.2f, Release: 0.35f, (pitch, _) =>
        (Thump(pitch * 2.8f, pitch * 1.5f, 0.11f) + Snap(1100, 0.015f) * 0.4f).Drive(1.3f))
    { Pan = -0.2f, Reverb = 0.3f };

    public static readonly Instrument WarDrum = new(Level: 0.3f, Release: 1.1f, (_, _) =>
        Thump(130, 58, 0.26f) + Roar(900, 160, 0.16f) * 0.6f)
    { Reverb = 0.35f };

    public static readonly Instrument Riser = new(Level: 0.07f, Release: 0.12f, (_, held) => Whoosh(500, 7000, held, 0.05f))
    { Spread = 0.01f, Reverb = 0.4f, Duck = 0.5f };

    public static readonly Instrument Wind = new(Level: 0.1f, Release: 4, (_, held) => Whoosh(420, 1500, held * 0.7f, 2))
    { Spread = 0.01f, Reverb = 0.3f };

    // Basses

    public static readonly Instrument Bass = new(Level: 0.2f, Release: 0.02f, (pitch, _) =>
        (Saw(pitch).LowPass(Glide(2200, 420, 0.07f), 1.5f) * 0.9f + Sine(pitch) * 0.45f).Drive(1.4f) * Glide(1, 0.7f, 0.1f))
    { Duck = 0.65f };

    /// <summary>
    /// The sine joins after the drive, so the fundamental stays undistorted, and the second
    /// low-pass trims the harmonics that the drive adds. The ratio 2.01 beats slowly against the
    /// saw's second harmonic.
    /// </summary>
    public static readonly Instrument Growl = new(Level: 0.16f, Release: 0.015f, (pitch, _) =>
        (Saw(pitch) + Square(pitch * 2.01f) * 0.5f).LowPass(Glide(2400, 500, 0.05f), 2).Drive(2.5f).LowPass(3200) * 0.7f
        + Sine(pitch) * 0.5f)
    { Duck = 0.6f };

    public static readonly Instrument Sub = new(Level: 0.11f, Release: 0.08f, (pitch, _) =>
        (Sine(pitch) * 0.5f + Saw(pitch).LowPass(480) * 1.2f) * Rise(0.015f) * Glide(1, 0.65f, 0.4f))
    { Duck = 0.5f };

    // Harmony

    public static readonly Instrument Pad = new(Level: 0.075f, Release: 0.45f, (pitch, _) =>
        (Saws(pitch, 0.006f) + Saw(pitch * 2.003f) * 0.3f).LowPass(Glide(1200, 3400, 0.5f)) * Rise(0.12f))
    { Spread = 0.003f, Reverb = 0.45f, Duck = 0.7f };

    /// <summary>
    /// The cutoff swings between 2 and 6 times the pitch about every 4.8 s. The rise takes 2.5 s,
    /// so a note held for 1 s reaches only about a third of its level before its release begins.
    /// </summary>
    public static readonly Instrument Drone = new(Level: 0.09f, Release: 2.5f, (pitch, _) =>
        Saws(pitch, 0.004f).LowPass(Wobble(0.21f, 0.5f) * pitch * 4, 2) * Wobble(6.3f, 0.2f) * Rise(2.5f))
    { Spread = 0.002f, Reverb = 0.5f };

    public static readonly Instrument Stabs = new(Level: 0.085f, Release: 0.07f, (pitch, _) =>
        (Saws(pitch, 0.009f) + Saws(pitch * 2, 0.007f) * 0.6f).LowPass(Glide(6500, 1400, 0.08f), 1.1f) * Glide(1, 0.5f, 0.1f))
    { Spread = 0.004f, Reverb = 0.3f, Echo = 0.15f, Duck = 0.3f };

    /// <summary>
    /// The decay runs from the start of the note, so holding it longer does not sustain it: after
    /// 0.3 s about 5% is left.
    /// </summary>
    public static readonly Instrument Pluck = new(Level: 0.085f, Release: 0.16f, (pitch, _) =>
        (Square(pitch) * 0.6f + Saw(pitch * 1.004f) * 0.6f).LowPass(Glide(5200, 800, 0.045f), 1.6f) * Decay(0.1f))
    { Pan = 0.35f, Echo = 0.5f, Reverb = 0.25f, Duck = 0.4f };

    // Melody

    public static readonly Instrument Lead = new(Level: 0.15f, Release: 0.07f, (pitch, _) =>
        (Saws(Sung(pitch), 0.004f) + Square(Sung(pitch)) * 0.35f + Saw(Sung(pitch / 2)) * 0.2f)
        .LowPass(Glide(6000, 3200, 0.15f), 1.1f) * Rise(0.006f) * Glide(1, 0.75f, 0.15f))
    { Echo = 0.3f, Reverb = 0.3f, Duck = 0.15f };

    public static readonly Instrument Flute = new(Level: 0.115f, Release: 0.14f, (pitch, _) =>
        (Square(Sung(pitch)).LowPass(pitch * 2.6f) * 0.7f + Sine(Sung(pitch * 2)) * 0.2f + Snap(pitch * 4, 0.08f) * 0.1f)
        * Rise(0.03f) * Glide(1, 0.6f, 0.8f))
    { Echo = 0.35f, Reverb = 0.5f };

    public static readonly Instrument Horns = new(Level: 0.14f, Release: 0.12f, (pitch, held) => Horn(pitch, held, 0.12f))
    { Pan = -0.3f, Spread = 0.001f, Reverb = 0.45f, Duck = 0.25f };

    public static readonly Instrument Bell = new(Level: 0.11f, Release: 0.8f, (pitch, _) =>
        Chime(pitch, 0.45f) + Sine(pitch * 4) * Decay(0.05f) * 0.2f)
    { Pan = -0.2f, Echo = 0.45f, Reverb = 0.55f };

    /// <summary>
    /// Both glides start at 0.6 of their target, so the square stays an octave below the saws all
    /// the way up.
    /// </summary>
    public static readonly Instrument Siren = new(Level: 0.17f, Release: 0.08f, (pitch, _) =>
        (Saws(Glide(pitch * 0.6f, pitch, 0.07f), 0.006f) + Square(Glide(pitch * 0.3f, pitch / 2, 0.07f)) * 0.4f)
        .LowPass(Glide(900, 2600, 0.1f), 2) * Rise(0.03f))
    { Spread = 0.002f, Echo = 0.2f, Reverb = 0.4f };

    /// <summary>A pitch that is scooped into, and gains a vibrato as it is held.</summary>
    private static Signal Sung(float pitch) => Glide(pitch * 0.975f, pitch, 0.015f) * Wobble(5.6f, Rise(0.55f) * 0.008f);

    /// <summary>
    /// Multiplying the squares gives tones at sums and differences of their pitches, such as 1123 +
    /// 1687 + 467 = 3277 Hz, which form no harmonic series.
    /// </summary>
    private static Signal Cymbal(float lowest) =>
        (Noise(3) + Square(1123) * Square(1687) * Square(467) * 0.5f).HighPass(lowest).LowPass(12000);
}
