using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillory.Desktop.Sdl;

/// <summary>Plays a mixer on the system's default output. Where there is none, the game runs silently.</summary>
internal sealed unsafe class SoundDevice(Mixer mixer) : IDisposable
{
    private const int BlockSamples = 512 * AudioClip.Channels;

    private GCHandle<Mixer> handle = new(mixer);
    private SDL_AudioStream* stream;
    private bool isRequested;

    /// <summary>Opens the device, once, on a worker: a sound server can take its time to answer.</summary>
    public void Open()
    {
        if (!isRequested)
        {
            isRequested = true;
            Workers.Run(Connect).Forget();
        }
    }

    public void Dispose()
    {
        Workers.WaitUntilIdle();
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    /// <summary>Called by SDL, on its own thread, whenever the device needs more.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int frameBytes = sizeof(float) * AudioClip.Channels;
        var frames = (neededBytes + frameBytes - 1) / frameBytes;
        var block = stackalloc float[BlockSamples];
        for (var left = frames * AudioClip.Channels; left > 0; left -= BlockSamples)
        {
            var count = Math.Min(left, BlockSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }

    private void Connect()
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = new SDL_AudioSpec
            {
                format = SDL_AUDIO_F32,
                channels = AudioClip.Channels,
                freq = AudioClip.SampleRate,
            };
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
        }

        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
        {
            Log.Warning($"There is no sound device, so the game is silent ({SDL_GetError()}).");
        }
    }
}
