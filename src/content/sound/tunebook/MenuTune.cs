/*
 * Lays out a tune of 24 bars as four sections of 4, 8, 8 and 4, each a row of chords with the
 * lines that sound together over it. Every read of Score evaluates the section properties afresh,
 * so the tune keeps no state. The two middle sections take melody and chords from Themes; accents
 * and fills come from Grooves.
 */
using Emberwing.Content.Sound.Music;
using static Emberwing.Content.Sound.Music.Notation;
using static Emberwing.Content.Sound.Tunebook.Band;
using static Emberwing.Content.Sound.Tunebook.Grooves;
using static Emberwing.Content.Sound.Tunebook.Themes;

namespace Emberwing.Content.Sound.Tunebook;

/// <summary>The hangar before dawn: the theme, unhurried, opens out into its chorus and settles again.</summary>
internal static class MenuTune
{
    private const string Ripple = "0.2.3.24 .3.2.1.2";

    public static Score Score => new(beatsPerMinute: 108, Embers, Theme, Chorus, Afterglow);

    private static Section Embers => new("Dm7 Bbadd9 Gm7 Asus",
        Bell.Plays("D5:3 A5 D6:10 | r:8 C6:4 F5 | D5:3 G5 D6:10 | r:8 E6:4 A5"),
        Pad.Holds(),
        Pluck.Picks(Ripple).Softly(0.8f),
        Sub.Riffs("0--- ---- ---- ----"),
        Boom,
        Hat.Hits("..x.").In(2..),
        Lift.Softly());

    /// <summary>
    /// Answer and AnswerChords both run to eight bars and belong together, since the melody is
    /// written in fixed pitches.
    /// </summary>
    private static Section Theme => new(AnswerChords,
        Flute.Plays(Answer),
        Pad.Holds().Softly(0.85f),
        Pluck.Picks(Ripple).Softly(0.8f),
        Sub.Riffs("0--- --0- 0--- --7-"),
        Kick.Hits("X... .... ..x. ....").Softly(0.8f),
        Rim.Hits(".... X... .... X..o"),
        Hat.Hits("o.x. o.xo"),
        Splash.Softly(0.5f), TomFill.Softly(), Lift);

    /// <summary>
    /// Beat drops its snare from the last 8 of the section's 128 steps, so the regular hit at step
    /// 124 gives way to SnareFill.
    /// </summary>
    private static Section Chorus => new(SoaringChords,
        Lead.Plays(Soaring).Softly(0.9f),
        Horns.Plays(UnderSoaring).Softly(0.7f),
        Pad.Holds(),
        Pluck.Picks("0123 4321").Octave(1).Softly(),
        Bass.Riffs("0-.0 0-C- 0-.0 0-7-").Softly(0.85f),
        Beat(kick: "X... ..x. X... ....", snare: ".... X...", hat: "xoXo xoX-").Softly(0.8f),
        Splash, SnareFill.Softly());

    private static Section Afterglow => new("Dm Bbadd9 Gm7 Asus,A",
        Flute.Plays("D5:16 | r:16 | r:16 | r:16"),
        Bell.Plays("r:12 C5:2 D5 | F5:6 E5:2 D5:8 | G5:3 F5 D5:10 | E5:8 C#5"),
        Pad.Holds().Softly(0.85f),
        Pluck.Picks(Ripple).Softly(),
        Sub.Riffs("0--- ---- 0--- ----"),
        Kick.Hits("X... .... ..x. ....").In(..2).Softly(),
        Hat.Hits("..x."),
        Splash.Softly());
}
