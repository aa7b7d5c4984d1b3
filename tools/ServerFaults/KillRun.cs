/*
 * Runs rounds of start, check, write and kill on one data folder, with a Book per pilot that
 * carries what the server acknowledged from one life to the next. In each life CheckAsync compares
 * the restarted server with the books and takes over what it finds; then the WorkAsync loops write
 * side by side until the kill, each noting in pending the write it is waiting on. Between lives
 * Prizes reads and changes the database directly. It must run before the next CheckAsync, which
 * clears the pending write that IsClaiming depends on.
 */
using Microsoft.Data.Sqlite;

namespace ServerFaults;

/// <summary>
/// Kills the server with SIGKILL at random moments while games send it flight reports, crew joins, chat messages and prize claims,
/// starts it again on the same folder, and checks that every write it acknowledged is still there. A write whose reply the kill cut
/// off may or may not have happened, but nothing else may have.
/// </summary>
public static class KillRun
{
    private const int Pilots = 12;

    /// <summary>A bound on each game's writes between two kills, which keeps flights within what an hour allows.</summary>
    private const int WritesPerLife = 5;

    private static readonly TimeSpan RequestLimit = TimeSpan.FromSeconds(10);

    public static async Task<Outcome> RunAsync(int kills, int seed, Action<string> say)
    {
        var outcome = new Outcome($"kills ({kills}, seed {seed})");
        var random = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("zindrel-faults-").FullName;
        var pilots = Enumerable.Range(0, Pilots).Select(number => new Book(new Pilot(number))).ToList();
        // Crews that any pilot created or joined, open for others to join. The games share the
        // list and lock it for each use.
        List<int> crews = [];
        try
        {
            // With kills at 3 there are lives 0 to 3; the last only checks what the third kill
            // left.
            for (var life = 0; life <= kills; life++)
            {
                await using var server = await ServerProcess.StartAsync(folder);
                using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(server.Address), Timeout = RequestLimit };
                foreach (var book in pilots)
                    await book.CheckAsync(http, outcome);
                if (life == kills)
                    break;

                using var stop = new CancellationTokenSource();
                // ToList starts all the games here and draws their seeds on this one thread, as a
                // seeded Random is not safe to share.
                var work = pilots.Select(book => book.WorkAsync(http, new Random(random.Next()), crews, life, outcome, stop.Token)).ToList();
                await Task.Delay(random.Next(20, 600));
                // Killed before the stop is set, so that requests are cut off by the server's
                // death; the token then ends games that were idle. All must have ended before
                // Prizes reads their books.
                var log = await server.KillAsync();
                await stop.CancelAsync();
                await Task.WhenAll(work);
                outcome.Count("kills");
                foreach (var line in InputRun.Failures(log))
                    outcome.Fault($"life {life}: the server logged \"{line}\"");

                // While it is down, the prizes are looked at, and new ones handed out as the week turn would.
                Prizes(folder, pilots, random, 100 + life, outcome);
                if (life % 10 == 9)
                    say($"  {life + 1} kills, {outcome.Faults.Count} faults so far");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        return outcome;
    }

    /// <summary>A prize is in the table until its delivery is acknowledged, and never after; one whose reply the kill cut off may be either.</summary>
    private static void Prizes(string folder, List<Book> pilots, Random random, int prize, Outcome outcome)
    {
        // Without pooling, disposing really closes the file, so this process does not hold it when
        // the server starts again or the folder is deleted.
        using var db = new SqliteConnection($"Data Source={Path.Combine(folder, "zindrel.db")};Pooling=False");
        db.Open();
        foreach (var book in pilots.Where(book => book.Pilot.FriendCode.Length > 0))
        {
            using var read = db.CreateCommand();
            read.CommandText = "SELECT Prize FROM Players WHERE FriendCode = $code";
            read.Parameters.AddWithValue("$code", book.Pilot.FriendCode);
            var stored = Convert.ToInt32(read.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
            // If the book says 103, a stored 103 is right, and 0 passes only with a claim in
            // doubt. If the book says 0, any stored prize is a fault.
            if (stored != book.Prize && !(book.IsClaiming && stored == 0))
                outcome.Fault($"{book.Pilot.Id}: a prize of {stored} is stored where {book.Prize} was acknowledged");
            if (book.IsClaiming && stored == 0 && book.Prize > 0)
                outcome.Count("prizes whose reply the kill cut off");
            // The stored value is taken over, so a difference is reported once and not after each
            // later kill.
            book.Prize = stored;
            if (stored > 0 || random.Next(3) > 0)
                continue;

            using var grant = db.CreateCommand();
            grant.CommandText = "UPDATE Players SET Prize = $prize WHERE FriendCode = $code";
            // The number is 100 plus the life, so a prize left from an earlier life can be told
            // from a new one.
            grant.Parameters.AddWithValue("$prize", prize);
            grant.Parameters.AddWithValue("$code", book.Pilot.FriendCode);
            grant.ExecuteNonQuery();
            book.Prize = prize;
            outcome.Count("prizes granted");
        }
    }

    /// <summary>What one game has been told by the server, and the write whose answer it was still waiting for.</summary>
    private sealed class Book(Pilot pilot)
    {
        private readonly List<(int Crew, string Text)> messages = [];
        private long career;
        private int crew;
        /// <summary>
        /// Set before a write is sent and cleared after its reply is handled, so that an exception
        /// in between leaves the name of the write in doubt for CheckAsync and IsClaiming.
        /// </summary>
        private string? pending;
        private int pendingCareer;
        private int pendingCrew;
        private (int Crew, string Text)? pendingMessage;

        public Pilot Pilot => pilot;

        /// <summary>A prize granted and not yet acknowledged as delivered.</summary>
        public int Prize { get; set; }

        /// <summary>A prize claim was under way when the server died.</summary>
        public bool IsClaiming => pending == "claim";

        /// <summary>After a start: the server's state must be what it acknowledged, or that with the one write in doubt done.</summary>
        public async Task CheckAsync(HttpClient http, Outcome outcome)
        {
            var what = $"{pilot.Id}: ";
            // The same call claims a prize in WorkAsync, so it is made here only for a pilot
            // without a friend code, to whom Prizes grants nothing.
            if (pilot.FriendCode.Length == 0)
                await pilot.CheckUnlocksAsync(http, CancellationToken.None);

            var flown = await pilot.CareerAsync(http, CancellationToken.None);
            // With 40 acknowledged and a flight of 3 in doubt, 40 and 43 pass, while 39 and 44 are
            // faults.
            if (flown < career || flown > career + (pending == "flight" ? pendingCareer : 0))
                outcome.Fault(what + $"career {flown} after acknowledged flights of {career}");
            career = flown;

            var actual = await pilot.CrewCheckAsync(http, CancellationToken.None);
            // The number of a crew whose creation is in doubt was in the lost reply, so any crew
            // is accepted for a pilot that had none; a join in doubt must have led to the crew
            // asked for.
            var explained = actual == crew || pending switch
            {
                "create" => crew == 0 && actual != 0,
                "join" => actual == pendingCrew,
                "leave" => actual == 0,
                _ => false,
            };
            if (!explained)
                outcome.Fault(what + $"in crew {actual} after acknowledged crew {crew} ({pending ?? "nothing"} in doubt)");
            // What the server holds becomes the new starting point, whether or not the write in
            // doubt happened.
            crew = actual;

            // A message is looked for only if the pilot is still in the crew it was sent to.
            if (crew != 0 && messages.Any(message => message.Crew == crew))
            {
                var chat = await pilot.GetMessagesAsync(http, crew, CancellationToken.None);
                foreach (var message in messages.Where(message => message.Crew == crew))
                {
                    outcome.Count("messages checked");
                    if (!chat.Contains($",{message.Text}", StringComparison.Ordinal))
                        outcome.Fault(what + $"the acknowledged message {message.Text} is gone");
                }
            }

            messages.Clear();
            (pending, pendingMessage) = (null, null);
        }

        /// <summary>Writes one after another until the server dies or <paramref name="stop"/> is set.</summary>
        public async Task WorkAsync(HttpClient http, Random random, List<int> crews, int life, Outcome outcome, CancellationToken stop)
        {
            var (flights, sent) = (0, 0);
            try
            {
                for (var write = 0; !stop.IsCancellationRequested; write++)
                {
                    if (Prize > 0)
                    {
                        pending = "claim";
                        var reply = await pilot.CheckUnlocksAsync(http, stop);
                        if (reply[0] != "6")
                            outcome.Fault($"{pilot.Id}: a granted prize was not delivered");
                        (Prize, pending) = (0, null);
                        outcome.Count("prizes delivered");
                    }
                    else if (crew == 0 && random.Next(3) == 0)
                    {
                        // 0 stands for creating a crew: when there is none to join, and otherwise
                        // one time in three.
                        lock (crews)
                            pendingCrew = crews.Count > 0 && random.Next(3) > 0 ? crews[random.Next(crews.Count)] : 0;
                        pending = pendingCrew == 0 ? "create" : "join";
                        var reply = pendingCrew == 0
                            ? await pilot.CreateCrewAsync(http, $"Wing {pilot.Id[7..]} {life} {write}", stop)
                            : await pilot.JoinAsync(http, pendingCrew, stop);
                        // A reply such as 1:57;x means success and crew 57; another one leaves the
                        // pilot without a crew.
                        if (reply.Split(':') is ["1", var record, ..])
                        {
                            crew = int.Parse(record.Split(';')[0]);
                            lock (crews)
                                crews.Add(crew);
                            outcome.Count(pending == "join" ? "joins acknowledged" : "crews created");
                        }

                        pending = null;
                    }
                    else if (crew != 0 && sent < WritesPerLife && random.Next(2) == 0)
                    {
                        pendingMessage = (crew, $"m{pilot.Id[7..]}x{life}x{write}");
                        pending = "message";
                        if ((await pilot.SendMessageAsync(http, crew, pendingMessage.Value.Text, stop)).StartsWith("1:", StringComparison.Ordinal))
                        {
                            messages.Add(pendingMessage.Value);
                            outcome.Count("messages acknowledged");
                        }

                        (pending, pendingMessage, sent) = (null, null, sent + 1);
                    }
                    else if (crew != 0 && random.Next(8) == 0)
                    {
                        pending = "leave";
                        if (await pilot.LeaveAsync(http, stop) == "1")
                        {
                            crew = 0;
                            outcome.Count("leaves acknowledged");
                        }

                        pending = null;
                    }
                    else if (flights < WritesPerLife)
                    {
                        (pending, pendingCareer) = ("flight", 1 + random.Next(3));
                        if ((await pilot.AdvanceAsync(http, pendingCareer, $"k{life}x{write}y,{pilot.Id[7..]}", stop)).StartsWith("1:", StringComparison.Ordinal))
                        {
                            career += pendingCareer;
                            outcome.Count("flights acknowledged");
                        }

                        (pending, flights) = (null, flights + 1);
                    }
                    else
                    {
                        // No other write was drawn and this life's flights are used up; the pause
                        // keeps the loop from spinning, and stop ends it.
                        await Task.Delay(10, stop);
                    }
                }
            }
            catch (HttpRequestException error) when (error.StatusCode is { } status)
            {
                // An error status is a real answer, so it must be caught before the clause for a
                // dead server. It ends this game's work for the life, and pending stays set.
                outcome.Fault($"{pilot.Id}: {pending} answered with {(int)status}");
            }
            catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
            {
                // The server is gone; what was under way stays in doubt.
                if (pending is null)
                    return;
                outcome.Count("writes cut off by a kill");
            }
        }
    }
}
