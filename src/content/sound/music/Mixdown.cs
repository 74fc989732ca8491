/*
 * Render turns the notes into cues, and for each block Fill adds up the cues that sound in it and
 * Master takes the sum through echo, reverb and limiter, frame by frame. The echo lines, the hall
 * and the limiter carry their state from frame to frame, so blocks must be rendered in order and
 * an instance serves for one Render only.
 */
using Emberwing.Content.Sound.Synthesis;
using Emberwing.Platform.Maths;

namespace Emberwing.Content.Sound.Music;

/// <summary>
/// Renders a score to a stereo loop, a block at a time. The tune's last seconds are played first and thrown away,
/// so that its start already carries their echoes and the loop has no seam.
/// </summary>
internal sealed class Mixdown(Score score)
{
    private const int BlockFrames = 2048;
    private const int RunUpFrames = 100 * BlockFrames;
    private const int EchoSteps = 3;
    private const float EchoFeedback = 0.55f;
    private const int DipFrames = 150;
    private const int RecoverySteps = 3;
    private const float SpaceDuck = 0.4f;
    private const float MasterLevel = 0.66f;

    private readonly Bus[] block = new Bus[BlockFrames];
    private readonly DelayLine leftEcho = new(score.FramesIn(EchoSteps));
    private readonly DelayLine rightEcho = new(score.FramesIn(EchoSteps));
    private readonly Reverb hall = new(2.2f);
    private readonly Limiter limiter = new(ceiling: 0.56f);

    public short[] Render()
    {
        var cues = Cues();
        var output = new short[score.Frames * 2];
        // Starts below zero: the run-up passes through Master to fill the echoes but is not
        // written. The last block may overrun the loop, and those frames are dropped too.
        for (int start = -RunUpFrames; start * 2 < output.Length; start += BlockFrames)
        {
            Fill(cues, start);
            for (int i = 0; i < BlockFrames; i++)
            {
                var frame = Master(block[i]) * short.MaxValue;
                int at = (start + i) * 2;
                if (at >= 0 && at < output.Length)
                    (output[at], output[at + 1]) = ((short)frame.X, (short)frame.Y);
            }
        }
        return output;
    }

    /// <summary>Every note of this round of the loop and the one before; first those that the rest duck under.</summary>
    private List<Cue> Cues()
    {
        Dictionary<(Instrument, int Key, int Length), Take> takes = [];
        List<Cue> cues = [];
        // True sorts first, so pumping instruments set a frame's dip before the others read it.
        foreach (var note in score.Notes().OrderByDescending(note => note.Instrument.Pumps))
        {
            // Force is left out of the key because it is only a gain, so loud and soft notes share
            // one take.
            var sound = (note.Instrument, note.Key, note.Length);
            if (!takes.TryGetValue(sound, out var take))
                takes[sound] = take = new Take(note.Instrument, note.Key, (float)score.SecondsIn(note.Length));
            var cue = new Cue(note.Instrument, take, score.FramesIn(note.Start), note.Force);
            cues.AddRange(cue, cue with { Start = cue.Start - score.Frames });
        }
        return cues;
    }

    private void Fill(List<Cue> cues, int blockStart)
    {
        Array.Clear(block);
        foreach (var cue in cues)
        {
            // Negative if the cue starts inside this block: a block at 4096 and a cue at 5000 give
            // -904, and Add begins at index 904.
            int age = blockStart - cue.Start;
            if (age > -BlockFrames && age < cue.Take.Length)
                Add(cue, age);
        }
    }

    private void Add(Cue cue, int ageAtBlockStart)
    {
        var instrument = cue.Instrument;
        var gain = Vector2.SquareRoot(new(1 - instrument.Pan, 1 + instrument.Pan)) * instrument.Level * cue.Force;
        // Capped at the take's length so that the dip is back to 0 before Fill drops the cue;
        // otherwise the others would jump in level.
        int recovery = Math.Min(score.FramesIn(RecoverySteps), cue.Take.Length);
        for (int i = Math.Max(0, -ageAtBlockStart); i < BlockFrames; i++)
        {
            ref var bus = ref block[i];
            int age = ageAtBlockStart + i;
            // The larger dip wins, so overlapping beats never push it past 1.
            if (instrument.Pumps)
                bus.Dip = MathF.Max(bus.Dip, Scalar.SmoothStep(0, DipFrames, age) - Scalar.SmoothStep(DipFrames, recovery, age));

            // A spread of 0.002 reads the left at 0.998 of normal speed and the right at 1.002.
            var sides = new Vector2(cue.Take.At(age * (1.0 - instrument.Spread)), cue.Take.At(age * (1.0 + instrument.Spread)));
            var sound = sides * gain * (1 - instrument.Duck * bus.Dip);
            bus.Dry += sound;
            bus.Echo += sound.X * instrument.Echo;
            bus.Reverb += sound.Y * instrument.Reverb;
        }
    }

    private Vector2 Master(in Bus bus)
    {
        // Read before either push, as each line feeds the other. Only the left takes new sound, so
        // repeats alternate left, right, left, each at 0.55 of the last or less.
        var echo = new Vector2(leftEcho.Softened, rightEcho.Softened);
        leftEcho.Push(bus.Echo + echo.Y * EchoFeedback);
        rightEcho.Push(echo.X * EchoFeedback);
        var space = echo + hall.Next(bus.Reverb + echo.X * 0.3f);
        return limiter.Next((bus.Dry + space * (1 - SpaceDuck * bus.Dip)) * MasterLevel);
    }

    private readonly record struct Cue(Instrument Instrument, Take Take, int Start, float Force);

    /// <summary>One frame on its way through the desk.</summary>
    private record struct Bus(Vector2 Dry, float Echo, float Reverb, float Dip);
}
