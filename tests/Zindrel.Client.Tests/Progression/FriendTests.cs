/*
 * Drives the add-a-friend page against a fake server, from the typed code to the request sent and
 * the message shown. Each test builds a scene with a bare version of the page, sets the server's
 * reply where one is needed, then calls Send, which types, taps and steps frames until the
 * exchange is over. Message then reads the outcome. xUnit makes a new instance for each case, so
 * no case sees another's requests.
 */
using Zindrel.Client.Tests.Core;
using Zindrel.Content.Screens;
using Zindrel.Protocol;

namespace Zindrel.Client.Tests.Progression;

public sealed class FriendTests : IDisposable
{
    private readonly FakeServer server = new();

    private ProfileScene Scene()
    {
        var scene = new ProfileScene(addToUi: ui => ui.With(Kit.Node("Friend",
            Kit.Input("FriendCodeBox", "FriendCodeText", "").Centre(0, 100, 400, 90),
            Kit.Label("FriendEnterBoxBody", "").Centre(0, 0, 400, 60),
            Kit.Button("FriendAdd", "ADD").Centre(0, -100, 300, 90))));
        // Must come before Send, so that the request goes to this test's own server.
        GameSettings.Use(GameSettings.Defaults with { ServerAddress = server.Address });
        return scene;
    }

    private static void Send(ProfileScene scene, string code)
    {
        scene.World.Find("FriendCodeText")!.GetComponent<Text>()!.Value = code;
        scene.Tap("FriendAdd");
        // Waits for the request to settle and for the button to be pressable again, because the
        // callers read the message straight afterwards.
        scene.Menu.Test.StepUntil(() => scene.World.Http.Settle(TimeSpan.FromSeconds(10)) && scene.World.Find("FriendAdd")!.GetComponent<Button>()!.Interactable);
    }

    private static string Message(ProfileScene scene) => scene.World.Find("FriendEnterBoxBody")!.GetComponent<Text>()!.Value;

    [Fact]
    public void ACodeIsSentUpperCasedAndSignedAndItsAnswerShown()
    {
        using var scene = Scene();
        server.Answer("1");
        Send(scene, "ab12cd");
        // Signed over the upper-cased code: a client that signed "ab12cd" as typed would fail the
        // comparison below.
        var check = new Signatures(GameSettings.Current.Signing).Friend(Settings.DeviceID, "AB12CD");
        Assert.Equal($"/System/Zindrel/friends.php?tag={Uri.EscapeDataString(Settings.DeviceID)}&code=AB12CD&vcode={check}", Assert.Single(server.Requests));
        Assert.Equal(Loc.L("Added"), Message(scene));
    }

    [Theory]
    [InlineData("2", "NoCode")]
    [InlineData("4", "NoCode")]
    [InlineData("3", "AlreadyFriends")]
    [InlineData("9", "Adding")]
    public void EachAnswerHasItsMessage(string reply, string key)
    {
        using var scene = Scene();
        // The tail makes the reply "2:x" rather than "2", so the client has to go by the part
        // before the colon.
        server.Answer(reply + ":x");
        Send(scene, "QWERTY");
        Assert.Equal(Loc.L(key) + (key == "Adding" ? "..." : ""), Message(scene));
    }

    [Theory]
    [InlineData("ABCDE")]
    [InlineData("ABCDEFG")]
    public void ACodeOfAnotherLengthIsNotSent(string code)
    {
        using var scene = Scene();
        Send(scene, code);
        Assert.Equal(Loc.L("LengthWarning_1") + " 6 " + Loc.L("LengthWarning_2"), Message(scene));
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void AFailedRequestSaysTryLater()
    {
        using var scene = Scene();
        // The body is the one that means success in the first test, so the status 500 alone must
        // decide the message.
        server.Reply = _ => Task.FromResult((500, "1"));
        Send(scene, "QWERTY");
        Assert.Equal(Loc.L("TryLater"), Message(scene));
    }

    public void Dispose() => server.Dispose();
}
