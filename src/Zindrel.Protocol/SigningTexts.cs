namespace Zindrel.Protocol;

/// <summary>
/// The texts and numbers mixed into <see cref="Signatures"/>. They are settings (the section "Signing") and must be the same on a
/// server and on every game that talks to it. They only mark a request as the game's own: the credential is the device id.
/// </summary>
public sealed record SigningTexts
{
    public string Leave { get; init; } = "q7Lm2xVe";

    public string KickCrew { get; init; } = "Hn4wz8RtB";
    public string KickJoin { get; init; } = "c5YpK0dsu3GfA9j";
    public string KickMember { get; init; } = "Ze6oM";
    public int KickOffset { get; init; } = 7319;

    public string MottoBeforeDevice { get; init; } = "t2WbN";
    public string MottoAfterDevice { get; init; } = "Xk8ra";
    public string MottoJoin { get; init; } = "J1vd7Q";
    public string MottoPrivacy { get; init; } = "u5Ec";

    public string FetchDevice { get; init; } = "P9gy3S";
    public string FetchCrew { get; init; } = "m4Dh6w";

    public string SendDevice { get; init; } = "F0ni8";
    public string SendJoin { get; init; } = "b7UqL";
    public string SendSecret { get; init; } = "R3zk5";
    public string SendCrew { get; init; } = "e2Ty";

    public string AdvanceBeforeDevice { get; init; } = "V6sa";
    public string AdvanceAfterDevice { get; init; } = "o1Cj9H";
    public string AdvanceKeys { get; init; } = "w8Gx";
    public string AdvanceJoin { get; init; } = "N5lf2pI";
    public string AdvanceName { get; init; } = "d4Ov7K";
    public int AdvanceMultiplier { get; init; } = 37;
    public int AdvanceAddend { get; init; } = 1009;

    public int ScoreMultiplier { get; init; } = 131;
    public int ScoreAddend { get; init; } = 5471;

    public int FriendMultiplier { get; init; } = 43;
    public int FriendAddend { get; init; } = 2861;
}
