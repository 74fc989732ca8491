using Emberwing.Content.Sound.Music;
using static Emberwing.Content.Sound.Music.Notation;
using static Emberwing.Content.Sound.Tunebook.Band;

namespace Emberwing.Content.Sound.Tunebook;

/// <summary>The drummer's beats and fills. A beat leaves the last half bar of snare to a fill.</summary>
internal static class Grooves
{
    public static Line Splash => Crash.Hits("X... .... .... ....").In(..1);

    public static Line Boom => WarDrum.Hits("X... .... .... ....").In(..1);

    public static Line Lift => Riser.Hits("X--- ---- ---- ----").In(^1..);

    public static Line SnareFill => Snare.Hits(".... .... x.ox XoxX").In(^1..);

    public static Line TomFill => Together(Snare.Hits(".... .... Xx.. ...."), Tom.Riffs(".... .... ..CC 7700")).In(^1..);

    /// <summary>Quickens and swells through a four-bar section.</summary>
    public static Line Roll =>
        Together(Snare.Hits("X...").In(..2), Snare.Hits("X.").In(2..3), Snare.Hits("Xx").In(3..)).Growing();

    public static Line Beat(string kick, string snare, string hat) =>
        Together(Kick.Hits(kick), Backbeat(snare), Hat.Hits(hat));

    private static Line Backbeat(string pattern) => chords =>
        Snare.Hits(pattern)(chords).Where(note => note.Start < chords.Steps - Note.StepsPerBar / 2);
}
