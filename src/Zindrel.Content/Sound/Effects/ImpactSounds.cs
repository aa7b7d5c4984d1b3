/*
 * Synthesizes shots hitting surfaces, each from a blow, a ringing body or filtered noise, with
 * bursts for the contact. The scatters use fixed seeds, so the takes of a surface differ through
 * tune alone and keep the same rhythm of shards or bubbles. The samples are returned without a
 * room.
 */
using Zindrel.Content.Composing;
using Zindrel.Content.Synthesis;
using static Zindrel.Content.Synthesis.Synth;

namespace Zindrel.Content.Effects;

/// <summary>A shot landing on each surface. <c>tune</c> scales the pitch, so that the takes of one surface differ.</summary>
internal static class ImpactSounds
{
    public static float[] Glass(float tune) =>
        Puff(5000, 0.008f).Add(Tink(2300 * tune))
            .Add(Scatter(0.2f, 6, seed: 1, random => Tink(random.Range(2800, 5200) * tune)), 0.3f, at: 0.02f);

    /// <summary>A soft blow and a cartoon's spring.</summary>
    public static float[] Body(float tune) =>
        Thump(260 * tune, 95 * tune, 0.045f).Add(Puff(1100 * tune, 0.014f), 0.8f)
            .Add(Tone(Wave.Triangle, 0.3f, time => tune * (260 + 600 * time + 45 * Sin(26 * time))).Decay(0.08f), 0.5f, at: 0.015f);

    /// <summary>
    /// Ratios such as 1.58 and 2.31 are not whole numbers, so the metal clangs instead of sounding
    /// a clear note; at a tune of 1 these two ring at 616 and 901 Hz.
    /// </summary>
    public static float[] Metal(float tune) =>
        Struck(390 * tune, new(1, 1, 0.12f), new(1.58f, 0.8f, 0.1f), new(2.31f, 1, 0.09f), new(3.7f, 0.6f, 0.06f), new(6, 0.4f, 0.04f))
            .Add(Puff(2500, 0.008f), 2);

    /// <summary>A ping and its ricochet.</summary>
    public static float[] SmallMetal(float tune) =>
        Struck(1500 * tune, new(1, 1, 0.05f), new(1.47f, 0.6f, 0.04f), new(2.9f, 0.4f, 0.02f)).Add(Puff(4000, 0.003f))
            .Add(Tone(Wave.Sine, 0.3f, Settle(3400 * tune, 1300 * tune, 0.15f)).Decay(0.09f), 0.35f, at: 0.02f);

    public static float[] Wood(float tune) => Drums.Woodblock(360 * tune).Add(Puff(1300 * tune, 0.012f), 0.6f);

    public static float[] Wall(float tune) =>
        Thump(240 * tune, 110 * tune, 0.03f).Add(Puff(900 * tune, 0.025f)).Add(Puff(3500, 0.004f), 0.5f);

    /// <summary>
    /// The narrow band lets little of the noise through, so Peak brings it back to a known level
    /// before the decay shapes it.
    /// </summary>
    public static float[] Splat(float tune) =>
        Noise(0.25f).BandPass(Settle(2800 * tune, 450 * tune, 0.04f), 4).Peak(1).Decay(0.06f)
            .Add(Scatter(0.14f, 5, seed: 2, random => Bubble(random.Range(300, 700) * tune)), 0.35f);

    public static float[] Sand(float tune) =>
        Puff(2600 * tune, 0.05f).Fade(0.008f, 0).Add(Puff(350 * tune, 0.02f), 0.6f).Add(GunSounds.Sparks(0.2f, 25).Decay(0.1f), 0.3f);

    private static float[] Tink(float pitch) => Struck(pitch, new(1, 1, 0.05f), new(2.32f, 0.4f, 0.025f));

    /// <summary>
    /// Thump glides from its first pitch to its second. The blows above fall, while this one rises,
    /// as from 500 to 1100 Hz.
    /// </summary>
    private static float[] Bubble(float pitch) => Thump(pitch, pitch * 2.2f, 0.02f);
}
