using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Sudoku.Engine;
using Sudoku.Engine.Audio;

namespace Sudoku.Desktop;

/// <summary>The audio device, fed by the mixer. If none can be opened the game runs silently.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockLength = 512;

    private readonly SDL_AudioStream* stream;
    private bool running;

    public Speaker()
    {
        // Without a sound card ALSA fills the terminal with complaints. A sound server may be there all the same.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        }

        if (stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return;
        }

        Mixer.HasDevice = true;
    }

    /// <summary>Holds the sound where it is while the game is suspended.</summary>
    public void Follow(bool suspended)
    {
        if (stream is not null && running == suspended)
        {
            running = !suspended;
            _ = running ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        Mixer.HasDevice = false;
        SDL_DestroyAudioStream(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* target, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[BlockLength];
        for (; bytesWanted > 0; bytesWanted -= BlockLength * sizeof(float))
        {
            Mixer.Render(new Span<float>(block, BlockLength));
            SDL_PutAudioStreamData(target, (nint)block, BlockLength * sizeof(float));
        }
    }
}
