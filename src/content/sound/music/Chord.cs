using Emberwing.Content.Sound.Synthesis;

namespace Emberwing.Content.Sound.Music;

/// <summary>A chord, read from a symbol such as "Bb", "Dm" or "Asus".</summary>
internal sealed class Chord
{
    private static readonly int LowestRoot = Pitch.Key("G1");
    private static readonly int LowestVoice = Pitch.Key("G3");

    public Chord(string symbol)
    {
        int rootLetters = symbol is [_, '#' or 'b', ..] ? 2 : 1;
        int root = Pitch.Key(symbol[..rootLetters] + "4");
        int[] intervals = symbol[rootLetters..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "m7" => [0, 3, 7, 10],
            "add9" => [0, 2, 4, 7],
            "sus" => [0, 5, 7],
            "dim" => [0, 3, 6],
            "5" => [0, 7],
            _ => throw new FormatException($"'{symbol}' is not a chord."),
        };
        Root = InOctaveFrom(LowestRoot, root);
        Voices = [.. intervals.Select(interval => InOctaveFrom(LowestVoice, root + interval)).Order()];
    }

    /// <summary>The key that the bass plays.</summary>
    public int Root { get; }

    /// <summary>Every chord is voiced in the same octave, so shared notes stay put and the others move by small steps.</summary>
    public IReadOnlyList<int> Voices { get; }

    /// <summary>Counts up through the voices from 0, and on into higher octaves.</summary>
    public int Voice(int index) => Voices[index % Voices.Count] + 12 * (index / Voices.Count);

    private static int InOctaveFrom(int lowest, int key) => lowest + (key - lowest) % 12;
}
