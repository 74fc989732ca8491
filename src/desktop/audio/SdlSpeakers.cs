using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Emberwing.Platform.Audio;
using Emberwing.Platform.Logging;
using SDL;
using static SDL.SDL3;

namespace Emberwing.Desktop.Audio;

/// <summary>The default sound device. SDL mixes the voices, and a limiter has the last word.</summary>
public sealed unsafe class SdlSpeakers : ISpeakers, IDisposable
{
    /// <summary>SDL clips as it adds voices up, so they go in this much quieter and the limiter makes up for it.</summary>
    private const float Headroom = 64;

    private static readonly SDL_AudioSpec Format = new() { format = SDL_AUDIO_F32, channels = 2, freq = SoundClip.SampleRate };

    private readonly SDL_AudioDeviceID device;
    private readonly Limiter limiter = new();
    private GCHandle<SdlSpeakers> handle;

    private SdlSpeakers(SDL_AudioDeviceID device)
    {
        this.device = device;
        handle = new(this);
        SDL_SetAudioPostmixCallback(device, &Master, GCHandle<SdlSpeakers>.ToIntPtr(handle));
    }

    public float Volume { private get; set; } = 1;

    /// <summary>Null, after a warning, if there is no sound device.</summary>
    public static SdlSpeakers? TryOpen(ILogSink log)
    {
        Alsa.Hush();
        SDL_AudioSpec format = Format;
        bool hasDriver = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        SDL_AudioDeviceID device = hasDriver ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format) : 0;
        if (device != 0)
            return new(device);

        log.Write(LogLevel.Warning, $"No sound device was found, so the game runs silent ({SDL_GetError()}).");
        return null;
    }

    public IVoice CreateVoice() => new SdlVoice(device, Format, 1 / Headroom);

    public void Dispose()
    {
        SDL_CloseAudioDevice(device);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Master(nint handle, SDL_AudioSpec* format, float* mix, int bytes)
    {
        SdlSpeakers speakers = GCHandle<SdlSpeakers>.FromIntPtr(handle).Target;
        speakers.limiter.Apply(new(mix, bytes / sizeof(float)), format->channels, speakers.Volume * Headroom);
    }
}
