namespace Emberwing.Content.Sound.Tunebook;

/// <summary>The melodies that the tunes share. All grow from one rising call: D, A, D.</summary>
internal static class Themes
{
    /// <summary>The Emberwing theme, left open on the dominant.</summary>
    public const string Question = Opening + "G5:3 F5 D5:6 Bb4:2 D5 | E5:3 D5 E5:2 C#5:4 A4";

    public const string QuestionChords = "Dm Bb F C Dm Bb Gm Asus,A";

    /// <summary>The theme again, brought home.</summary>
    public const string Answer = Opening + "Bb5:3 A5 G5:2 E5:3 F5 E5:2 | D5:12 r:4";

    public const string AnswerChords = "Dm Bb F C Dm Bb Gm,A Dm";

    public const string UnderAnswer =
        "F4:12 A4:4 | Bb4:8 F4 | C4:8 F4 | G4:8 E4 | F4:12 A4:4 | Bb4:8 D5 | D5:8 C#5 | A4:6 G4:2 F4:4 E4";

    /// <summary>The chorus: one phrase, a step lower each time, and then the climb.</summary>
    public const string Soaring =
        "r:2 D5 F5 A5:6 G5:2 F5 | G5:6 E5 C5:4 | r:2 C5 E5 G5:6 F5:2 E5 | F5:6 D5 A4:4 |" +
        "r:2 Bb4 D5 F5:6 E5:2 D5 | E5:4 F5:2 G5:6 Bb5:4 | A5:6 C6:2 Bb5:3 A5 F5:2 | E5:6 D5:2 E5:6 r:2";

    public const string SoaringChords = "Bb C Am Dm Gm C F,Bb Asus,A";

    public const string UnderSoaring = "D4:8 F4 | E4:8 G4 | A4:8 E4 | F4:8 A4 | Bb4:8 G4 | G4:8 C5 | C5:8 D5 | A4:8 C#5";

    private const string Opening =
        "D4:3 A4 D5:6 C5:2 D5 | F5:6 E5:2 D5:8 | F4:3 A4 C5:6 Bb4:2 C5 | E5:6 D5:2 C5:4 G4 |" +
        "D4:3 A4 D5:6 C5:2 D5 | F5:6 G5:2 A5:4 F5 |";
}
