/*
 * Feeds a sound source to the default playback device through an SDL audio stream. Open starts
 * SDL's audio subsystem and gives the stream a callback with a handle to the new object; SDL then
 * calls Pull when it wants data, and Pull has the source mix into the object's buffer and puts the
 * result in the stream. A failed start still returns an object, one without a stream, whose
 * Dispose does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zindrel.Desktop.Audio;

/// <summary>
/// Plays what a source mixes through the default sound device. Without a device it logs one line and the game runs
/// silent. The source is called on the audio thread, never the engine's.
/// </summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int MaximumChunk = 8192;

    private readonly ISoundSource source;
    private readonly float[] buffer = new float[MaximumChunk * 2];
    private GCHandle self;
    private SDL_AudioStream* stream;

    private SoundOutput(ISoundSource source) => this.source = source;

    public bool IsPlaying => stream is not null;

    public static SoundOutput Open(ISoundSource source, Log log)
    {
        var output = new SoundOutput(source);
        using var quiet = new QuietStandardError();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            log.Warning($"No sound device; the game runs silent ({SDL_GetError()}).");
            return output;
        }
        // The native callback can't carry a managed reference, so it gets this handle as a number;
        // the handle also keeps the object from being collected while SDL may still call.
        output.self = GCHandle.Alloc(output);
        var wanted = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = AudioClip.SampleRate };
        output.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &Pull, GCHandle.ToIntPtr(output.self));
        if (output.stream is null)
        {
            log.Warning($"No sound device; the game runs silent ({SDL_GetError()}).");
            output.self.Free();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return output;
        }
        SDL_ResumeAudioStreamDevice(output.stream);
        return output;
    }

    public void Dispose()
    {
        if (stream is null)
            return;
        // The stream goes first: once it is destroyed Pull can no longer be called, so the handle
        // that Pull reads can be freed.
        SDL_DestroyAudioStream(stream);
        stream = null;
        self.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint user, SDL_AudioStream* stream, int additional, int total)
    {
        if (GCHandle.FromIntPtr(user).Target is not SoundOutput output)
            return;
        // Eight bytes make one stereo frame, so a request for 80000 bytes is 10000 frames, mixed
        // as 8192 and then 1808.
        int frames = additional / (sizeof(float) * 2);
        while (frames > 0)
        {
            int chunk = Math.Min(frames, MaximumChunk);
            var samples = output.buffer.AsSpan(0, chunk * 2);
            try
            {
                output.source.Mix(samples);
            }
            catch (Exception)
            {
                // A failing mixer must not take the audio thread down with it; it plays silence instead.
                samples.Clear();
            }
            fixed (float* data = samples)
                SDL_PutAudioStreamData(stream, (nint)data, samples.Length * sizeof(float));
            frames -= chunk;
        }
    }
}
