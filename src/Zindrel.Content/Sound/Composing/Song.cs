using Zindrel.Content.Synthesis;

namespace Zindrel.Content.Composing;

/// <summary>Sounds one note that is held for the given seconds; it may ring on for longer.</summary>
internal delegate float[] Instrument(float pitch, float seconds);

/// <summary>Arranges parts, written as <see cref="Pattern"/>s, into a stereo loop in four-four time.</summary>
/// <param name="chart">The chords, with bars parted by <c>|</c>. It sets the song's length.</param>
/// <param name="swing">How late the off-beat eighths come, as a fraction of a beat.</param>
internal sealed class Song(float beatsPerMinute, string chart, float swing = 0)
{
    private const int BeatsPerBar = 4;
    private const float RoomSeconds = 1.3f;

    /// <summary>Low enough to sit under the sound effects.</summary>
    private const float Level = -19;

    private readonly Chord[][] harmony =
        [.. chart.Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Chord.Parse).ToArray())];

    private readonly Random touch = new(0);
    private readonly List<(float[] Sound, float Time, float Gain, float Pan, float Reverb)> notes = [];

    /// <summary>Adds a part.</summary>
    /// <param name="level">The loudness of each note in decibels, relative to the other parts.</param>
    /// <param name="bars">The bars that the pattern fills, counted from 0; all of them if left out.</param>
    /// <param name="pan">From −1, left, to 1, right.</param>
    public Song Play(Instrument instrument, string pattern, float level, Range? bars = null, float pan = 0, float reverb = 0.25f,
        int octaves = 0)
    {
        Dictionary<(int Note, float Seconds), float[]> sounds = [];
        return Place(pattern, bars, pan, reverb, step => Notes(step).Select(note =>
        {
            float seconds = MathF.Round(Seconds(step.End) - Seconds(step.Start), 2);
            return sounds.TryGetValue((note, seconds), out float[]? sound)
                ? sound
                : sounds[(note, seconds)] = instrument(Pitch.Hertz(note + octaves * Pitch.Octave), seconds).AtLevel(level);
        }));
    }

    /// <summary>Adds a drum, with the same settings as a part.</summary>
    public Song Beat(float[] drum, string pattern, float level, Range? bars = null, float pan = 0, float reverb = 0.12f)
    {
        drum.AtLevel(level);
        return Place(pattern, bars, pan, reverb, _ => [drum]);
    }

    /// <summary>The interleaved stereo samples. Notes and echoes that outlast the last bar sound over the first.</summary>
    public float[] Render()
    {
        float seconds = Seconds(harmony.Length);
        float[] send = Synth.Silence(seconds);
        notes.ForEach(note => send.AddAround(note.Sound, note.Gain * note.Reverb, note.Time));

        var stereo = new float[send.Length * 2];
        float[] channel = new float[send.Length];
        double energy = 0;
        for (int side = 0; side < 2; side++)
        {
            Array.Clear(channel);
            channel.AddAround(Room.Echoes(send, RoomSeconds, size: 1.2f + 0.13f * side));
            int direction = 2 * side - 1;
            notes.ForEach(note => channel.AddAround(note.Sound, note.Gain * MathF.Sqrt(1 + direction * note.Pan), note.Time));
            for (int i = 0; i < channel.Length; i++)
            {
                stereo[2 * i + side] = channel[i];
                energy += channel[i] * channel[i];
            }
        }

        return stereo.Gain(Mastering.Decibels(Level) / (float)Math.Sqrt(energy / stereo.Length)).Limit();
    }

    private Song Place(string pattern, Range? bars, float pan, float reverb, Func<Step, IEnumerable<float[]>> sounds)
    {
        var (first, count) = (bars ?? Range.All).GetOffsetAndLength(harmony.Length);
        foreach (var step in Pattern.Parse(pattern, first, first + count))
        {
            float gain = step.Symbol switch { "X" => 1.4f, "o" => 0.45f, _ => 1 } * touch.Range(0.88f, 1);
            notes.AddRange(sounds(step).Select(sound => (sound, Seconds(step.Start), gain, pan, reverb)));
        }

        return this;
    }

    private int[] Notes(Step step)
    {
        var chord = ChordAt(step.Start);
        return step.Symbol switch
        {
            "X" or "x" or "o" => chord.Voicing,
            "1" => [chord.Bass],
            "3" => [chord.Bass + chord.Intervals[0]],
            "5" => [chord.Bass + chord.Intervals[1]],
            "7" => [chord.Bass + chord.Intervals[2]],
            "8" => [chord.Bass + Pitch.Octave],
            ">" => [ChordAt(step.End).Bass - 1],
            _ => [Pitch.Parse(step.Symbol)],
        };
    }

    private Chord ChordAt(float bar)
    {
        var chords = harmony[(int)bar % harmony.Length];
        return chords[(int)(bar % 1 * chords.Length)];
    }

    private float Seconds(float bar)
    {
        float beat = bar * BeatsPerBar;
        float offBeat = 1 - MathF.Abs(2 * (beat % 1) - 1);
        return (beat + swing * offBeat) * 60 / beatsPerMinute;
    }
}
