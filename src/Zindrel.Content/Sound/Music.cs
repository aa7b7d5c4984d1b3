using Zindrel.Content.Songs;

namespace Zindrel.Content;

/// <summary>
/// The soundtrack. Every track is in stereo and meant to loop. Half a minute and more of stereo each, they are kept in
/// 16 bits, which takes half the memory of 32 and is as fine as a compact disc.
/// </summary>
public static class Music
{
    public static AudioClip Menu { get; } = Track(nameof(HoldMusic), HoldMusic.Render);

    /// <summary>One is picked for each flight. The others let their samples go, and are made again when picked while the flight's music fades in.</summary>
    public static IReadOnlyList<AudioClip> Flights { get; } =
    [
        Track(nameof(Tiptoe), Tiptoe.Render, transient: true),
        Track(nameof(SideEye), SideEye.Render, transient: true),
        Track(nameof(BananaOrbit), BananaOrbit.Render, transient: true),
    ];

    /// <summary>Kept, as it must start the moment the ship blows up.</summary>
    public static AudioClip Destruct { get; } = Track(nameof(SeverancePolka), SeverancePolka.Render);

    public static IReadOnlyList<AudioClip> All { get; } = [Menu, .. Flights, Destruct];

    private static AudioClip Track(string name, Func<float[]> render, bool transient = false) =>
        new(name, render, channels: 2, compact: true, transient: transient);
}
