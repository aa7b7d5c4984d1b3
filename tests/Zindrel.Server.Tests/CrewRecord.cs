using static Zindrel.Protocol.WireText;

namespace Zindrel.Server.Tests;

/// <summary>The two text forms of crews, read as the game reads them.</summary>
internal sealed record CrewRecord(string[] Fields)
{
    public int Id => int.Parse(Fields[0]);

    public string Name => Unescape(Fields[1]);

    public int You => int.Parse(Fields[2]);

    public int Captain => int.Parse(Fields[3]);

    /// <summary>(id, name, weekly, career) of each member.</summary>
    public (int Id, string Name, int Weekly, int Career)[] Members => [.. Fields[4].Split('^').Select(entry => entry.Split(','))
        .Select(member => (int.Parse(member[0]), Unescape(member[1]), int.Parse(member[2]), int.Parse(member[3])))];

    public string InviteCode => Fields[5];

    public string Motto => Unescape(Fields[9]);

    public bool IsPrivate => Fields[10] == "1";

    public int SecondsLeft => int.Parse(Fields[12]);

    /// <summary>The record of a reply "1:record..." or of a bare kick reply.</summary>
    public static CrewRecord Of(string reply)
    {
        var text = reply.StartsWith("1:", StringComparison.Ordinal) ? reply.Split(':')[1] : reply;
        var record = new CrewRecord(text.Split(';'));
        Assert.Equal(13, record.Fields.Length);
        return record;
    }

    /// <summary>The entries of a crew list; null for an empty place.</summary>
    public static string[]?[] List(string list) =>
        list.Length == 0 ? [] : [.. list.Split('~').Select(entry => entry == "0" ? null : entry.Split(';'))];
}
