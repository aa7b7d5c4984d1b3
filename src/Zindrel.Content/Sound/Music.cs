using Zindrel.Content.Songs;

namespace Zindrel.Content;

/// <summary>The soundtrack. Every track is in stereo and meant to loop.</summary>
public static class Music
{
    public static AudioClip Menu { get; } = Track(nameof(HoldMusic), HoldMusic.Render);

    public static IReadOnlyList<AudioClip> Flights { get; } =
        [Track(nameof(Tiptoe), Tiptoe.Render), Track(nameof(SideEye), SideEye.Render), Track(nameof(BananaOrbit), BananaOrbit.Render)];

    public static AudioClip Destruct { get; } = Track(nameof(SeverancePolka), SeverancePolka.Render);

    public static IReadOnlyList<AudioClip> All { get; } = [Menu, .. Flights, Destruct];

    // Half a minute and more of stereo each: kept in 16 bits, which takes half the memory of 32 and sounds the same.
    private static AudioClip Track(string name, Func<float[]> render) => new(name, render, channels: 2, compact: true);
}
