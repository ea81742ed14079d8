/*
 * Opens the default playback device and fills its requests for samples from a mixer. Open readies
 * SDL's audio subsystem, and the constructor registers Feed with a handle to the mixer, as native
 * code can carry only a pointer. The stream begins paused, so no sound flows until Open resumes
 * it. Dispose undoes both, also when opening fails halfway.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Fireteam.Desktop;

/// <summary>Feeds the system's sound device from a mixer.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int BlockSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> handle;

    private SoundOutput()
    {
        handle = new GCHandle<Mixer>(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = AudioClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
    }

    /// <summary>
    /// Made before the constructor's body runs, which needs it for the handle.
    /// </summary>
    public Mixer Mixer { get; } = new();

    /// <summary>Null where there is no device: the game then runs silent.</summary>
    public static SoundOutput? Open()
    {
        // Asked for a card that is not there, ALSA fills the console with complaints.
        var alsaSetup = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".asoundrc");
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd") && !File.Exists(alsaSetup))
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio", SDL_HintPriority.SDL_HINT_DEFAULT);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var output = new SoundOutput();
        if (output.stream is not null && SDL_ResumeAudioStreamDevice(output.stream))
            return output;

        output.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, since Feed reads the handle for as long as the stream can call
        // it.
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int _)
    {
        var block = stackalloc float[BlockSamples];
        // Requests are rounded up to whole blocks of 4096 bytes: one for 5000 gets two blocks, and
        // the surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
