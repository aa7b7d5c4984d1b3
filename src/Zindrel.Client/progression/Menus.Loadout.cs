namespace Zindrel.Client;

public sealed partial class Menus
{
    /// <summary>The player's loadout as the welcome record carries it; the notice "MatchPrefixGenerate" rebuilds it.</summary>
    public static string MatchPrefix = Client.MatchPrefix.Plain.Write();
}
