using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Sundrift.Engine.Audio;
using static SDL.SDL3;

namespace Sundrift.Desktop.Audio;

/// <summary>
/// Plays the application's mix on the default sound device, which pulls it on a thread of its own. Without a device
/// the game runs silent.
/// </summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int FramesAtOnce = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle<AudioOutput> output;

    public Speakers(AudioOutput mix)
    {
        output = new GCHandle<AudioOutput>(mix);
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioOutput>.ToIntPtr(output));
        }

        Log.Info(stream != null ? $"Sound: {SDL_GetCurrentAudioDriver()}" : $"No sound: {SDL_GetError()}");
    }

    /// <summary>While off, every sound holds its place.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field != value && stream != null)
            {
                _ = value ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
            }

            field = value;
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        output.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint output, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int Samples = FramesAtOnce * Channels;
        float* buffer = stackalloc float[Samples];
        for (int left = bytesNeeded; left > 0; left -= Samples * sizeof(float))
        {
            GCHandle<AudioOutput>.FromIntPtr(output).Target.Render(new Span<float>(buffer, Samples));
            SDL_PutAudioStreamData(stream, (nint)buffer, Samples * sizeof(float));
        }
    }

    /// <summary>On a machine with no sound card, ALSA would print a page of complaints to the terminal.</summary>
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint()
    {
    }
}
