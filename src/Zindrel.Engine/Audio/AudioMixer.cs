using System.Collections.Concurrent;

namespace Zindrel.Engine;

/// <summary>
/// Sums the playing sounds into stereo at <see cref="SampleRate"/> frames a second. The engine thread queues commands
/// without waiting; the sound output pulls frames with <see cref="Mix"/> from its own thread. Every start, stop, pause
/// and change of volume is ramped over <see cref="RampFrames"/>, so none of them clicks.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = AudioClip.SampleRate;

    /// <summary>5 ms.</summary>
    public const int RampFrames = 220;

    // With no output pulling, commands would pile up for ever; past this many the oldest go, as nothing would play them.
    private const int QueueLimit = 8192;

    private const float RampStep = 1f / RampFrames;

    private readonly ConcurrentQueue<MixCommand> commands = new();
    private readonly List<MixVoice> voices = new(128);
    private int queued;
    private int voiceCount;
    private float master = 1, masterTarget = 1;

    /// <summary>Sounds being mixed, as of the last <see cref="Mix"/>; one that waits for its clip counts.</summary>
    public int VoiceCount => Volatile.Read(ref voiceCount);

    /// <summary>
    /// Fills a buffer of interleaved stereo frames (left, right, left, …) with the next frames of sound, each in −1..1;
    /// a sum above 0.8 is bent softly under 1 rather than cut.
    /// Call it from one thread at a time; it neither waits nor allocates.
    /// </summary>
    public void Mix(Span<float> interleavedStereo)
    {
        ApplyCommands();
        interleavedStereo.Clear();
        int frames = interleavedStereo.Length / 2;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (!Render(voice, interleavedStereo[..(frames * 2)]))
            {
                voice.Finish();
                voices[i] = voices[^1];
                voices.RemoveAt(voices.Count - 1);
            }
        }
        for (int f = 0; f < frames; f++)
        {
            master += Math.Clamp(masterTarget - master, -RampStep, RampStep);
            interleavedStereo[2 * f] = Limit(interleavedStereo[2 * f] * master);
            interleavedStereo[2 * f + 1] = Limit(interleavedStereo[2 * f + 1] * master);
        }
        Volatile.Write(ref voiceCount, voices.Count);
    }

    internal void Send(MixCommand command)
    {
        commands.Enqueue(command);
        if (Interlocked.Increment(ref queued) <= QueueLimit)
            return;
        if (commands.TryDequeue(out _))
            Interlocked.Decrement(ref queued);
    }

    private void ApplyCommands()
    {
        while (commands.TryDequeue(out var command))
        {
            Interlocked.Decrement(ref queued);
            var voice = command.Voice;
            switch (command.Operation)
            {
                case MixOperation.Play when voice is not null:
                    voice.Position = command.Frame;
                    (voice.Pitch, voice.Loop) = (command.Pitch, command.Loop);
                    (voice.GainLeft, voice.GainRight, voice.TargetLeft, voice.TargetRight) = (command.Left, command.Right, command.Left, command.Right);
                    // A clip starts from silence already; a start in its middle does not.
                    (voice.Fade, voice.FadeTarget) = (command.Frame > 0 ? 0 : 1, 1);
                    voices.Add(voice);
                    break;
                case MixOperation.Set when voice is not null:
                    (voice.TargetLeft, voice.TargetRight, voice.Pitch, voice.Loop) = (command.Left, command.Right, command.Pitch, command.Loop);
                    break;
                case MixOperation.Pause when voice is not null:
                    voice.FadeTarget = 0;
                    if (voice.Data is null)
                        voice.Fade = 0;
                    break;
                case MixOperation.Resume when voice is not null && !voice.Stopping:
                    voice.FadeTarget = 1;
                    break;
                case MixOperation.Stop when voice is not null:
                    (voice.FadeTarget, voice.Stopping) = (0, true);
                    break;
                case MixOperation.Master:
                    masterTarget = command.Left;
                    break;
            }
        }
    }

    /// <summary>Adds a voice's frames to the buffer; false once it has finished.</summary>
    private static bool Render(MixVoice voice, Span<float> output)
    {
        if (voice.Data is null)
        {
            if (voice.Samples.IsCompletedSuccessfully)
                (voice.Data, voice.Frames) = (voice.Samples.Result, voice.Samples.Result.Length / voice.Channels);
            else
                return !voice.Samples.IsCompleted && !(voice.Stopping && voice.FadeTarget == 0);
            if (voice.Frames == 0)
                return false;
        }
        return voice.Data.Floats is { } floats
            ? Render(voice, output, new FloatSamples(floats))
            : Render(voice, output, new ShortSamples(voice.Data.Shorts!));
    }

    // One copy of the loop for each kind of sample, so that reading one costs no test.
    private static bool Render<TSamples>(MixVoice voice, Span<float> output, TSamples data)
        where TSamples : struct, ISamples
    {
        int frames = voice.Frames, channels = voice.Channels;
        for (int f = 0; f < output.Length / 2; f++)
        {
            voice.Fade += Math.Clamp(voice.FadeTarget - voice.Fade, -RampStep, RampStep);
            if (voice.Fade <= 0 && voice.FadeTarget <= 0)
                return !voice.Stopping;
            voice.GainLeft += Math.Clamp(voice.TargetLeft - voice.GainLeft, -RampStep, RampStep);
            voice.GainRight += Math.Clamp(voice.TargetRight - voice.GainRight, -RampStep, RampStep);

            int at = (int)voice.Position;
            float between = (float)(voice.Position - at);
            int next = at + 1 < frames ? at + 1 : voice.Loop ? 0 : at;
            float left = Lerp(data[at * channels], data[next * channels], between);
            float right = channels == 2 ? Lerp(data[at * 2 + 1], data[next * 2 + 1], between) : left;
            output[2 * f] += left * voice.GainLeft * voice.Fade;
            output[2 * f + 1] += right * voice.GainRight * voice.Fade;

            voice.Position += voice.Pitch;
            if (voice.Position >= frames)
            {
                if (!voice.Loop)
                    return false;
                voice.Position %= frames;
            }
        }
        return true;
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    // Leaves the sum alone up to the knee and bends what lies above it smoothly towards full scale, so that many loud
    // sounds at once round off rather than crackle.
    private static float Limit(float sample)
    {
        const float Knee = 0.8f, Room = 1 - Knee;
        float size = MathF.Abs(sample);
        return size <= Knee ? sample : MathF.CopySign(Knee + Room * MathF.Tanh((size - Knee) / Room), sample);
    }

    private interface ISamples
    {
        float this[int index] { get; }
    }

    private readonly struct FloatSamples(float[] samples) : ISamples
    {
        public float this[int index] => samples[index];
    }

    private readonly struct ShortSamples(short[] samples) : ISamples
    {
        public float this[int index] => samples[index] * ClipSamples.Step;
    }
}
