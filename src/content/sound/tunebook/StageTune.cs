/*
 * Lays out a tune of 36 bars in six sections of 4, 8, 8, 8, 4 and 4. Each section property builds
 * its chords and lines anew when Score is read. Drive carries the first two sections, Reprise and
 * Chorus bring their own beats, and the last two do without one.
 */
using Emberwing.Content.Sound.Music;
using static Emberwing.Content.Sound.Music.Notation;
using static Emberwing.Content.Sound.Tunebook.Band;
using static Emberwing.Content.Sound.Tunebook.Grooves;
using static Emberwing.Content.Sound.Tunebook.Themes;

namespace Emberwing.Content.Sound.Tunebook;

/// <summary>Full throttle: a riff, the theme twice, the chorus, a moment above the clouds, and the dive back in.</summary>
internal static class StageTune
{
    private const string Gallop = "0.00 0.C0 0.00 0C07";
    private const string Offbeats = "X-.X -.X- ..X- .X-.";
    private const string Sparks = "0231 3423";

    public static Score Score => new(beatsPerMinute: 140, Ignition, Theme, Reprise, Chorus, Clouds, Dive);

    /// <summary>
    /// Fits sections of any length, because Beat counts its snare cut back from the end: four bars
    /// keep hits before step 56 of 64, eight bars before step 120 of 128.
    /// </summary>
    private static Line Drive => Beat(kick: "X...", snare: ".... X...", hat: "o.X. o.Xo");

    private static Section Ignition => new("Dm Dm Bb C",
        Stabs.Strums(Offbeats),
        Pluck.Picks(Sparks),
        Bass.Riffs(Gallop),
        Drive, Splash, SnareFill);

    private static Section Theme => new(QuestionChords,
        Lead.Plays(Question),
        Pad.Holds(),
        Pluck.Picks("0.2. 3.2.").Softly(0.8f),
        Bass.Riffs("0-0- 0-C-"),
        Drive, Splash, SnareFill);

    private static Section Reprise => new(AnswerChords,
        Lead.Plays(Answer),
        Horns.Plays(UnderAnswer).Softly(0.8f),
        Pad.Holds(),
        Pluck.Picks(Sparks).Octave(1).Softly(0.7f),
        Bass.Riffs(Gallop),
        Beat(kick: "X...", snare: ".... X... .... X..o", hat: "xoXo"),
        Splash, TomFill, Lift);

    /// <summary>
    /// In counts bars from 0, so the extra crash falls on the fifth of eight bars, where the second
    /// half begins.
    /// </summary>
    private static Section Chorus => new(SoaringChords,
        Lead.Plays(Soaring),
        Bell.Plays(Soaring).Octave(1).Softly(0.4f),
        Horns.Plays(UnderSoaring).Softly(0.8f),
        Pad.Holds(),
        Stabs.Strums("..X-").Softly(0.8f),
        Pluck.Picks("0123 4321").Octave(1).Softly(0.7f),
        Bass.Riffs("0-C0"),
        Beat(kick: "X...", snare: ".... X...", hat: "xoX-"),
        Splash, Crash.Hits("x... .... .... ....").In(4..5), TomFill);

    private static Section Clouds => new("Bbadd9 F Gm7 Dm",
        Flute.Plays("Bb4:3 F5 Bb5:10 | A5:6 G5:2 F5:8 | G4:3 D5 G5:10 | F5:6 E5:2 D5:8"),
        Pad.Holds(),
        Pluck.Picks("0.23 .4.2").Softly(0.8f),
        Sub.Riffs("0--- ---- ---- ----"),
        Rim.Hits(".... .... X... ...o"),
        Hat.Hits("..x."),
        Boom, Splash);

    /// <summary>
    /// Needs exactly four bars, since Roll changes its pattern at bars 2 and 3. The kick stops
    /// after the third bar, just as the snare starts to strike on every step.
    /// </summary>
    private static Section Dive => new("Gm Bb C Asus,A",
        Horns.Plays("G4:3 Bb4 D5:10 | Bb4:3 D5 F5:10 | C5:3 E5 G5:10 | A5:14 r:2"),
        Pad.Holds(),
        Pluck.Picks(Sparks).Octave(1).Growing(),
        Bass.Riffs("0-").Softly(0.8f),
        Kick.Hits("X...").In(..3),
        Hat.Hits("ox").Growing(),
        Roll, Lift);
}
