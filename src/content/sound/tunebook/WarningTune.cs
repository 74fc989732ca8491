using Emberwing.Content.Sound.Music;
using static Emberwing.Content.Sound.Tunebook.Band;
using static Emberwing.Content.Sound.Tunebook.Grooves;

namespace Emberwing.Content.Sound.Tunebook;

/// <summary>An alarm over a racing pulse, on the chords that the boss's tune opens with.</summary>
internal static class WarningTune
{
    public static Score Score => new(beatsPerMinute: 144, new Section("D5 D5 Eb5",
        Siren.Plays("D5:6 r:2 Ab4:6 r:2 | D5:6 r:2 Ab4:6 r:2 | Eb5:6 r:2 A4:6 r:2"),
        Pad.Holds(),
        Growl.Riffs("0.0.").Softly(0.8f),
        Kick.Hits("X..x ...."),
        Hat.Hits("xo").Growing(),
        Boom, Splash, TomFill, Lift));
}
