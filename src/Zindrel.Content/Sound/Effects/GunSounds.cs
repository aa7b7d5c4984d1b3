/*
 * Builds the gun's firing, reload and empty-click sounds from waves, bursts and filters, each
 * finished in a room. Fire's tier tests are cumulative, so tier 4 passes through all of them and
 * stacks every layer. Sparks comes without a room, since other effects mix it into sounds of their
 * own.
 */
using Zindrel.Content.Composing;
using Zindrel.Content.Synthesis;
using static Zindrel.Content.Synthesis.Synth;

namespace Zindrel.Content.Effects;

internal static class GunSounds
{
    /// <summary>A zap. Each tier, from 0, is lower and longer than the last, and adds a layer to it.</summary>
    public static float[] Fire(int tier)
    {
        // Tier 0 decays over 0.05 s in a 0.3 s buffer, tier 4 over 0.19 s in 1.14 s; the layers
        // below take their lengths from these.
        float decay = 0.05f + 0.035f * tier, seconds = decay * 6;
        Curve dive = Settle(2600 - 250 * tier, 420 / (1f + tier), 0.025f + 0.012f * tier);
        float[] shot = Tone(Wave.Square, seconds, dive).LowPass(5000).Decay(decay).Gain(0.5f).Add(Puff(3500, 0.008f), 0.7f);
        if (tier >= 1)
        {
            shot = shot.Add(Sparks(decay * 3, 14 * tier).Decay(decay * 1.5f), 0.7f);
        }

        if (tier >= 2)
        {
            shot = shot.Add(Thump(220, 70 - 6 * tier, decay * 0.7f), 0.8f);
        }

        if (tier >= 3)
        {
            // It follows the dive at 1.49 times its pitch, nearly a fifth above, so the two glide
            // in parallel.
            shot = shot.Add(Tone(Wave.Saw, seconds, time => dive(time) * 1.49f).LowPass(Settle(7000, 500, decay), 4).Decay(decay), 0.4f);
        }

        if (tier >= 4)
        {
            shot = shot.Add(Noise(seconds).LowPass(Settle(4000, 250, 0.15f)).Decay(decay * 1.4f), 1.6f);
        }

        return shot.Drive(1 + 0.3f * tier).LowPass(9000).InRoom(0.12f + 0.03f * tier, 0.3f + 0.12f * tier);
    }

    /// <summary>A cell slides in, latches and whines up to charge.</summary>
    public static float[] Reload() =>
        Latch(900).Add(Noise(0.1f).BandPass(time => 1500 + 15000 * time, 3).Fade(0.04f, 0.03f), 0.5f, at: 0.03f)
            .Add(Latch(620), 1.2f, at: 0.14f)
            .Add(Tone(Wave.Sine, 0.32f, Settle(500, 2600, 0.2f)).Fade(0.1f, 0.1f), 0.16f, at: 0.17f).InRoom();

    public static float[] NoAmmo() => Latch(1200).Add(Latch(750), 0.5f, at: 0.045f).InRoom(0.1f, 0.2f);

    /// <summary>
    /// The count is also the seed, so another count gives another pattern, not the same one with
    /// more sparks.
    /// </summary>
    public static float[] Sparks(float seconds, int count) =>
        Scatter(seconds, count, seed: count, random => Puff(random.Range(2000, 6000), 0.002f, random.Next()));

    private static float[] Latch(float pitch) => Puff(pitch * 3, 0.005f).Add(Drums.Woodblock(pitch).Decay(0.02f), 0.6f);
}
