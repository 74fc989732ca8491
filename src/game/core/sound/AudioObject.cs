/*
 * Wraps a sound source as a reusable channel: loading a clip marks it in use, and loading null
 * frees it. The manager may also free it by the flag alone, which leaves the clip loaded.
 */
using Emberwing.Platform.Audio;

namespace Emberwing.Game.Core.Sound;

/// <summary>One effect channel.</summary>
internal sealed class AudioObject(SoundSource source)
{
    public bool inUse;

    public void Play(SoundClip clip, Vector3 position, float volume)
    {
        Load(clip, position, volume);
        source.Play();
    }

    public void Clear()
    {
        source.Stop();
        Load(null, Vector3.Zero, 1);
    }

    private void Load(SoundClip? clip, Vector3 position, float volume)
    {
        inUse = clip is not null;
        source.Self.Position = position;
        source.Clip = clip;
        source.Volume = volume;
    }
}
