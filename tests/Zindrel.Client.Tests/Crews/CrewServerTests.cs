/*
 * Runs the crew routines of the game against a GameServer in a temporary folder, so client and
 * scripts are checked against each other. The first test takes one crew from founding to leaving,
 * and its steps must keep their order, as each builds on the members, totals and secret left by
 * those before. The second moves a fake clock over the end of a week. Mate posts for the other
 * players directly over HTTP, while CrewScene's game speaks for this device and keeps its results
 * in Saver.
 */
using System.Net.Http;
using Microsoft.Extensions.Time.Testing;
using Zindrel.Protocol;
using Zindrel.Server;

namespace Zindrel.Client.Tests.Crews;

/// <summary>
/// The crew requests of this device against the real game server, with two crew-mates who speak the same scripts in a few lines
/// of their own.
/// </summary>
public sealed class CrewServerTests : IAsyncLifetime
{
    private readonly string folder = Directory.CreateTempSubdirectory("zindrel-crews-").FullName;
    /// <summary>
    /// Null until InitializeAsync has run, which xUnit awaits before the test body.
    /// </summary>
    private GameServer server = null!;

    public async Task InitializeAsync() => server = await GameServer.StartAsync(new GameServerOptions(folder));

    /// <summary>
    /// The server stops first, since it may still hold files in the folder that is deleted next.
    /// </summary>
    public async Task DisposeAsync()
    {
        await server.DisposeAsync();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task ACrewIsFoundedJoinedRunAndLeftThroughTheRealScripts()
    {
        using var scene = new CrewScene(server.Address);
        var game = scene.Game;
        // The closing slash matters: without it, resolving "CrewJoin.php" would replace the last
        // part of the base address.
        using var mates = new HttpClient { BaseAddress = new Uri(server.Address + "/System/" + App.SystemName + "/") };
        Menus.PlayerName = "Cap <i>";
        var ann = await Mate.Register(mates, "ann_device");
        var bob = await Mate.Register(mates, "bob_device");
        // This device is registered too, but its Mate is dropped because the game itself posts for
        // it.
        await Mate.Register(mates, Settings.DeviceID);

        // Not in a crew, and nobody has founded one yet.
        scene.Run(game.CheckCrew());
        Assert.Equal(("No available teams. Create your own!", 0), (scene.Popup, Saver.GetInt("CrewID")));
        scene.ClosePopup();

        (game.CrewCreateName!.Value, game.CrewCreateTag!.Value, game.CrewCreateMotto!.Value) = ("Space Apes", "APE", "We <b>fly</b>");
        game.CrewCreateIconIndex = 3;
        scene.Run(game.CrewCreate());
        var crew = game.YourCrew;
        // Only '<' is exchanged for a look-alike, which is enough to keep a tag from opening; '>'
        // stays as typed.
        Assert.Equal(("Space Apes", "APE", "We \u2039b>fly\u2039/b>", 3, true), (crew.Name, crew.Tag, crew.Motto, crew.Icon, crew.IsAdmin));
        Assert.Equal((crew.ID, 1, 8), (Saver.GetInt("CrewID"), Saver.GetInt("CrewMembers"), crew.InviteCode.Length));

        // Ann joins from the open list, Bob by the invite code.
        Assert.StartsWith("1:", await ann.Post("CrewJoin.php", ("PlayerName", "Ann"), ("CivName", "x"), ("CrewID", crew.ID.ToString()), ("InviteCode", "")));
        Assert.Contains("Space%20Apes", await bob.Post("CrewSearch.php", ("InviteCode", crew.InviteCode)));
        Assert.StartsWith("1:", await bob.Post("CrewJoin.php", ("PlayerName", "Bob"), ("CivName", "x"), ("CrewID", crew.ID.ToString()), ("InviteCode", crew.InviteCode)));

        // Puts the timer at the full wait, so that this check asks the server again and finds the
        // two who have just joined.
        game.TimeSinceLastCrewButton = Client.Game.CrewCheckSeconds;
        scene.Run(game.CheckCrew());
        Assert.Equal(3, game.YourCrew.Members.Count);
        Assert.Equal("Cap \u2039i>", game.YourCrew.You?.Name);

        // They chat: this device's message and Ann's, each shown as plain text.
        game.CrewChatInput!.Value = "hi <b>all</b>";
        scene.Run(game.CrewSendMessage());
        Assert.Equal("", game.CrewChatInput.Value);
        await ann.Say(crew.ID, "Ann", "ready, set: go");
        game.LastCrewChatUpdate = 999;
        scene.Run(game.CheckChat(), nameof(Client.Game.CheckChat));
        // Ann's text holds a comma and a colon, which also separate the fields of a chat reply, so
        // it comes through whole only if it is escaped on the way.
        Assert.Equal(["hi \u2039b>all\u2039/b>", "ready, set: go"], game.CrewChatMessages);
        Assert.Equal(["Cap \u2039i>", "Ann"], game.CrewChatPlayers);
        Assert.Null(scene.Popup);

        // The captain's motto and privacy reach the others.
        (game.CrewMottoSubmitBox!.Value, game.CrewMottoPrivacy!.IsOn) = ("Fly far, fly fast", true);
        scene.Run(game.CrewMottoSubmitExecute());
        Assert.Equal(("Fly far, fly fast", true), (game.YourCrew.Motto, game.YourCrew.IsPrivate));
        // Ann's own check is read with the game's parser, which shows what the server tells
        // another member and not what this device remembers.
        var annSees = CrewCheckReply.Read(await ann.Post("CrewCheck.php"), game.CrewRules).Record!.Crew;
        Assert.Equal(("Fly far, fly fast", true), (annSees.Motto, annSees.IsPrivate));

        // A finished flight counts for the crew and shows on the weekly board.
        Menus.OnlinePlayers = [new OnlinePlayer { Key = "aaa" }, new OnlinePlayer { Key = "bbb" }, new OnlinePlayer { Key = "ccc" }];
        (game.MissionProgress, game.YouPushedIt) = (1, false);
        // Kept for comparison: a changed secret shows that the reply to the report came back and
        // was taken in.
        string secret = Saver.Get("Secret");
        game.CrewReport(21, 20);
        scene.Settle();
        Assert.NotEqual(secret, Saver.Get("Secret"));
        scene.Run(game.CrewBoards(Client.Game.WeeklyBoard));
        Assert.Null(scene.Popup);
        var board = game.LastConquestMessage!;
        Assert.Equal(("Space Apes", 21), (board[0].Name, board[0].Weekly));
        Assert.Equal((1, "1"), (game.LastConquestRank, game.CrewBoardsNumbers[0].Value));

        // The captain puts Bob out.
        scene.Run(game.CrewKick(game.YourCrew.Members.ToList().FindIndex(member => member.Name == "Bob")));
        Assert.Equal(["Ann", "Cap \u2039i>"], game.YourCrew.Members.Select(member => member.Name).Order());
        Assert.Equal(2, Saver.GetInt("CrewMembers"));

        // Leaving ends the crew on this device, and the check that follows lists the crew among the open ones.
        game.CrewMottoSubmitBox.Value = "Open again";
        // The crew must be open again before the captain leaves, or it would be missing from the
        // open list below. Ann is then its one member, as Bob is already out.
        game.CrewMottoPrivacy.IsOn = false;
        scene.Run(game.CrewMottoSubmitExecute());
        scene.Run(game.CrewLeave());
        Assert.Equal((0, 0, 0), (Saver.GetInt("CrewID"), Saver.GetInt("CrewMembers"), Saver.GetInt("WeeklyRewards")));
        Assert.Contains(game.ParsedUnfilledCrew!, listed => listed.Name == "Space Apes" && listed.MemberCount == 1);
        Assert.Null(scene.Popup);
    }

    [Fact]
    public async Task WhenTheWeekTurnsTheWeeklyTotalStartsAgainAndTheCrewsPrizeArrivesOnce()
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 12, 30, 12, 0, 0, TimeSpan.Zero));
        // This test needs a server that runs on the fake clock, so it starts its own in a
        // subfolder, which DisposeAsync deletes with the rest.
        await using var weekly = await GameServer.StartAsync(new GameServerOptions(Path.Combine(folder, "week")) { Time = clock });
        using var scene = new CrewScene(weekly.Address);
        var game = scene.Game;
        var remote = Remotes.Create(scene.World);
        // The tick comes after the reply has settled, so that the game has acted on a new week
        // before anything is asserted.
        void CheckUnlocks()
        {
            remote.StartRoutine(nameof(Remotes.CheckUnlocks));
            scene.Settle();
            game.CrewTick();
        }

        CheckUnlocks();
        int week = Saver.GetInt("ConquestWeek");
        Assert.NotEqual(0, week);
        scene.Run(game.CheckCrew());
        scene.ClosePopup();
        (game.CrewCreateName!.Value, game.CrewCreateTag!.Value) = ("Space Apes", "APE");
        scene.Run(game.CrewCreate());
        Menus.OnlinePlayers = [new OnlinePlayer { Key = "aaa" }, new OnlinePlayer { Key = "bbb" }, new OnlinePlayer { Key = "ccc" }];
        game.MissionProgress = 1;
        game.CrewReport(21, 20);
        scene.Settle();
        Assert.Equal((21, 20, "21 LY"), (Saver.GetInt("WeeklyRewards"), Saver.GetInt("CareerRewards"), game.ScoreWeekly!.Value));
        // Read before the week turns, so the prize of 500 is measured as a difference, whatever
        // the balance was.
        int diamonds = game.GetCurrency(Curr.Diamonds);

        clock.Advance(TimeSpan.FromDays(7));
        CheckUnlocks();
        // Seven days move the week on by one. The weekly total falls from 21 to 0, while the
        // career total keeps its 20.
        Assert.Equal((week + 1, 0, 20, "0 LY"), (Saver.GetInt("ConquestWeek"), Saver.GetInt("WeeklyRewards"), Saver.GetInt("CareerRewards"), game.ScoreWeekly.Value));
        Assert.Equal(diamonds + 500, game.GetCurrency(Curr.Diamonds));

        // Another check within the same week must not pay again, so the balance stays at diamonds
        // + 500. The crew check then confirms that the server's totals for the crew are 0 and 20
        // as well.
        CheckUnlocks();
        game.TimeSinceLastCrewButton = Client.Game.CrewCheckSeconds;
        scene.Run(game.CheckCrew());
        Assert.Equal((diamonds + 500, 0, 20), (game.GetCurrency(Curr.Diamonds), game.YourCrew.Weekly, game.YourCrew.Career));
    }

    /// <summary>A crew-mate on another device, as its game would post.</summary>
    private sealed class Mate(HttpClient http, string device, string secret)
    {
        public static async Task<Mate> Register(HttpClient http, string device)
        {
            // The secret is the third part of the reply between colons. The Mate keeps it from
            // then on and takes no newer one from later replies.
            var reply = await http.GetStringAsync($"checkUnlocks.php?tag={device}&DeviceID={device}");
            return new Mate(http, device, reply.Split(':')[2]);
        }

        /// <summary>
        /// Adds the device to the caller's fields and returns the body unjudged, so each caller
        /// checks the text it expects.
        /// </summary>
        public async Task<string> Post(string script, params (string Key, string Value)[] fields)
        {
            var form = new FormUrlEncodedContent([KeyValuePair.Create("DeviceID", device), .. fields.Select(field => KeyValuePair.Create(field.Key, field.Value))]);
            using var reply = await http.PostAsync(script, form);
            return await reply.Content.ReadAsStringAsync();
        }

        public async Task Say(int crewId, string name, string text)
        {
            // The same escaped strings go into the form and the signature. Signing the raw text
            // would give a mismatch as soon as escaping changed a character.
            var (escapedName, escaped) = (WireText.Escape(name), WireText.Escape(text));
            var reply = await Post("SendMessage.php", ("CrewID", crewId.ToString()), ("PlayerName", escapedName), ("Message", escaped),
                ("Secret", secret), ("LastMID", "0"), ("scra", Signatures.Default.SendMessage(device, crewId, escapedName, escaped, secret)));
            Assert.StartsWith("1:", reply);
        }
    }
}
