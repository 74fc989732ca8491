/*
 * Plays one clip at a time through an SDL stream bound to the device. Play and Stop only change
 * the playhead; SDL calls Feed when the stream wants data, and Feed reads frames from that same
 * playhead into the stream. Both sides lock the playhead for this, while Volume and Paused are set
 * without the lock.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Emberwing.Platform.Audio;
using SDL;
using static SDL.SDL3;

namespace Emberwing.Desktop.Audio;

/// <summary>An audio stream that the sound thread fills as it needs, so that a slow frame never leaves a gap.</summary>
internal sealed unsafe class SdlVoice : IVoice
{
    private const int FramesPerRead = 512;

    private readonly Playhead playhead = new();
    private readonly SDL_AudioStream* stream;
    private GCHandle<Playhead> handle;

    public SdlVoice(SDL_AudioDeviceID device, SDL_AudioSpec format, float gain)
    {
        handle = new(playhead);
        stream = SDL_CreateAudioStream(&format, &format);
        SDL_SetAudioStreamGain(stream, gain);
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<Playhead>.ToIntPtr(handle));
        SDL_BindAudioStream(device, stream);
    }

    public float Volume
    {
        set => playhead.Volume = value;
    }

    public bool Paused
    {
        set => playhead.Paused = value;
    }

    public void Play(SoundClip clip, bool loop)
    {
        lock (playhead)
            playhead.Play(clip, loop);
    }

    public void Stop()
    {
        lock (playhead)
            playhead.Stop();
    }

    public void Dispose()
    {
        if (!handle.IsAllocated)
            return;

        // The stream goes first, which ends its callbacks, so Feed never looks up a freed handle.
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int _)
    {
        Playhead playhead = GCHandle<Playhead>.FromIntPtr(handle).Target;
        Vector2* frames = stackalloc Vector2[FramesPerRead];
        // A frame is 8 bytes, so a request for 6000 bytes is 750 frames, read as 512 and then 238.
        for (int wanted = bytesWanted / sizeof(Vector2), read; wanted > 0; wanted -= read)
        {
            lock (playhead)
                read = playhead.Read(new(frames, Math.Min(wanted, FramesPerRead)));
            if (read == 0)
                return;

            SDL_PutAudioStreamData(stream, (nint)frames, read * sizeof(Vector2));
        }
    }
}
