/*
 * Runs Menus.CallScript against the fake server and records its two outcomes, the field arrays in
 * replies and a count in failures. The call is a routine on Remote, so a test first settles, which
 * brings the HTTP reply back without passing frame time, and then steps frames so that the routine
 * can act on it.
 */
namespace Zindrel.Client.Tests.Core;

public sealed class CallScriptTests : ServerGame
{
    private readonly List<string[]> replies = [];
    private int failures;

    private void Call(string script = "Zindrel/friends.php?tag=a%20b") =>
        Remote.StartRoutine(Menus.CallScript(script, replies.Add, () => failures++));

    /// <summary>
    /// Empty fields are kept: "1:ABC::x" gives four, and an empty reply gives one empty field, not
    /// none.
    /// </summary>
    [Theory]
    [InlineData("1:ABC::x", new[] { "1", "ABC", "", "x" })]
    [InlineData("", new[] { "" })]
    public void TheReplyIsCutIntoFieldsAtEveryColon(string reply, string[] fields)
    {
        Server.Answer(reply);
        Call();
        Settle();
        Test.Step(2);
        Assert.Equal("/System/Zindrel/friends.php?tag=a%20b", Assert.Single(Server.Requests));
        Assert.Equal(fields, Assert.Single(replies));
        Assert.Equal(0, failures);
    }

    [Fact]
    public void AnErrorStatusFails()
    {
        Server.Reply = _ => Task.FromResult((503, "1:busy"));
        Call();
        Settle();
        Test.Step(2);
        Assert.Equal((0, 1), (replies.Count, failures));
    }

    [Fact]
    public void ARequestStillRunningAfter16SecondsOfFrameTimeFailsOnceAndItsLateReplyIsIgnored()
    {
        var release = new TaskCompletionSource();
        Server.Reply = async _ =>
        {
            await release.Task;
            return (200, "1:late");
        };
        Call();
        // 900 frames at 60 a second make 15 seconds, just under the limit; the next 120 reach 17.
        // Settle cannot be used before the release, because the held request would stay in flight.
        Test.Step(60 * 15);
        Assert.Equal(0, failures);
        Test.Step(60 * 2);
        Assert.Equal(1, failures);

        release.SetResult();
        Settle();
        Test.Step(10);
        Assert.Equal((0, 1), (replies.Count, failures));
    }
}
