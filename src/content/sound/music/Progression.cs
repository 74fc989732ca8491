namespace Emberwing.Content.Sound.Music;

/// <summary>The chords of a section, a word to a bar. Chords joined by commas share theirs: "Dm Bb Asus,A".</summary>
internal sealed class Progression
{
    public Progression(string text)
    {
        string[][] bars = [.. text.Split(' ').Select(bar => bar.Split(','))];
        Bars = bars.Length;
        Changes = [.. bars.SelectMany((symbols, bar) => symbols.Select((symbol, i) =>
        {
            int length = Note.StepsPerBar / symbols.Length;
            return (new Chord(symbol), bar * Note.StepsPerBar + i * length, length);
        }))];
    }

    public int Bars { get; }

    public int Steps => Bars * Note.StepsPerBar;

    public IReadOnlyList<(Chord Chord, int Start, int Length)> Changes { get; }

    public Chord At(int step) => Changes.Last(change => change.Start <= step).Chord;
}
