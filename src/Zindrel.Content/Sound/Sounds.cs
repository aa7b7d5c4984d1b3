/*
 * Builds the catalogue of sound effects while the class is being initialised. Each property wraps
 * a recipe through OneShot, Loop or Impacts, which choose the finishing steps, and Register adds
 * the clip to the shared list behind All. Initialisers run from top to bottom, so the order of the
 * properties is the order of All. Recipes are passed on as delegates, and nothing here calls them.
 */
using System.Runtime.CompilerServices;
using Zindrel.Content.Effects;
using Zindrel.Content.Synthesis;

namespace Zindrel.Content;

/// <summary>Every sound effect, in mono. A clip plays once unless its comment says that it loops.</summary>
public static class Sounds
{
    /// <summary>
    /// Tiers run from 0 to 4, and each adds 1.5 dB: GunFire0 is set to -16 dB and GunFire4 to -10.
    /// </summary>
    private const int Guns = 5;

    // The level of a clip's loudest moment, in decibels.
    private const float Soft = -21, Normal = -16, Loud = -12;

    /// <summary>
    /// Must also stay above the properties that call Impacts; below them it would still be null
    /// when they read it, and the class would fail to initialise.
    /// </summary>
    private static readonly float[] ImpactTunings = [0.88f, 1, 1.15f];

    // Filled by the initialisers below, so it must stay above them.
    private static readonly List<AudioClip> Clips = [];

    public static IReadOnlyList<AudioClip> All => Clips;

    public static AudioClip Tap { get; } = OneShot(InterfaceSounds.Tap, Soft);
    public static AudioClip Back { get; } = OneShot(InterfaceSounds.Back, Loud);
    public static AudioClip BeepLow { get; } = OneShot(() => InterfaceSounds.Beep("C5", 0.16f), Normal);
    public static AudioClip BeepHigh { get; } = OneShot(() => InterfaceSounds.Beep("C6", 0.6f), Normal);
    public static AudioClip CashRegister { get; } = OneShot(InterfaceSounds.CashRegister, Normal);
    public static AudioClip Ding { get; } = OneShot(InterfaceSounds.Ding, Normal);
    public static AudioClip RecordScratch { get; } = OneShot(InterfaceSounds.RecordScratch, Normal);
    public static AudioClip CrateOpen { get; } = OneShot(InterfaceSounds.CrateOpen, Normal);
    public static AudioClip CrateHarp { get; } = OneShot(InterfaceSounds.CrateHarp, Normal);

    public static AudioClip Won { get; } = OneShot(DramaSounds.Won, Loud);
    public static AudioClip Lost { get; } = OneShot(DramaSounds.Lost, Loud);
    public static AudioClip Gong { get; } = OneShot(DramaSounds.Gong, Normal + 2);
    public static AudioClip Switch { get; } = OneShot(DramaSounds.Switch, Normal);
    public static AudioClip Bing { get; } = OneShot(DramaSounds.Bing, Normal);
    public static AudioClip Earthquake { get; } = OneShot(DramaSounds.Earthquake, Loud);
    /// <summary>
    /// At -9 dB this has the highest level of all, one above the dearest gun.
    /// </summary>
    public static AudioClip Explosion { get; } = OneShot(DramaSounds.Explosion, Loud + 3);

    /// <summary>Loops while the mission is typed.</summary>
    public static AudioClip Typewriter { get; } = Loop(InterfaceSounds.Typewriter, Soft);

    /// <summary>Loops while XP counts up.</summary>
    public static AudioClip Incrementer { get; } = Loop(InterfaceSounds.Incrementer, Soft);

    /// <summary>Loops while the player is stunned.</summary>
    public static AudioClip Tased { get; } = Loop(() => DramaSounds.Electrocution(pitch: 80), Soft + 2);

    /// <summary>Loops beside another monkey who is stunned.</summary>
    public static AudioClip OppStun { get; } = Loop(() => DramaSounds.Electrocution(pitch: 124), Soft - 2);

    /// <summary>One shot for each gun, the cheapest first.</summary>
    public static IReadOnlyList<AudioClip> GunFire { get; } =
        [.. Enumerable.Range(0, Guns).Select(tier => OneShot(() => GunSounds.Fire(tier), Normal + 1.5f * tier, $"GunFire{tier}"))];

    public static AudioClip Reload { get; } = OneShot(GunSounds.Reload, Soft);
    public static AudioClip NoAmmo { get; } = OneShot(GunSounds.NoAmmo, Soft - 2);

    public static IReadOnlyList<AudioClip> Glass { get; } = Impacts(ImpactSounds.Glass);
    public static IReadOnlyList<AudioClip> Hit { get; } = Impacts(ImpactSounds.Body);
    public static IReadOnlyList<AudioClip> Metal { get; } = Impacts(ImpactSounds.Metal);
    public static IReadOnlyList<AudioClip> SmallMetal { get; } = Impacts(ImpactSounds.SmallMetal);
    public static IReadOnlyList<AudioClip> Wood { get; } = Impacts(ImpactSounds.Wood);
    public static IReadOnlyList<AudioClip> Wall { get; } = Impacts(ImpactSounds.Wall);
    public static IReadOnlyList<AudioClip> Splat { get; } = Impacts(ImpactSounds.Splat);
    public static IReadOnlyList<AudioClip> Sand { get; } = Impacts(ImpactSounds.Sand);

    /// <summary>
    /// The compiler fills in the name of the property being initialised, so renaming a property
    /// renames its clip.
    /// </summary>
    private static AudioClip OneShot(Func<float[]> recipe, float level, [CallerMemberName] string name = "") =>
        Register(name, () => recipe().AsOneShot(level));

    /// <summary>
    /// Unlike a one-shot, a loop is neither trimmed nor faded: a cut would change its period, and a
    /// fade would be heard as a dip at each pass.
    /// </summary>
    private static AudioClip Loop(Func<float[]> recipe, float level, [CallerMemberName] string name = "") =>
        Register(name, () => recipe().AtLevel(level).Limit());

    /// <summary>
    /// Makes three takes of one recipe, each at its own tuning: Glass gives Glass0 at 0.88, Glass1
    /// at 1 and Glass2 at 1.15. The name is passed on explicitly, since OneShot would otherwise see
    /// Impacts as its caller. The room is added first, so that its tail is levelled and trimmed
    /// with the rest.
    /// </summary>
    private static AudioClip[] Impacts(Func<float, float[]> recipe, [CallerMemberName] string name = "") =>
        [.. ImpactTunings.Select((tune, take) => OneShot(() => recipe(tune).InRoom(), Normal - 2, $"{name}{take}"))];

    /// <summary>
    /// Returns the entry just added, so a property and All hold the same clip.
    /// </summary>
    private static AudioClip Register(string name, Func<float[]> synthesize)
    {
        Clips.Add(new AudioClip(name, synthesize));
        return Clips[^1];
    }
}
