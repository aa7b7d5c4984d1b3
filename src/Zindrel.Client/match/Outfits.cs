namespace Zindrel.Client;

/// <summary>One outfit of the showroom and the seats.</summary>
/// <param name="Recovery">0 to 1: how much faster its wearer shakes off a stun.</param>
public sealed record Outfit(string Name, float Recovery);

/// <summary>The outfit table, by outfit number. The first three are free.</summary>
public static class Outfits
{
    private static readonly Outfit Blank = new("", 0);

    public const int Free = 3;

    public static IReadOnlyList<Outfit> All { get; } =
    [
        new("Naked Light", 0), new("Naked Medium", 0), new("Naked Dark", 0),
        new("Casual Buttons", 0.13f), new("Casual Tee", 0.14f), new("Casual Plaid", 0.15f),
        new("Construction", 0.24f), new("Office Worker", 0.35f), new("Office Boss", 0.39f),
        new("Police", 0.42f), new("Scientist", 0.46f), new("Suit", 0.49f),
        new("Doctor", 0.52f), new("Navy", 0.57f), new("Surgeon", 0.65f),
        new("Hazmat", 0.68f), new("Pilot", 0.72f), new("Secret Agent", 0.75f),
        new("Thief", 0.77f), new("Astronaut", 0.8f), new("Clown", 0.84f),
        new("Diver", 0.97f),
    ];

    /// <summary>An outfit by number; a number past the table, for a model added without a row, has no name and no recovery.</summary>
    public static Outfit Of(int outfit) => outfit >= 0 && outfit < All.Count ? All[outfit] : Blank;

    /// <summary>How far above the avatar's feet a seat's name floats: higher over hats and helmets.</summary>
    public static float NameLabelHeight(int outfit) => outfit switch
    {
        9 or 13 or 16 => 3,
        15 or 19 or 21 => 3.15f,
        _ => 2.9f,
    };
}
