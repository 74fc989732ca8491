/*
 * Play only rewinds and arms the player; each later frame advances the clip, which poses the
 * objects, until progress reaches 1.
 */
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Platform.Animation;

/// <summary>Plays one clip on request.</summary>
public sealed class ClipPlayer(PoseClip clip) : Behaviour
{
    private float progress;

    public bool IsPlaying { get; private set; }

    public void Play() => (IsPlaying, progress) = (true, 0);

    /// <summary>Goes back to the clip's first pose.</summary>
    public void Stop()
    {
        IsPlaying = false;
        clip.Pose(0);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        progress = clip.Advance(progress, Time.Delta);
        // A looping clip wraps its progress below 1, so it plays until Stop.
        IsPlaying = progress < 1;
    }
}
