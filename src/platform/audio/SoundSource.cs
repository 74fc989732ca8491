using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Platform.Audio;

/// <summary>Plays a clip at its object's place, for as long as it is running.</summary>
public sealed class SoundSource : Behaviour
{
    private IVoice? voice;
    private bool looping;

    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool Loops { get; init; }

    /// <summary>Farther than this from the listener, at the world's origin, it fades with distance.</summary>
    public float MinDistance { get; init; } = float.PositiveInfinity;

    public void Play()
    {
        if (Clip is null || !IsRunning)
            return;

        App app = Self.App!;
        voice ??= app.Devices.Speakers?.CreateVoice();
        voice?.Volume = Volume * MathF.Min(1, MinDistance / Self.Position.Length());
        voice?.Play(Clip, Loops);
        looping = Loops;
        app.Mixer.NoteStart(Clip);
    }

    public void Stop()
    {
        looping = false;
        voice?.Stop();
    }

    // A hum belongs to the action, and must not drone on under the pause menu.
    protected override void OnFrame()
    {
        if (looping)
            voice?.Paused = Time.Scale == 0;
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => voice?.Dispose();
}
