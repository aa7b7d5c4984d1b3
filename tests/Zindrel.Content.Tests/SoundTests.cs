/*
 * Loads each sound and music clip and measures its samples for level, offset and clean ends. Clips
 * that loop are judged by their seam, the others by their silence at both ends.
 */
namespace Zindrel.Content.Tests;

public class SoundTests
{
    private static readonly AudioClip[] Loops = [Sounds.Typewriter, Sounds.Incrementer, Sounds.Tased, Sounds.OppStun, .. Music.All];
    /// <summary>
    /// Two clips of the same name would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, AudioClip> Clips = Sounds.All.Concat(Music.All).ToDictionary(clip => clip.Name);

    public static TheoryData<string> Names => [.. Clips.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task A_clip_is_audible_and_neither_clips_nor_clicks(string name)
    {
        var clip = Clips[name];
        float[] samples = (await clip.Load()).ToArray();

        // Comparing NaN gives false, so it fails here too.
        Assert.True(Array.TrueForAll(samples, sample => MathF.Abs(sample) < 0.99f), "A sample is at full scale or not a number.");
        // Mean square in decibels: a steady 0.1 gives 0.01, or -20.
        Assert.InRange(10 * Math.Log10(samples.Average(sample => sample * sample)), -30, -12);
        Assert.InRange(samples.Average(), -0.005, 0.005);
        if (Loops.Contains(clip))
        {
            for (int channel = 0; channel < clip.Channels; channel++)
            {
                // Channels are interleaved; Frame(1) is this channel's last sample.
                float Frame(int beforeEnd) => samples[samples.Length - beforeEnd * clip.Channels + channel];
                // The jump from end to start may be at most twice the largest step near the end.
                float usualStep = Enumerable.Range(1, 64).Max(i => MathF.Abs(Frame(i) - Frame(i + 1)));
                Assert.InRange(MathF.Abs(samples[channel] - Frame(1)), 0, 2 * usualStep);
            }
        }
        else
        {
            Assert.All([samples[0], .. samples[^32..]], sample => Assert.InRange(sample, -0.002, 0.002));
        }
    }
}
