/*
 * Checks the colon-separated text that peers exchange: a number for the kind of message, a key,
 * then the fields of that kind. The Messages table pairs objects with their exact text and drives
 * one test that writes and reads both ways. The other tests hand raw text to PeerMessage.Read,
 * which answers null for what it refuses and a typed message for what it tolerates.
 */
using System.Globalization;

namespace Zindrel.Client.Tests.Formats;

public class PeerMessageTests
{
    /// <summary>
    /// Chat is escaped so that its own colon, written %3a, cannot split the field. A shot's point
    /// is rounded to two decimals, -5.126 to -5.13 and 9.999 to 10.00, and an empty second name
    /// still keeps its place between two colons.
    /// </summary>
    public static TheoryData<PeerMessage, string> Messages => new()
    {
        { new CountdownMessage("aB3"), "2:aB3:0" },
        { new PresetChatMessage("aB3", 9), "3:aB3:9" },
        { new FreeChatMessage("aB3", "hi: all"), "4:aB3:hi%3a%20all" },
        { new LookMessage("aB3", "Kiki", new Quaternion(0.1f, -0.25f, 0, 1)), "5:aB3:Kiki:0.1,-0.25,0,1" },
        { new DestructMessage("aB3", 12.5f), "6:aB3:12.5" },
        { new WeaponMessage("aB3", true), "7:aB3:True" },
        { new ShotMessage("aB3", "zz9", new Vector3(64, -5.126f, 9.999f)), "8:aB3:zz9:64.00,-5.13,10.00" },
        { new ShotMessage("aB3", "", new Vector3(1, 2, 3)), "8:aB3::1.00,2.00,3.00" },
    };

    [Theory]
    [MemberData(nameof(Messages))]
    public void MessagesWriteAsTheirPeersReadThemInEveryCulture(PeerMessage message, string text)
    {
        Cultures.SameEverywhere(message.Write);
        Assert.Equal(text, message.Write());
        // German uses the point to group digits, so a reader that followed the current culture
        // could take 12.5 for 125.
        var read = Cultures.Under(CultureInfo.GetCultureInfo("de-DE"), () => PeerMessage.Read(text));
        // Rounding on the wire moves the sample point by about 0.004, so a shot needs a tolerance
        // where the other messages must come back equal.
        if (message is ShotMessage shot)
            Assert.Equal(shot.Point, Assert.IsType<ShotMessage>(read).Point, new Vector3Near(0.01f));
        else
            Assert.Equal(message, read);
    }

    /// <summary>
    /// The less obvious rows: 1e39 is beyond the float range of about 3.4e38, 2.5 is not a whole
    /// kind number, and 1,5 uses a decimal comma.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("2")]
    [InlineData("x:aB3:0")]
    [InlineData("2.5:aB3:0")]
    [InlineData("9:aB3:0")]
    [InlineData("-3:aB3:0")]
    [InlineData("3:aB3")]
    [InlineData("3:aB3:four")]
    [InlineData("4:aB3")]
    [InlineData("5:aB3:name")]
    [InlineData("5:aB3:name:1,2,x,4")]
    [InlineData("5:aB3:name:NaN,0,0,1")]
    [InlineData("5:aB3:name:1e39,0,0,1")]
    [InlineData("6:aB3:soon")]
    [InlineData("6:aB3:Infinity")]
    [InlineData("6:aB3:1,5")]
    [InlineData("7:aB3:yes")]
    [InlineData("8:aB3:zz9:1,2")]
    [InlineData("8:aB3:zz9:1,2,-Infinity")]
    [InlineData("8:aB3:zz9")]
    public void MalformedOrNonFiniteMessagesReadAsNothing(string? text) => Assert.Null(PeerMessage.Read(text));

    /// <summary>
    /// Fewer than four numbers fall back to a W of 1, as in the identity rotation, instead of
    /// refusing the message. A fifth number is ignored: in the last row W is the fourth, 0.5.
    /// </summary>
    [Theory]
    [InlineData("5:aB3:name:", 1)]
    [InlineData("5:aB3:name:1,2", 1)]
    [InlineData("5:aB3:name:1,2,3", 1)]
    [InlineData("5:aB3:name:0,0.5,0,0.5,9", 0.5f)]
    public void ALookTooShortForFourNumbersIsStraightAhead(string text, float w) =>
        Assert.Equal(w, Assert.IsType<LookMessage>(PeerMessage.Read(text)).Look.W);

    [Theory]
    [InlineData("7:aB3:true", true)]
    [InlineData("7:aB3: FALSE ", false)]
    public void WeaponStateIgnoresCaseAndBlanks(string text, bool drawn) =>
        Assert.Equal(drawn, Assert.IsType<WeaponMessage>(PeerMessage.Read(text)).Drawn);

    [Fact]
    public void CountdownNeedsOnlyItsKey() =>
        Assert.Equal(new CountdownMessage("aB3"), PeerMessage.Read("2:aB3:whatever:more"));

    /// <summary>
    /// Escapes are decoded before the text is made plain: %3c would be an opening angle bracket and
    /// comes out as ‹, which starts no markup tag, and the line break %0a becomes a space. The
    /// closing bracket is left as it is.
    /// </summary>
    [Fact]
    public void FreeChatArrivesAsPlainTextCutToLength()
    {
        var chat = Assert.IsType<FreeChatMessage>(PeerMessage.Read("4:aB3:%3cb%3ebold%3c%2fb%3e%0anext"));
        Assert.Equal("‹b>bold‹/b> next", chat.Text);

        var flood = Assert.IsType<FreeChatMessage>(PeerMessage.Read("4:aB3:" + new string('a', 5000)));
        Assert.Equal(PeerMessage.ChatLength, flood.Text.Length);
    }

    [Fact]
    public void FreeChatLosesOnlyTheTildeOnTheWay()
    {
        var read = PeerMessage.Read(new FreeChatMessage("aB3", "10~ off: 50%").Write());
        Assert.Equal("10 off: 50%", Assert.IsType<FreeChatMessage>(read).Text);
    }

    private sealed class Vector3Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and equal values must share a hash, so one
        /// constant serves them all.
        /// </summary>
        public int GetHashCode(Vector3 vector) => 0;
    }
}
