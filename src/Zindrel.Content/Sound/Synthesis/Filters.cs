/*
 * Turns five extension methods into calls of one loop, Filter, which overwrites the buffer and
 * returns it for chaining. A fixed cutoff becomes a constant curve.
 */
using static Zindrel.Content.Synthesis.Synth;

namespace Zindrel.Content.Synthesis;

/// <summary>Two-pole state-variable filters, in place. They stay stable however fast the cutoff moves.</summary>
internal static class Filters
{
    /// <summary>
    /// About 1 over the square root of 2, the highest resonance that raises no peak at the cutoff.
    /// </summary>
    private const float Flat = 0.707f;
    private const int SamplesPerRetune = 16;

    private enum Pass { Low, Band, High }

    public static float[] LowPass(this float[] signal, float cutoff) => signal.LowPass(_ => cutoff);

    public static float[] LowPass(this float[] signal, Curve cutoff, float resonance = Flat) => Filter(signal, Pass.Low, cutoff, resonance);

    public static float[] BandPass(this float[] signal, float centre, float resonance) => signal.BandPass(_ => centre, resonance);

    public static float[] BandPass(this float[] signal, Curve centre, float resonance) => Filter(signal, Pass.Band, centre, resonance);

    public static float[] HighPass(this float[] signal, float cutoff) => Filter(signal, Pass.High, _ => cutoff, Flat);

    private static float[] Filter(float[] signal, Pass pass, Curve cutoff, float resonance)
    {
        float damping = 1 / resonance, bandState = 0, lowState = 0, tuning = 0, scale = 0;
        for (int i = 0; i < signal.Length; i++)
        {
            // True at sample 0, so tuning and scale are set before their first use.
            if (i % SamplesPerRetune == 0)
            {
                tuning = MathF.Tan(MathF.PI * MathF.Min(cutoff(i / Rate), HighestPitch) / Rate);
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            // Solved first, because band and low follow from it within the same sample.
            float high = (signal[i] - (damping + tuning) * bandState - lowState) * scale;
            float band = tuning * high + bandState;
            float low = tuning * band + lowState;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            // At its centre the raw band output is as large as the resonance; damping, its
            // inverse, brings that back to 1.
            signal[i] = pass switch { Pass.Low => low, Pass.Band => band * damping, _ => high };
        }

        return signal;
    }
}
