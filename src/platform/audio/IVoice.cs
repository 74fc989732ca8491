namespace Emberwing.Platform.Audio;

/// <summary>Plays one clip at a time.</summary>
public interface IVoice : IDisposable
{
    float Volume { set; }

    bool Paused { set; }

    /// <summary>Cuts off whatever is playing. A loop whose samples are not ready yet begins once they are.</summary>
    void Play(SoundClip clip, bool loop);

    void Stop();
}
