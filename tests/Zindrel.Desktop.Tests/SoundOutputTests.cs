/*
 * Opens a SoundOutput on an SDL driver picked by hint, once the dummy driver and once a name that
 * no driver has, and checks what the output reports. The hint holds for the whole process, so each
 * test sets it before Open and resets it in a finally block, by which time the output has been
 * disposed.
 */
using SDL;
using Zindrel.Desktop.Audio;
using Zindrel.Engine.Testing;

namespace Zindrel.Desktop.Tests;

[Collection(nameof(RendererTests))]
public sealed class SoundOutputTests
{
    [Fact]
    public void TheDevicePullsSoundFromTheSourceOnItsOwnThread()
    {
        using var test = new TestWorld();
        SDL3.SDL_SetHint("SDL_AUDIO_DRIVER", "dummy");
        var source = new CountingSource();
        try
        {
            using var output = SoundOutput.Open(source, test.World.Log);
            Assert.True(output.IsPlaying);
            Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref source.Frames) > 0, TimeSpan.FromSeconds(5)), "no sound was pulled");
        }
        finally
        {
            SDL3.SDL_ResetHint("SDL_AUDIO_DRIVER");
        }
        Assert.NotEqual(Environment.CurrentManagedThreadId, source.Thread);
    }

    [Fact]
    public void WithoutADeviceTheGameRunsSilentAfterOneLine()
    {
        using var test = new TestWorld();
        SDL3.SDL_SetHint("SDL_AUDIO_DRIVER", "no-such-driver");
        try
        {
            using var output = SoundOutput.Open(new Silence(), test.World.Log);
            Assert.False(output.IsPlaying);
        }
        finally
        {
            SDL3.SDL_ResetHint("SDL_AUDIO_DRIVER");
        }
        Assert.Single(test.Logged, entry => entry.Text.StartsWith("No sound device", StringComparison.Ordinal));
    }

    private sealed class CountingSource : ISoundSource
    {
        public long Frames;
        public int Thread;

        public void Mix(Span<float> stereo)
        {
            stereo.Fill(0.1f);
            // Stored before Frames is raised, and Interlocked.Add is a full barrier, so a test
            // that has seen Frames above zero also sees this thread id.
            Thread = Environment.CurrentManagedThreadId;
            Interlocked.Add(ref Frames, stereo.Length / 2);
        }
    }
}
