/*
 * Holds one playing's fade level and state, which the mixer steps through Advance until HasEnded
 * lets it drop the entry. Stopping only sets the goal to silence and picks a fade time; a later
 * Advance lowers the level and disposes the voice at zero. Without a voice the same state runs on
 * silently.
 */
using Emberwing.Platform.Maths;

namespace Emberwing.Platform.Audio;

/// <summary>The handle of one playing of a <see cref="MusicCue"/>. Its fades run in real time.</summary>
public sealed class Music
{
    private readonly IVoice? voice;
    private float fadeSeconds;
    private float level;
    private float played;

    internal Music(MusicCue cue, IVoice? voice)
    {
        Cue = cue;
        this.voice = voice;
        fadeSeconds = cue.FadeInSeconds;
        voice?.Volume = 0;
        voice?.Play(cue.Clip, cue.Loops);
    }

    public MusicCue Cue { get; }

    public bool IsPaused { get; private set; }

    /// <summary>It is fading out, or over.</summary>
    public bool IsStopped { get; private set; }

    internal bool HasEnded { get; private set; }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    /// <summary>Fades out over its own fade-out time.</summary>
    public void Stop() => Stop(Cue.FadeOutSeconds);

    internal void Stop(float seconds)
    {
        // Paused music ends without a fade, and a repeated stop can shorten a fade-out but not
        // lengthen it: 2 seconds, then 5, stays 2.
        fadeSeconds = IsPaused ? 0 : IsStopped ? MathF.Min(fadeSeconds, seconds) : seconds;
        (IsStopped, IsPaused) = (true, false);
    }

    internal void Advance(float realSeconds)
    {
        if (IsPaused)
            return;

        played += realSeconds;
        if (!Cue.Loops && played >= Cue.Clip.Length)
            Stop(0);

        // A fade time of 0 gives a step of 1, the whole range, so the level arrives in one call.
        level = Scalar.MoveToward(level, IsStopped ? 0 : 1, fadeSeconds > 0 ? realSeconds / fadeSeconds : 1);
        voice?.Volume = level * Cue.Volume;
        HasEnded = IsStopped && level == 0;
        if (HasEnded)
            voice?.Dispose();
    }

    private void SetPaused(bool paused)
    {
        if (IsStopped)
            return;

        IsPaused = paused;
        voice?.Paused = paused;
    }
}
