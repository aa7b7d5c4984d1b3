namespace Zindrel.Client;

/// <summary>One player of the coming or running match, as its welcome record described it.</summary>
public sealed class OnlinePlayer
{
    public string Name = "";
    public int Mode;
    public int DatabaseID;
    public int Seed;
    public List<string> Prefix = [];
    public string Key = "";
    public bool IsYou;
    public string GCID = "";
    public bool Disconnected;

    public string DebugData() => string.Create(
        WireNumbers.Culture, $"Name: {Name}; Mode: {Mode}; DatabaseID: {DatabaseID}; Seed: {Seed}; Prefix: {string.Join(",", Prefix)}; Key: {Key};");
}
