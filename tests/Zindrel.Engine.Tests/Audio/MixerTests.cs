/*
 * Checks the samples the audio mixer puts out, pulling stereo frames by hand in place of a sound
 * device. A test sets up an AudioSource, commands it as the engine thread would, then calls Pull,
 * which has the mixer fill an interleaved left-right buffer and moves its voices on by that many
 * frames. The order of source calls and pulls is thus the timeline, and a pull whose result is
 * dropped still counts. The world's Step moves the engine's clock, which runs apart from the
 * mixer's.
 */
namespace Zindrel.Engine.Tests.Audio;

/// <summary>The mixer as the sound output sees it: frames pulled after the engine thread's commands.</summary>
public sealed class MixerTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly AudioSource source;

    public MixerTests() => source = new GameObject(test.World, "Speaker").AddComponent<AudioSource>();

    private AudioMixer Mixer => test.World.Audio.Mixer;

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(0.5f, 0.25f)]
    [InlineData(0f, 0f)]
    public void VolumeScalesTheClipInBothEars(float volume, float expected)
    {
        source.Clip = Constant(0.5f, seconds: 1);
        source.Volume = volume;
        source.Play();
        var frames = Pull(100);
        Assert.All(frames, sample => Assert.Equal(expected, sample, 5));
    }

    [Fact]
    public void AVolumeChangedWhilePlayingRampsWithoutAJump()
    {
        source.Clip = Constant(1, seconds: 1);
        source.Play();
        Pull(10);
        source.Volume = 0.2f;
        test.Step();
        // The drop of 0.8 spread over RampFrames is 0.8 / RampFrames a frame, so a limit of 2 /
        // RampFrames lets a ramp through but not a step. Twice RampFrames lets the ramp finish
        // before the last sample is read.
        var frames = Pull(AudioMixer.RampFrames * 2);
        AssertNoJump(frames, 2f / AudioMixer.RampFrames);
        Assert.Equal(0.2f, frames[^1], 4);
    }

    [Fact]
    public void PitchResamplesLinearly()
    {
        // A ramp 0, 1, 2, … scaled down: at half speed the mixer reads halfway between samples.
        source.Clip = AudioClip.FromSamples("Ramp", [.. Enumerable.Range(0, 1000).Select(i => i / 1000f)]);
        source.Pitch = 0.5f;
        source.Play();
        var slow = Left(Pull(8));
        Assert.Equal([0, 0.0005f, 0.001f, 0.0015f, 0.002f, 0.0025f, 0.003f, 0.0035f], slow, new Near(1e-6f));

        source.Pitch = 2;
        source.Play();
        // Passes over the ramp in which the restarted source's former voice may still sound. Two
        // source samples a frame then give a step of 2 × 0.001.
        Pull(AudioMixer.RampFrames);
        var fast = Left(Pull(4));
        Assert.Equal(0.002f, fast[1] - fast[0], 5);
    }

    [Fact]
    public void OneShotsLayerOverEachOtherAndOverTheMainSound()
    {
        var clip = Constant(0.25f, seconds: 1);
        source.Clip = clip;
        source.Play();
        source.PlayOneShot(clip, 0.5f);
        source.PlayOneShot(clip);
        // The sum, 0.625, stays below the level where loud sums start to bend, so the voices add
        // exactly.
        Assert.All(Pull(50), sample => Assert.Equal(0.25f + 0.125f + 0.25f, sample, 5));
        Assert.Equal(3, Mixer.VoiceCount);
    }

    [Fact]
    public void ALoopWrapsWithoutASeam()
    {
        // 100 whole periods of a sine in the clip: across the wrap the steps must stay those of a sine.
        const int Length = 4410;
        var clip = AudioClip.FromSamples("Hum", [.. Enumerable.Range(0, Length).Select(i => 0.5f * MathF.Sin(2 * MathF.PI * 100 * i / Length))]);
        source.Clip = clip;
        source.Loop = true;
        source.Play();
        var frames = Left(Pull(Length * 3));
        // The steepest slope of the sine is its amplitude times the angle per sample: 0.5 × 2π ×
        // 100 / 4410 ≈ 0.071.
        float largestStep = 0.5f * 2 * MathF.PI * 100 / Length;
        AssertNoJump(frames, largestStep * 1.01f);
        Assert.Equal(frames[10], frames[Length + 10], 4);
        Assert.Equal(1, Mixer.VoiceCount);
    }

    [Fact]
    public void AStopFadesOutWithoutAClickAndEndsTheVoice()
    {
        source.Clip = Constant(0.9f, seconds: 2);
        source.Play();
        Pull(100);
        source.Stop();
        // The engine side reports the stop at once, while the mixer's voice lives on until its
        // fade has run.
        Assert.False(source.IsPlaying);
        var frames = Pull(AudioMixer.RampFrames + 50);
        AssertNoJump(frames, 0.01f);
        Assert.Equal(0, frames[^1]);
        Assert.Equal(0, Mixer.VoiceCount);
    }

    [Fact]
    public void PauseHoldsThePlaceAndUnPauseGoesOnFromIt()
    {
        source.Clip = AudioClip.FromSamples("Ramp", [.. Enumerable.Range(0, 44100).Select(i => i / 44100f)]);
        source.Play();
        Pull(1000);
        source.Pause();
        var faded = Left(Pull(AudioMixer.RampFrames + 100));
        Assert.Equal(0, faded[^1]);
        AssertNoJump(faded, 0.01f);
        source.UnPause();
        var resumed = Left(Pull(AudioMixer.RampFrames + 10));
        AssertNoJump(resumed, 0.01f);
        // The place moves on during the fade-out and the fade-in, RampFrames each, but not during
        // the 100 silent frames between. Counting those would shift the result by 100 / 44100 ≈
        // 0.0023, more than three decimals forgive.
        Assert.Equal((1000 + AudioMixer.RampFrames + AudioMixer.RampFrames + 10) / 44100f, resumed[^1], 3);
    }

    [Fact]
    public void ListenerVolumeScalesEverythingAndFadesSmoothly()
    {
        source.Clip = Constant(0.8f, seconds: 1);
        source.Play();
        Pull(10);
        test.World.Audio.ListenerVolume = 0.5f;
        var frames = Pull(AudioMixer.RampFrames * 3);
        AssertNoJump(frames, 0.01f);
        Assert.Equal(0.4f, frames[^1], 4);
        test.World.Audio.ListenerVolume = float.NaN;
        Assert.Equal(1, test.World.Audio.ListenerVolume);
    }

    [Fact]
    public async Task ASoundPlayedBeforeItsClipIsReadyStartsFromTheBeginningOnceItIs()
    {
        using var gate = new ManualResetEventSlim();
        var clip = new AudioClip("Slow", () =>
        {
            gate.Wait();
            return [0.1f, 0.2f, 0.3f, 0.4f];
        });
        source.Clip = clip;
        source.Play();
        Assert.All(Pull(64), sample => Assert.Equal(0, sample));
        // The engine's clock must not run ahead while the clip is still being made, or the sound
        // would begin partway in.
        test.Step(5);
        Assert.True(source.IsPlaying);
        Assert.Equal(0, source.Time);

        // The gate has to open before the wait for Load, which could otherwise not finish.
        gate.Set();
        await clip.Load();
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.4f, 0, 0], Left(Pull(6)));
    }

    [Fact]
    public void AStereoClipKeepsItsSides()
    {
        source.Clip = AudioClip.FromSamples("Wide", [0.5f, -0.25f, 0.5f, -0.25f], channels: 2);
        source.Play();
        Assert.Equal([0.5f, -0.25f, 0.5f, -0.25f, 0, 0], Pull(3));
    }

    [Fact]
    public async Task ACompactClipMixesAsItsFullSamplesWithinOneStepAndLoopsWithoutASeam()
    {
        // A stereo loop of whole periods at two pitches, played at an odd pitch so that the mixer reads between samples.
        const int Length = 4410;
        // The samples are interleaved: even indices are the left ear with 100 periods, odd ones
        // the right with 37, and i / 2 is the frame number in whole numbers.
        float[] hum = [.. Enumerable.Range(0, Length * 2).Select(i => 0.7f * MathF.Sin(2 * MathF.PI * (i % 2 == 0 ? 100 : 37) * (i / 2) / Length))];
        var compact = new AudioClip("Compact", () => hum, channels: 2, compact: true);
        Assert.Equal(Length * 2L * sizeof(short), (await compact.Load()).Bytes);

        float[] Mixed(AudioClip clip)
        {
            source.Clip = clip;
            (source.Loop, source.Pitch) = (true, 1.37f);
            source.Play();
            var frames = Pull(Length * 3);
            source.Stop();
            // Lets the stopped voice fade out completely, so that nothing of the first clip is
            // mixed into the second run.
            Pull(AudioMixer.RampFrames + 1);
            return frames;
        }
        var full = Mixed(AudioClip.FromSamples("Full", hum, channels: 2));
        var small = Mixed(compact);

        Assert.Equal(full, small, new Near(1.01f / short.MaxValue));
        // The slope bound grows with the pitch of 1.37, and two steps of 16-bit rounding are
        // added. The left ear is taken alone because the sides differ, and AssertNoJump would take
        // that difference for a jump.
        AssertNoJump(Left(small), 0.7f * 2 * MathF.PI * 100 / Length * 1.37f * 1.01f + 2f / short.MaxValue);
    }

    [Fact]
    public void CompactSamplesRoundToTheNearestStepAndHoldWhatLiesOutsideFullScale()
    {
        // Half of full scale is 16383.5 steps and rounds away from zero to 16384. Values outside
        // ±1, infinity included, are held at ±32767, and NaN becomes silence.
        var samples = ClipSamples.Compact([0, 0.5f, -0.5f, 1, -1, 1.5f, -7, float.NaN, float.PositiveInfinity, 0.4f / short.MaxValue]);
        Assert.Equal([0, 16384, -16384, 32767, -32767, 32767, -32767, 0, 32767, 0],
            samples.ToArray().Select(sample => (int)MathF.Round(sample * short.MaxValue)));
        Assert.Equal(0.5f, samples[1], 4);
    }

    /// <summary>
    /// Two equal one-shots are summed: 0.8 comes through unchanged, 0.9 is bent to 0.8924, 1.5 to
    /// 0.9996, and −8 ends at −1, so the curve serves both signs.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.8f)]
    [InlineData(0.45f, 0.8924f)]
    [InlineData(0.75f, 0.9996f)]
    [InlineData(-4f, -1f)]
    public void ASumAboveTheKneeBendsUnderFullScale(float each, float expected)
    {
        var clip = Constant(each, seconds: 1);
        source.PlayOneShot(clip);
        source.PlayOneShot(clip);
        Assert.All(Pull(10), sample => Assert.Equal(expected, sample, 3));
    }

    [Fact]
    public async Task TheOutputThreadMixesWhileTheEngineThreadPlaysAndStops()
    {
        var clip = Constant(0.1f, seconds: 0.05f);
        using var stop = new CancellationTokenSource();
        var output = Task.Run(() =>
        {
            var buffer = new float[256 * 2];
            while (!stop.IsCancellationRequested)
            {
                Mixer.Mix(buffer);
                Assert.All(buffer, sample => Assert.InRange(sample, -1, 1));
            }
        });
        source.Clip = clip;
        source.Loop = true;
        for (int frame = 0; frame < 300; frame++)
        {
            if (frame % 3 == 0)
                source.Play();
            source.PlayOneShot(clip, 0.5f);
            // The pitch cycles through seven values from 0.5 to 2, so running voices change speed
            // while the other thread mixes them.
            source.Pitch = 0.5f + frame % 7 * 0.25f;
            if (frame % 5 == 0)
                source.Stop();
            test.Step();
        }
        source.Stop();
        test.Step();
        stop.Cancel();
        // Rethrows a failed assertion from the mixing task, and ends that task before Pull calls
        // Mix from here.
        await output;
        // Stopped sounds fade at once; one-shots that the engine's clock saw end play out in the output's own time.
        Pull(AudioClip.SampleRate / 10 + AudioMixer.RampFrames);
        Assert.Equal(0, Mixer.VoiceCount);
    }

    private static AudioClip Constant(float level, float seconds) =>
        AudioClip.FromSamples("Constant", Enumerable.Repeat(level, (int)(seconds * AudioClip.SampleRate)).ToArray());

    /// <summary>
    /// A frame is one left and one right sample, hence twice as many floats as frames.
    /// </summary>
    private float[] Pull(int frames)
    {
        var buffer = new float[frames * 2];
        Mixer.Mix(buffer);
        return buffer;
    }

    private static float[] Left(float[] stereo) => [.. stereo.Where((_, i) => i % 2 == 0)];

    /// <summary>
    /// Compares neighbours in the array. On interleaved output this also compares left with right,
    /// so pass such a buffer only when both ears should be equal.
    /// </summary>
    private static void AssertNoJump(float[] samples, float threshold)
    {
        for (int i = 1; i < samples.Length; i++)
            Assert.True(MathF.Abs(samples[i] - samples[i - 1]) <= threshold, $"A jump of {samples[i] - samples[i - 1]} at {i}.");
    }

    private sealed class Near(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= tolerance;

        /// <summary>
        /// Values within a tolerance can't be sorted into matching hash buckets, so one shared hash
        /// keeps the rule that equal values hash alike.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
