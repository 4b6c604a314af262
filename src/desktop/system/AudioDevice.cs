using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using GlimraTile.Engine;
using SDL;
using static SDL.SDL3;

namespace GlimraTile.Desktop;

/// <summary>
/// The default sound card, which pulls from the mixer on a thread of its own so that a slow frame is
/// never heard.
/// </summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>Shorter than a step, so that the playback position moves in every step.</summary>
    private const int BlockFrames = 512;

    private readonly SDL_AudioStream* stream;

    private AudioDevice(SDL_AudioStream* stream)
    {
        this.stream = stream;
        Mixer.HasListener = true;
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null when there is none; the game then plays on in silence.</summary>
    public static AudioDevice? Open()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BlockFrames}");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        SDL_AudioStream* stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0)
            : null;
        if (stream == null)
        {
            Log.Warning("No audio device was found, so the game is silent.");
            return null;
        }
        return new AudioDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        Mixer.HasListener = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int BlockLength = BlockFrames * Mixer.Channels;
        float* block = stackalloc float[BlockLength];
        for (int left = bytesNeeded / sizeof(float); left > 0; left -= BlockLength)
        {
            int length = Math.Min(left, BlockLength);
            Mixer.Mix(new Span<float>(block, length));
            SDL_PutAudioStreamData(stream, (nint)block, length * sizeof(float));
        }
    }
}
