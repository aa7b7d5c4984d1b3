using System.Net;
using System.Reflection;
using Zindrel.Client;

namespace Zindrel.Faults;

/// <summary>
/// Damaged game-server replies. The requests that the game makes from its menus go out from the real routines and come back
/// through a handler in place of the network, so each reply passes the routine, its parser and whatever shows or stores the
/// result; the crews' replies go straight into their readers.
/// </summary>
public sealed class ServerReplies : FuzzTarget
{
    private const string Tunes = "0:10.0.0.1:7:3:2:0.8:1.5:0.23:1.4:0:3:2:-296:5:2.5:500:100:50:10:0.004:2:15:5:2:2:0.5:5:0:0:0:0:0:0:1:0.0025:20:4:4:2:2:999:60:120";
    private const string CrewRecordText = "77;Space%20Apes;0;2;11,Ann,9,5^12,Bob,1,7^13,Cy%20darn,12,5;ABCD2345;-;150;APE;We%20%3cb%3efly%3c%2fb%3e;1;2026-01-02;90061";
    private const string Listed = "Ann;Space%20Apes;4;7;APE;Hi;77;0;120,900~0~Bob;Mud;20;1;MUD;;5;1;-3,4";

    private static readonly Dictionary<string, string[]> Good = new()
    {
        ["checkUnlocks.php"] =
        [
            $"1:ABC123:s:{Tunes}", $"10:ABC123:s:1700000000:0,5,3:gamedata:{Tunes}", $"2:ABC123:s:7:{Tunes}",
            $"70:ABC123:s:1700000000:{Tunes}", $"69:ABC123:s:1700000000:{Tunes}", "6:250", "7:30", "9:0,40",
        ],
        ["firstScript.php"] = ["1:1700000000"],
        ["Records.php"] = ["1:a,100,350;%3Cb%3Eb%3C%2Fb%3E,0,9:c,10,20:57", "0:a,100,350:c,10,20:57", "1:a,100,350;b,0,9:c,10,20"],
        ["Logs.php"] = ["1:1600000000,0,1:1600000000,1600000300,0", "1:1600000000,1600000300,0"],
        ["friends.php"] = ["1", "2", "3", "4"],
        ["crew check"] = [$"1:{CrewRecordText}:s2", "-1:s", "0:s"],
        ["crew record"] = [CrewRecordText],
        ["crew list"] = [Listed, "0~0"],
        ["crew board"] = [$"{Listed}~{Listed}`{Listed}`57`x`y"],
        ["crew chat"] = ["1:42:Ann,Hi%20all;broken;Bob,a,b;Cy,%3ci%3eyo%3c%2fi%3e:s3cret", "1:0::s"],
    };

    private static readonly string[] Everything = [.. Good.Values.SelectMany(texts => texts)];

    private static readonly CrewTextRules Rules = new(IconCount: 99, Profanity: text => text);

    private static readonly Dictionary<string, Func<string, object?>> CrewReaders = new()
    {
        ["crew check"] = reply => CrewCheckReply.Read(reply, Rules),
        ["crew record"] = reply => CrewRecord.Read(reply, Rules),
        ["crew list"] = reply => CrewList.Read(reply, Rules),
        ["crew board"] = reply => CrewBoard.Read(reply, Rules),
        ["crew chat"] = CrewChatReply.Read,
    };

    private readonly Replier replier = new();
    private Played? game;
    private int answered;

    public override string Name => "server replies";

    public override string Feed(Mutator mutator, List<string> problems)
    {
        var script = mutator.Pick(Good.Keys.ToArray());
        var reply = mutator.Mutate(mutator.Pick(Good[script]), Everything);
        var input = $"{script} answered {Show(reply)}";
        if (CrewReaders.TryGetValue(script, out var read))
        {
            Current = input;
            Guard(problems, () => read(reply));
            return input;
        }

        var played = Game();
        Current = input;
        replier.Once(script, reply);
        Guard(problems, () => Ask(played, script, reply, mutator.Random));
        played.Device.Step(4);
        problems.AddRange(played.NewErrors());
        return input;
    }

    public override void Dispose() => game?.Dispose();

    private static void Ask(Played played, string script, string reply, Random random)
    {
        switch (script)
        {
            case "checkUnlocks.php":
                played.Part("Remotes").GameObject.Notify("CheckUnlocks");
                break;
            case "firstScript.php":
                played.Part("Remotes").GameObject.Notify("ResyncServerTime");
                break;
            case "Records.php":
                played.Part("Game").GameObject.Notify("LoadRecords", random.Next(-1, 4));
                break;
            case "Logs.php":
                played.Part("Game").GameObject.Notify("StartLogs");
                break;
            case "friends.php":
                // The code goes in as a player types it; without the friends panel in the scene, the reply goes to its reader.
                var menus = played.Part("Menus");
                if (menus.GetType().GetField("FriendCodeTextUI", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(menus) is { } field)
                {
                    field.GetType().GetProperty("Value")!.SetValue(field, "ABCDEF");
                    Played.Call(menus, "AddFriend");
                }
                else
                {
                    Played.Call(menus, "FriendCompleted", reply.Split(':').ToList());
                }
                break;
        }
    }

    /// <summary>The same copy of the game takes a few thousand replies, wherever they leave its menus, then a new one starts.</summary>
    private Played Game()
    {
        if (game is { } current && ++answered % 5000 != 0)
            return current;
        game?.Dispose();
        game = Played.AtMainMenu("""{ "ServerAddress": "http://127.0.0.1:9" }""", beforeFirstFrame: device => device.World.UseHttp(replier));
        game.NewErrors();
        return game;
    }

    /// <summary>Answers every request in place of the server: the damaged reply once for its script, and good ones otherwise.</summary>
    private sealed class Replier : HttpMessageHandler
    {
        private readonly Lock gate = new();
        private (string Script, string Reply)? next;

        public void Once(string script, string reply)
        {
            lock (gate)
                next = (script, reply);
        }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var script = request.RequestUri!.AbsolutePath.Split('/')[^1];
            string text;
            lock (gate)
            {
                if (next is { } damaged && damaged.Script == script)
                    (text, next) = (damaged.Reply, null);
                else
                    text = Good.TryGetValue(script, out var good) ? good[0] : "";
            }
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(text) });
        }
    }
}
