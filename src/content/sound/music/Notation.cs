using Emberwing.Content.Sound.Synthesis;

namespace Emberwing.Content.Sound.Music;

/// <summary>What one instrument plays over a section's chords.</summary>
internal delegate IEnumerable<Note> Line(Progression chords);

/// <summary>
/// How lines are written. A pattern has one character to a step and repeats through its section:
/// "." is silence, "-" holds the note before it, and spaces are only for the eye.
/// </summary>
internal static class Notation
{
    extension(Instrument instrument)
    {
        /// <summary>A melody such as "D4:6 A4 r:4 | D5:16": a note or rest, then its steps unless they stay the same.</summary>
        public Line Plays(string melody) => _ => melody.Split('|').SelectMany((bar, index) => ReadBar(instrument, bar, index));

        /// <summary>Sustains every chord.</summary>
        public Line Holds() => chords =>
            from change in chords.Changes
            from key in change.Chord.Voices
            select new Note(instrument, change.Start, change.Length, key);

        /// <summary>A pattern of whole chords.</summary>
        public Line Strums(string pattern) => Repeat(instrument, pattern, (chord, _) => chord.Voices);

        /// <summary>A pattern of the chord's voices, numbered upward from 0.</summary>
        public Line Picks(string pattern) => Repeat(instrument, pattern, (chord, mark) => [chord.Voice(mark - '0')]);

        /// <summary>A pattern of semitones above the chord's root, in hexadecimal: 7 is the fifth and C the octave.</summary>
        public Line Riffs(string pattern) =>
            Repeat(instrument, pattern, (chord, mark) => [chord.Root + Convert.ToInt32($"{mark}", 16)]);

        /// <summary>A pattern of strokes: X hard, x softer, o a ghost.</summary>
        public Line Hits(string pattern) => Repeat(instrument, pattern, (_, _) => [0]);
    }

    extension(Line line)
    {
        /// <summary>Silent outside these bars of the section.</summary>
        public Line In(Range bars) => chords =>
        {
            var (first, count) = bars.GetOffsetAndLength(chords.Bars);
            return line(chords).Where(note => note.Start / Note.StepsPerBar is var bar && bar >= first && bar < first + count);
        };

        public Line Octave(int shift) => chords => line(chords).Select(note => note with { Key = note.Key + 12 * shift });

        public Line Softly(float force = 0.6f) => chords => line(chords).Select(note => note with { Force = note.Force * force });

        /// <summary>A crescendo through the section.</summary>
        public Line Growing() => chords =>
            line(chords).Select(note => note with { Force = note.Force * float.Lerp(0.2f, 1, (float)note.Start / chords.Steps) });
    }

    public static Line Together(params Line[] lines) => chords => lines.SelectMany(line => line(chords));

    private static IEnumerable<Note> ReadBar(Instrument instrument, string bar, int index)
    {
        int step = 0, length = 0;
        foreach (string word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] fields = word.Split(':');
            if (fields is [_, var steps])
                length = int.Parse(steps);
            if (fields[0] != "r")
                yield return new(instrument, index * Note.StepsPerBar + step, length, Pitch.Key(fields[0]));
            step += length;
        }
        if (step != Note.StepsPerBar)
            throw new FormatException($"The bar '{bar}' has {step} steps.");
    }

    private static Line Repeat(Instrument instrument, string pattern, Func<Chord, char, IEnumerable<int>> keys)
    {
        string marks = pattern.Replace(" ", "");
        if (marks.Length % Note.StepsPerBar != 0 && Note.StepsPerBar % marks.Length != 0)
            throw new FormatException($"The pattern '{pattern}' does not fit the bar.");

        return chords =>
            from step in Enumerable.Range(0, chords.Steps)
            let mark = marks[step % marks.Length]
            where mark is not ('.' or '-')
            let length = 1 + marks.Skip(step % marks.Length + 1).TakeWhile(next => next == '-').Count()
            from key in keys(chords.At(step), mark)
            select new Note(instrument, step, length, key, mark switch { 'x' => 0.65f, 'o' => 0.35f, _ => 1 });
    }
}
