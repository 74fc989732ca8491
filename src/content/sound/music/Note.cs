namespace Emberwing.Content.Sound.Music;

/// <summary>One note of a score. Its start and length are in steps, which are sixteenths of a bar.</summary>
internal readonly record struct Note(Instrument Instrument, int Start, int Length, int Key, float Force = 1)
{
    public const int StepsPerBar = 16;
}
