using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Trelm.Desktop;

/// <summary>Plays a mixer on the default sound device, which pulls samples on a thread of its own.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    private SoundOutput(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    /// <summary>Whether the machine has a sound system to play on. No sound is no error.</summary>
    public static bool IsAvailable()
    {
        // Without a sound card, ALSA would fill standard error with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>Gives the run a voice for as long as it lasts. Without a device it stays silent, which is no error.</summary>
    public static void Connect(Run run)
    {
        if (!IsAvailable())
            return;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        var mixer = new GCHandle<Mixer>(new Mixer());
        var stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        var output = run.Provide(new SoundOutput(stream, mixer));
        if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
            run.Provide(output.mixer.Target);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int ChunkBytes = ChunkSamples * sizeof(float);
        var chunk = stackalloc float[ChunkSamples];
        for (; bytesWanted > 0; bytesWanted -= ChunkBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }
}
