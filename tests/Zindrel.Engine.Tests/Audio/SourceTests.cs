/*
 * Checks what game code can ask of a sound: whether it plays, where it is in its clip, how many
 * sounds are running and how loud a place is heard. Most tests pull no frames, so the end of a
 * sound comes from the engine's clock, which Step moves by a sixtieth of a second. Times are
 * therefore worked out in steps, and the half-second clip lasts 30 of them at normal pitch.
 */
namespace Zindrel.Engine.Tests.Audio;

/// <summary>What the engine thread sees of a sound, with or without an output pulling frames.</summary>
public sealed class SourceTests : IDisposable
{
    /// <summary>
    /// Shared by the tests of the class. It is built from ready samples, so the clock can start
    /// with Play and not wait for a load.
    /// </summary>
    private static readonly AudioClip HalfSecond = AudioClip.FromSamples("Half", Enumerable.Repeat(0.5f, AudioClip.SampleRate / 2).ToArray());

    private readonly TestWorld test = new();
    private readonly AudioSource source;

    public SourceTests() => source = new GameObject(test.World, "Speaker").AddComponent<AudioSource>();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The end falls on step 30, 15 or 60, which is 0.5 s / pitch × 60. The checks stand one step
    /// to either side, so rounding on the exact step doesn't matter.
    /// </summary>
    [Theory]
    [InlineData(1f, 29, 31)]
    [InlineData(2f, 14, 16)]
    [InlineData(0.5f, 59, 61)]
    public void ASoundEndsAfterItsLengthAtItsPitch(float pitch, int stillPlaying, int ended)
    {
        source.Clip = HalfSecond;
        source.Pitch = pitch;
        source.Play();
        Assert.True(source.IsPlaying);
        test.Step(stillPlaying);
        Assert.True(source.IsPlaying);
        Assert.Equal(stillPlaying / 60f * pitch, source.Time, 3);
        test.Step(ended - stillPlaying);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, source.Time);
    }

    [Fact]
    public void ALoopingSoundWrapsItsTimeAndPlaysOn()
    {
        source.Clip = HalfSecond;
        source.Loop = true;
        source.Play();
        test.Step(45);
        Assert.True(source.IsPlaying);
        // 45 steps are 0.75 s, one full pass of 0.5 s and 0.25 s of the next.
        Assert.Equal(0.25f, source.Time, 3);
    }

    [Fact]
    public void PlayRestartsAndDisablingTheSourceStopsEverything()
    {
        source.Clip = HalfSecond;
        source.Play();
        source.PlayOneShot(HalfSecond);
        test.Step(20);
        source.Play();
        Assert.Equal(0, source.Time);
        // The restart replaces the source's main sound and doesn't add one. The other sound is the
        // one-shot, which has run 20 of its 30 steps.
        Assert.Equal(2, test.World.Audio.PlayingCount);

        source.GameObject.SetActive(false);
        test.Step();
        Assert.False(source.IsPlaying);
        Assert.Equal(0, test.World.Audio.PlayingCount);
        // An inactive object's source ignores Play.
        source.Play();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void APausedSoundKeepsItsTime()
    {
        source.Clip = HalfSecond;
        source.Play();
        test.Step(6);
        source.Pause();
        Assert.False(source.IsPlaying);
        test.Step(60);
        source.UnPause();
        Assert.True(source.IsPlaying);
        Assert.Equal(0.1f, source.Time, 3);
    }

    [Fact]
    public void SettingTheTimeJumpsThere()
    {
        source.Clip = HalfSecond;
        source.Play();
        source.Time = 0.4f;
        // From 0.4 s, five steps reach 0.483 s and two more 0.517 s, past the end at 0.5 s.
        test.Step(5);
        Assert.True(source.IsPlaying);
        test.Step(2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AThreeDSoundFallsOffWithDistanceAndLeansToItsSide()
    {
        var ears = new GameObject(test.World, "Ears").AddComponent<AudioListener>();
        ears.Transform.Rotation = Rotations.Euler(0, 90, 0); // facing +x, so the right ear points to −z
        var audio = test.World.Audio;

        // At distance 4 the volume falls to 1 / 4. The sound lies fully to the right, so the right
        // ear gets that whole and the left a fifth of it.
        var (left, right) = audio.Place(1, 1, new Vector3(0, 0, -4), 1, 500);
        Assert.Equal(0.25f * 0.2f, left, 4);
        Assert.Equal(0.25f, right, 4);

        // Inside the near distance of 1 the volume doesn't rise further. With a second argument of
        // 0, neither distance nor side matters.
        Assert.Equal((1f, 1f), audio.Place(1, 1, new Vector3(0.5f, 0, 0), 1, 500));
        Assert.Equal((0.5f, 0.5f), audio.Place(0.5f, 0, new Vector3(0, 0, -40), 1, 500));
        // The fall-off ends at the far distance: 5000 units away sounds like 500, at 1 / 500.
        var (farLeft, _) = audio.Place(1, 1, new Vector3(5000, 0, 0), 1, 500);
        Assert.Equal(1 / 500f, farLeft, 5);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // the camera hears in its place
    public void ASoundAtAPointIsHeardFromTheListenerOrElseTheCamera(bool listener)
    {
        var ears = new GameObject(test.World, "Ears");
        if (listener)
            ears.AddComponent<AudioListener>();
        else
            ears.AddComponent<Camera>();
        test.World.Audio.PlayAt(HalfSecond, new Vector3(10, 0, 0));
        var buffer = new float[8];
        test.World.Audio.Mixer.Mix(buffer);
        // Ten units to the right: a tenth of the volume, leaning right by 0.8.
        Assert.Equal(0.5f * 0.1f * 0.2f, buffer[0], 4);
        Assert.Equal(0.5f * 0.1f, buffer[1], 4);
        test.Step(31);
        Assert.Equal(0, test.World.Audio.PlayingCount);
    }

    [Fact]
    public void PastTheVoiceLimitTheOldestOneShotGives()
    {
        source.Clip = HalfSecond;
        source.Play();
        // One-shots beyond the limit push out earlier one-shots, while the source's main sound
        // keeps its place although it started first.
        for (int i = 0; i < Engine.Audio.MaxVoices + 5; i++)
            source.PlayOneShot(HalfSecond);
        Assert.Equal(Engine.Audio.MaxVoices, test.World.Audio.PlayingCount);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public async Task ATransientClipLetsItsSamplesGoOnceUnheardForAWhileAndIsMadeAgainWhenPlayed()
    {
        int made = 0;
        var clip = new AudioClip("Passing", () =>
        {
            // The maker runs off the test's thread, so the count is raised atomically.
            Interlocked.Increment(ref made);
            return [.. Enumerable.Repeat(0.25f, AudioClip.SampleRate)];
        }, compact: true, transient: true);
        source.Clip = clip;
        source.Loop = true;
        source.Play();
        await clip.Load();
        // Half as long again as the time to forget: a playing clip must not be counted as unheard.
        test.Step((int)(Engine.Audio.ForgetSeconds * 60 * 1.5f));
        Assert.True(clip.IsLoaded, "a clip that plays is kept");

        source.Stop();
        // The count of unheard time starts at the stop. Two steps short of the limit the samples
        // are still there, and three steps later, one past it, they are gone.
        test.Step((int)(Engine.Audio.ForgetSeconds * 60) - 2);
        Assert.True(clip.IsLoaded);
        test.Step(3);
        Assert.False(clip.IsLoaded);
        // A clip that isn't transient refuses to forget, even when asked directly.
        var kept = new AudioClip("Kept", () => [0], compact: true);
        await kept.Load();
        Assert.False(kept.Forget());
        Assert.True(kept.IsLoaded);

        source.Play();
        await clip.Load();
        test.Step();
        Assert.True(source.IsPlaying);
        // Playing the forgotten clip ran the maker a second time.
        Assert.Equal(2, made);
        Assert.Equal(0.25f, (await clip.Load())[100], 4);
    }

    [Fact]
    public async Task AClipThatFailsToSynthesiseIsLoggedOnceAndNeverPlays()
    {
        test.ExpectError("Sound Broken");
        var broken = new AudioClip("Broken", () => throw new InvalidOperationException("no"));
        source.Clip = broken;
        source.Play();
        // Both ways of playing meet the same failed clip, yet the log may hold a single entry for
        // it.
        source.PlayOneShot(broken);
        await Assert.ThrowsAsync<InvalidOperationException>(broken.Load);
        test.Step();
        Assert.False(source.IsPlaying);
        Assert.Single(test.Logged, entry => entry.Text.Contains("Sound Broken"));
    }
}
