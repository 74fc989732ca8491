using Emberwing.Content.Sound.Synthesis;

namespace Emberwing.Content.Sound.Music;

/// <summary>A voice, and its place in the mix.</summary>
/// <param name="Level">Its fader.</param>
/// <param name="Release">Seconds for which a note sounds on after it is let go.</param>
/// <param name="Patch">The sound of one note, given its pitch in hertz and the seconds for which it is held.</param>
internal sealed record Instrument(float Level, float Release, Func<float, float, Signal> Patch)
{
    /// <summary>From -1, left, to 1.</summary>
    public float Pan { get; init; }

    /// <summary>The fraction by which the left side is played flat and the right side sharp, which makes it wide.</summary>
    public float Spread { get; init; }

    public float Echo { get; init; }

    public float Reverb { get; init; }

    /// <summary>How far it dips, from 0 to 1, to make room for an instrument that <see cref="Pumps"/>.</summary>
    public float Duck { get; init; }

    public bool Pumps { get; init; }
}
