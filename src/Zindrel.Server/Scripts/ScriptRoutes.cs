/*
 * Maps URL paths to the methods that answer them and carries each request through. At start-up
 * MapScripts fetches the services and wraps each Script in Reads or Writes, which differ only in
 * the database method that runs it. On a request, Serve parses the fields, awaits the conquest's
 * catch-up, runs the script in a transaction and sends the string it returns. Endpoints that need
 * neither fields nor database call Reply directly.
 */
using System.Net.Mime;
using System.Text;
using System.Text.Json.Nodes;
using Zindrel.Server.Crews;
using Zindrel.Server.Flights;
using Zindrel.Server.Players;
using Zindrel.Server.Storage;

namespace Zindrel.Server.Scripts;

/// <summary>Turns a request's fields into its reply, inside one transaction.</summary>
internal delegate string Script(SqliteConnection db, Fields fields);

/// <summary>Every HTTP endpoint, and the way from a request to its script and back.</summary>
internal static class ScriptRoutes
{
    private const string Folder = $"/System/{Endpoints.SystemName}";
    private const string PlainText = "text/plain; charset=utf-8";

    /// <summary>
    /// Fixes the result type to string, so that the database's generic Read and Write can be passed
    /// as values.
    /// </summary>
    private delegate Task<string> Transaction(Func<SqliteConnection, string> work);

    public static void MapScripts(this WebApplication app)
    {
        var database = app.Services.GetRequiredService<Database>();
        var conquest = app.Services.GetRequiredService<Conquest>();
        var players = app.Services.GetRequiredService<PlayerScripts>();
        var crews = app.Services.GetRequiredService<CrewScripts>();
        var chat = app.Services.GetRequiredService<ChatScripts>();
        var flights = app.Services.GetRequiredService<FlightScripts>();
        var settings = app.Services.GetRequiredService<ServerSettings>();
        // Built once here, so the consent reply stays the same until a restart.
        var consent = new JsonObject { [Endpoints.ConsentKey] = settings.ConsentRequired }.ToJsonString();

        // The reply is fixed but still goes through Serve, so "ok" also means that the catch-up
        // and a read transaction succeeded.
        app.MapGet(Endpoints.Health, Reads((_, _) => "ok"));
        app.MapGet(Endpoints.Consent, context => Reply(context, consent, MediaTypeNames.Application.Json));

        app.MapGet($"{Folder}/checkUnlocks.php", Writes(players.CheckUnlocks));
        app.MapGet($"{Folder}/firstScript.php", context => Reply(context, players.ServerTime()));
        app.MapGet($"{Folder}/friends.php", Writes(players.AddFriend));
        app.MapPost($"{Folder}/GCStat.php", Writes(PlayerScripts.ReportUsage));
        app.MapPost("/System/Soards.php", Writes(players.PostScore));

        app.MapPost($"{Folder}/CrewAdvance.php", Writes(flights.Advance));
        app.MapPost($"{Folder}/Records.php", Reads(flights.Records));
        app.MapPost($"{Folder}/Logs.php", Reads(FlightScripts.Logs));
        app.MapPost($"{Folder}/checkStats.php", Reads(flights.Stats));
        app.MapPost($"{Folder}/grg.php", Writes(flights.ResetGold));

        app.MapPost($"{Folder}/CrewCheck.php", Reads(crews.Check));
        app.MapGet($"{Folder}/CrewUnfilled.php", Reads(CrewListScripts.Unfilled));
        app.MapPost($"{Folder}/CrewSearch.php", Reads(CrewListScripts.Search));
        app.MapPost($"{Folder}/CrewBoards.php", Reads(CrewListScripts.Boards));
        app.MapPost($"{Folder}/CrewJoin.php", Writes(crews.Join));
        app.MapPost($"{Folder}/CrewCreate.php", Writes(crews.Create));
        app.MapPost($"{Folder}/CrewLeave.php", Writes(crews.Leave));
        app.MapPost($"{Folder}/CrewKick.php", Writes(crews.Kick));
        app.MapPost($"{Folder}/CrewMottoP.php", Writes(crews.ChangeMotto));
        app.MapPost($"{Folder}/GetMessages.php", Reads(chat.Get));
        app.MapPost($"{Folder}/SendMessage.php", Writes(chat.Send));

        // Reading connections are opened with query_only, so a script that changes rows fails if
        // it is mapped with this.
        RequestDelegate Reads(Script script) => context => Serve(context, conquest, database.Read, script);

        RequestDelegate Writes(Script script) => context => Serve(context, conquest, database.Write, script);
    }

    private static async Task Serve(HttpContext context, Conquest conquest, Transaction transaction, Script script)
    {
        try
        {
            var fields = await Fields.Of(context);
            await conquest.CatchUp();
            // The transaction is awaited first, so a writing script's reply goes out only after
            // its commit.
            await Reply(context, await transaction(db => script(db, fields)));
        }
        catch (BadHttpRequestException refusal)
        {
            // Comes from a bad form or from a bad field inside the script, whose writes are then
            // not committed. The status must be set before Reply starts the response.
            context.Response.StatusCode = refusal.StatusCode;
            await Reply(context, refusal.Message);
        }
    }

    private static Task Reply(HttpContext context, string text, string contentType = PlainText)
    {
        context.Response.ContentType = contentType;
        // Counted in bytes, not characters: "é" is one character but two bytes, and the length
        // must match what is written.
        context.Response.ContentLength = Encoding.UTF8.GetByteCount(text);
        context.Response.Headers.CacheControl = "no-store";
        return context.Response.WriteAsync(text);
    }
}
