using Emberwing.Content.Sound.Synthesis;
using Emberwing.Platform.Audio;

namespace Emberwing.Content.Sound.Music;

/// <summary>A passage of a tune: its chords, and the lines played over them.</summary>
internal sealed class Section(string chords, params Line[] lines)
{
    private readonly Progression progression = new(chords);

    public int Steps => progression.Steps;

    public IEnumerable<Note> Notes => lines.SelectMany(line => line(progression));
}

/// <summary>A whole tune, whose last section leads back into its first.</summary>
internal sealed class Score(float beatsPerMinute, params Section[] sections)
{
    private const int StepsPerBeat = 4;

    public int Frames => FramesIn(sections.Sum(section => section.Steps));

    public IEnumerable<Note> Notes()
    {
        int start = 0;
        foreach (var section in sections)
        {
            foreach (var note in section.Notes)
                yield return note with { Start = start + note.Start };
            start += section.Steps;
        }
    }

    public double SecondsIn(int steps) => steps * 60.0 / (beatsPerMinute * StepsPerBeat);

    public int FramesIn(int steps) => Signal.SamplesIn(SecondsIn(steps));

    public SoundClip ToClip(string name) => new(name, Frames / (float)Signal.Rate, 2, () => new Mixdown(this).Render());
}
