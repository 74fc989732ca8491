/*
 * Builds the boss score from five sections, played in the order they are passed to Score. Each
 * section lays its lines over one chord progression, and Score shifts their notes by the steps of
 * the sections before. Patterns are checked as the score is built, but a melody's bars only when
 * its notes are read.
 */
using Emberwing.Content.Sound.Music;
using static Emberwing.Content.Sound.Music.Notation;
using static Emberwing.Content.Sound.Tunebook.Band;
using static Emberwing.Content.Sound.Tunebook.Grooves;
using static Emberwing.Content.Sound.Tunebook.Themes;

namespace Emberwing.Content.Sound.Tunebook;

/// <summary>The enemy twists the theme; after a duel and a stand-off, the true one wins through.</summary>
internal static class BossTune
{
    /// <summary>
    /// Holds just the root and its octave, so it fits major, minor and diminished chords alike.
    /// </summary>
    private const string Chug = "0.00 C.00 0C.0 0.C0";
    private const string Whirl = "3020 3120";

    /// <summary>
    /// Lengths carry on within a bar but not across bars, so each bar opens with its own: 3+3+6+2+2
    /// = 16.
    /// </summary>
    private const string Twisted =
        "D4:3 A4 D5:6 C5:2 D5 | Eb5:6 D5:2 Bb4:8 | D4:3 A4 D5:6 Eb5:2 F5 | G5:6 F5:2 Eb5:4 C5 |" +
        "D5:3 A4 D5:6 F5:2 A5 | Bb5:6 A5:2 F5:8 | G5:3 Eb5 Bb4:6 Eb5:2 G5 | A5:3 G5 E5:2 C#5:4 A4";

    private const string Parries =
        "G5:2 D5 Bb4 D5 G5 A5 Bb5:4 | A5:6 F5:2 D5:8 | G5:2 Eb5 Bb4 Eb5 G5 A5 Bb5:4 | D6:6 C6:2 Bb5:4 F5 |" +
        "G5:2 D5 Bb4 D5 G5 A5 Bb5:4 | A5:3 F5 D5:2 F5:4 A5 | Bb5:3 G5 E5:2 G5:4 Bb5 | A5:8 E5:4 C#5";

    public static Score Score => new(beatsPerMinute: 168, Onslaught, Menace, Duel, StandOff, Defiance);

    private static Line Breakbeat => Beat(kick: "X... ..X. ..X. ....", snare: ".... X..o .o.. X...", hat: "X.xo");

    private static Section Onslaught => new("D5 D5 D5 Eb5",
        Growl.Riffs("0.00 1.00 3.00 1.0C").In(..3),
        Growl.Riffs(Chug).In(3..),
        Stabs.Strums("X-.. ..X- ..X- ...."),
        Horns.Plays("D4:12 Eb4:4 | D4:12 Ab4:4 | A4:12 F4:4 | Eb4:8 Bb4"),
        Pluck.Picks(Whirl).Growing(),
        Breakbeat, Boom, Splash, TomFill);

    /// <summary>
    /// The melody needs one bar to a chord: a ninth would start at step 128, on top of Duel.
    /// </summary>
    private static Section Menace => new("Dm Eb Dm Cm Dm Bb Eb A",
        Lead.Plays(Twisted).Softly(0.9f),
        Horns.Plays(Twisted).Octave(-1).Softly(0.8f),
        Pad.Holds().Softly(0.8f),
        Pluck.Picks(Whirl).Softly(0.8f),
        Growl.Riffs(Chug),
        Breakbeat, Splash, SnareFill);

    /// <summary>
    /// Holds run across the spaces, so the second stab starts at step 3 and lasts two steps.
    /// </summary>
    private static Section Duel => new("Gm Dm Eb Bb Gm Dm Edim A",
        Lead.Plays(Parries),
        Stabs.Strums("X-.X -.X- .... X-.."),
        Pad.Holds().Softly(0.8f),
        Growl.Riffs("0.C0"),
        Beat(kick: "X...", snare: ".... X... .... X.o.", hat: "xoX-"),
        Splash, TomFill);

    /// <summary>
    /// Growl and war drum strike together at steps 0 and 6, then leave half the bar to the siren.
    /// </summary>
    private static Section StandOff => new("Dm Eb Edim Asus,A",
        Siren.Plays("D5:12 r:4 | Eb5:12 r:4 | E5:12 r:4 | A5:14 r:2").Softly(),
        Pad.Holds(),
        Pluck.Picks(Whirl).Octave(1).Growing(),
        Growl.Riffs("0--- --0- .... ...."),
        WarDrum.Hits("X... ..x. .... ...."),
        Splash, Roll, Lift);

    /// <summary>
    /// Stabs fall on steps 2, 6, 10 and 14, between the main kicks.
    /// </summary>
    private static Section Defiance => new(QuestionChords,
        Lead.Plays(Question),
        Bell.Plays(Question).Octave(1).Softly(0.5f),
        Stabs.Strums("..X-").Softly(0.8f),
        Pad.Holds(),
        Pluck.Picks("0123 4321").Octave(1).Softly(0.7f),
        Growl.Riffs(Chug),
        Beat(kick: "X... X... X... X.x.", snare: ".... X...", hat: "xoX-"),
        Splash, TomFill, Lift);
}
