/*
 * Plays the mixer's output through an SDL stream of mono 32-bit float samples. TryOpen starts
 * SDL's audio and opens the stream, and the constructor marks the mixer as having a device and
 * starts playback. From then on SDL calls Feed when the stream runs short, and Feed pulls samples
 * from AudioMixer.Mix.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Campfire.Desktop;

/// <summary>Feeds the mixer to the system's default output from SDL's audio thread, so a slow frame is not heard.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 512;

    private readonly SDL_AudioStream* _stream;

    private AudioDevice(SDL_AudioStream* stream)
    {
        _stream = stream;
        AudioMixer.HasDevice = true;
        // SDL opens a device stream paused, so without this Feed would not be asked for sound.
        Resume();
    }

    /// <summary>Null when there is no device; the game then runs silent.</summary>
    public static AudioDevice? TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioMixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        Log.Info(stream is null ? $"No audio device, running silent: {SDL_GetError()}" : $"Audio: {SDL_GetCurrentAudioDriver()}");
        return stream is null ? null : new AudioDevice(stream);
    }

    public void Pause() => SDL_PauseAudioStreamDevice(_stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        // This also closes the device that was opened with the stream.
        SDL_DestroyAudioStream(_stream);
        AudioMixer.HasDevice = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint unused, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int ChunkBytes = ChunkSamples * sizeof(float);
        var chunk = stackalloc float[ChunkSamples];
        // Whole chunks are queued, so the need is rounded up: 5000 bytes take three chunks of
        // 2048, and the extra 1144 wait in the stream.
        for (; neededBytes > 0; neededBytes -= ChunkBytes)
        {
            AudioMixer.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }
}
