using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using Zindrel.Protocol;

namespace Zindrel.Client.Tests.Core;

/// <summary>A game server on a free loopback port whose replies the test writes.</summary>
public sealed class FakeServer : IDisposable
{
    private readonly WebApplication app;

    public FakeServer()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        builder.Logging.ClearProviders();
        app = builder.Build();
        app.Run(async context =>
        {
            var asked = context.Request.Path + context.Request.QueryString;
            if (context.Request.HasFormContentType)
            {
                var form = await context.Request.ReadFormAsync();
                Forms.Enqueue((asked, form.Select(field => KeyValuePair.Create(field.Key, field.Value.ToString())).ToArray()));
            }
            Requests.Enqueue(asked);
            var (status, text) = await Reply(asked);
            context.Response.StatusCode = status;
            await context.Response.WriteAsync(text);
        });
        app.StartAsync().GetAwaiter().GetResult();
        Address = app.Urls.First();
    }

    public string Address { get; }

    /// <summary>Path and query of every request, in the order they came.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>The fields of every form posted, in the order they came and as sent, with the path they went to.</summary>
    public ConcurrentQueue<(string Path, KeyValuePair<string, string>[] Fields)> Forms { get; } = new();

    public Func<string, Task<(int Status, string Text)>> Reply { get; set; } = _ => Task.FromResult((200, ""));

    public void Answer(string text) => Reply = _ => Task.FromResult((200, text));

    /// <summary>Answers the consent question with its own text and every script with another.</summary>
    public void Answer(string consent, string scripts) =>
        Reply = asked => Task.FromResult((200, asked.StartsWith(Endpoints.Consent, StringComparison.Ordinal) ? consent : scripts));

    /// <summary>Answers the requests for one script with these texts in turn, the last one for ever.</summary>
    public void AnswerInTurn(params string[] texts)
    {
        int next = 0;
        Reply = _ => Task.FromResult((200, texts[Math.Min(Interlocked.Increment(ref next) - 1, texts.Length - 1)]));
    }

    public void Dispose()
    {
        app.StopAsync().GetAwaiter().GetResult();
        app.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }
}
