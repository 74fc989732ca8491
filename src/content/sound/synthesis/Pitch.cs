namespace Emberwing.Content.Sound.Synthesis;

/// <summary>Turns note names such as "C#4" and "Bb2" into keys (semitones, with A4 at 69) and hertz.</summary>
internal static class Pitch
{
    private const string Octave = "C.D.EF.G.A.B";

    public static int Key(string name)
    {
        int accidental = name[1..^1] switch
        {
            "" => 0,
            "#" => 1,
            "b" => -1,
            _ => throw NotANote(name),
        };
        if (name[0] is < 'A' or > 'G' || !char.IsAsciiDigit(name[^1]))
            throw NotANote(name);
        return 12 * (name[^1] - '0' + 1) + Octave.IndexOf(name[0]) + accidental;
    }

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    public static float Hertz(string name) => Hertz(Key(name));

    private static FormatException NotANote(string name) => new($"'{name}' is not a note.");
}
