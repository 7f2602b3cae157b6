/*
 * Opens the default playback device and lets SDL pull stereo float sound from a Mixer through the
 * Feed callback. SDL knows nothing of managed objects, so Open wraps the mixer in a GCHandle and
 * passes that as the callback's pointer. The Speaker then owns both stream and handle, and the
 * handle has to outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using CoinFrenzil.Platform.Audio;
using SDL;
using static SDL.SDL3;

namespace CoinFrenzil.Desktop;

/// <summary>Plays a <see cref="Mixer"/> on the default sound device, which draws from it on a thread of its own.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>
    /// Counts single floats over both channels, so a block is 512 stereo frames.
    /// </summary>
    private const int SamplesAtOnce = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    private Speaker(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    public Mixer Mixer => mixer.Target;

    public bool IsPaused
    {
        get => SDL_AudioStreamDevicePaused(stream);
        set => _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null where there is no sound device.</summary>
    public static Speaker? Open()
    {
        // With no sound card ALSA fills the terminal with complaints; a sound server may still have somewhere to play.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var mixer = new GCHandle<Mixer>(new Mixer());
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        if (stream is null)
        {
            // No Speaker will exist to free the handle, so it is freed here.
            mixer.Dispose();
            return null;
        }

        _ = mixer.Target.Prepare(AudioClip.All);
        // SDL opens such a stream paused, and clearing IsPaused starts it.
        return new Speaker(stream, mixer) { IsPaused = false };
    }

    public void Dispose()
    {
        // The stream goes first, because its callback looks the mixer up through the handle.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtOnce];
        // A request for 2500 floats is served as 1024, 1024 and 452; a request for none skips the
        // loop.
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
