/*
 * Tests the crew chat through the server's text replies: who may read and send, which messages
 * come back, and how the signing secret is renewed. CrewOfTwo prepares a captain and a member on a
 * fresh server. Replies are split at colons into a status, the last message's number and the
 * messages, which are themselves separated by semicolons; a refusal is -1 with a secret.
 */
using static Zindrel.Protocol.WireText;

namespace Zindrel.Server.Tests;

public sealed class ChatTests
{
    [Fact]
    public async Task Members_read_what_members_sent_after_the_last_message_they_saw()
    {
        await using var server = await TestServer.StartAsync();
        var (captain, member) = await CrewOfTwo(server);

        var sent = (await captain.SendMessageAsync("Hi, all: ~ready;")).Split(':');
        var read = (await member.GetMessagesAsync()).Split(':');
        await member.SendMessageAsync("Aye");
        // Passing the number of the captain's own message leaves only what came after it, so "Aye"
        // is the whole list.
        var later = (await captain.GetMessagesAsync(int.Parse(sent[1]))).Split(':');

        Assert.Equal(4, sent.Length);
        Assert.Equal("1", sent[0]);
        // The tilde is dropped, while the comma, colon and semicolon survive in escaped form.
        // Unescaped, they would break the reply into more than four fields.
        Assert.Equal([Escape("Cap") + "," + Escape("Hi, all: ready;")], sent[2].Split(';'));
        Assert.Equal(sent[..3], read[..3]);
        Assert.Equal("Member,Aye", later[2]);
        // With nothing newer, the reply repeats the number it was asked about and leaves the list
        // empty.
        Assert.Equal(["1", later[1], ""], (await member.GetMessagesAsync(int.Parse(later[1]))).Split(':')[..3]);
    }

    [Fact]
    public async Task Outsiders_forged_signatures_and_empty_messages_are_refused_with_a_fresh_secret()
    {
        await using var server = await TestServer.StartAsync();
        var (captain, _) = await CrewOfTwo(server);
        var outsider = await CrewTests.Registered(server, "Outsider");
        // The outsider only claims the captain's crew and never joins it, so the refusal must rest
        // on the server's own record of members.
        outsider.CrewId = captain.CrewId;

        var outsiderGet = (await outsider.GetMessagesAsync()).Split(':');
        var outsiderSend = (await outsider.SendMessageAsync("Let me in")).Split(':');
        // The device and crew are genuine here, and only the signature in scra is wrong.
        var forged = (await captain.PostAsync(
            "GetMessages.php", ("DeviceID", captain.Id), ("CrewID", $"{captain.CrewId}"), ("LastMID", "0"), ("scra", Hash("x")))).Split(':');
        var empty = (await captain.SendMessageAsync("")).Split(':');

        Assert.Equal(["-1", outsider.Secret], outsiderGet);
        Assert.Equal(["-1", outsider.Secret], outsiderSend);
        Assert.Equal("-1", forged[0]);
        Assert.Equal("-1", empty[0]);
        Assert.Equal("", (await captain.GetMessagesAsync()).Split(':')[2]);
    }

    [Fact]
    public async Task A_secret_renewed_while_another_request_is_in_flight_does_not_cost_that_request()
    {
        await using var server = await TestServer.StartAsync();
        var (captain, _) = await CrewOfTwo(server);
        var stale = captain.Secret;

        var replies = await Task.WhenAll(captain.SendMessageAsync("one"), captain.SendMessageAsync("two"));
        // Putting back the secret from before both sends shows that it is still accepted after
        // later replies have renewed it.
        captain.Secret = stale;
        var third = await captain.SendMessageAsync("three");
        captain.Secret = "not-a-secret";
        var forged = await captain.SendMessageAsync("four");

        Assert.All(replies, reply => Assert.StartsWith("1:", reply, StringComparison.Ordinal));
        Assert.StartsWith("1:", third, StringComparison.Ordinal);
        Assert.StartsWith("-1:", forged, StringComparison.Ordinal);
        // One, two and three were stored; the message signed with an invented secret was not.
        Assert.Equal(3, (await captain.GetMessagesAsync()).Split(':')[2].Split(';').Length);
    }

    private static async Task<(Device Captain, Device Member)> CrewOfTwo(TestServer server)
    {
        var (captain, member) = (await CrewTests.Registered(server, "Cap"), await CrewTests.Registered(server, "Member"));
        await member.JoinAsync(CrewRecord.Of(await captain.CreateCrewAsync()).Id);
        return (captain, member);
    }
}
