using System.Text;
using Microsoft.Net.Http.Headers;

namespace Zindrel.Server.Pages;

/// <summary>
/// The game's web pages: how to get the game, which shared and invite links lead to, the help page that the settings page opens, and
/// the privacy page that the data-consent dialog opens. Each is plain HTML in the language the game asks for, else the browser's, else
/// English.
/// </summary>
internal static class GamePages
{
    private const string Html = "text/html; charset=utf-8";

    private static readonly string[] Methods = [HttpMethods.Get, HttpMethods.Head];

    /// <exception cref="ArgumentException">The public address setting is not an address.</exception>
    public static void MapPages(this WebApplication app)
    {
        var shown = HostNames.PublicAddress(app.Services.GetRequiredService<ServerSettings>());
        // A route matches its path with and without the closing slash.
        foreach (var (path, page) in new (string, Func<PageTexts, string, string>)[]
            { (Endpoints.WebPages, GetPage), (Endpoints.HelpPage, HelpPage), (Endpoints.PrivacyPage, PrivacyPage) })
            app.MapMethods(path, Methods, context => Serve(context, page, shown));
    }

    /// <summary>The game's name of the language (or its two-letter code), then the browser's preferences in order, then English.</summary>
    public static PageTexts Choose(string? asked, IEnumerable<StringWithQualityHeaderValue> accepted)
    {
        if (Find(asked) is { } named)
            return named;
        var preferred = accepted
            .Select((value, order) => (Tag: value.Value.Value, Quality: value.Quality ?? 1, order))
            .Where(choice => choice.Quality > 0)
            .OrderByDescending(choice => choice.Quality).ThenBy(choice => choice.order);
        foreach (var (tag, _, _) in preferred)
        {
            if (Find(tag?.Split('-')[0]) is { } texts)
                return texts;
        }
        return PageTexts.English;

        static PageTexts? Find(string? name) => string.IsNullOrWhiteSpace(name)
            ? null
            : PageTexts.All.FirstOrDefault(texts =>
                string.Equals(texts.Language, name, StringComparison.OrdinalIgnoreCase) || string.Equals(texts.Code, name, StringComparison.OrdinalIgnoreCase));
    }

    /// <param name="shown">The public address; when empty, the scheme and host that the request reached this server by, which host
    /// filtering has checked, and the path in front of the pages.</param>
    private static Task Serve(HttpContext context, Func<PageTexts, string, string> page, string shown)
    {
        var request = context.Request;
        var texts = Choose(request.Query[Endpoints.PageLanguage].FirstOrDefault(), request.GetTypedHeaders().AcceptLanguage);
        var server = shown.Length > 0 ? shown : $"{request.Scheme}://{request.Host}{request.PathBase}";
        var text = page(texts, server);
        var headers = context.Response.Headers;
        context.Response.ContentType = Html;
        context.Response.ContentLength = Encoding.UTF8.GetByteCount(text);
        headers.CacheControl = "no-cache";
        headers.Vary = "Accept-Language";
        headers.ContentLanguage = texts.Code;
        headers.XContentTypeOptions = "nosniff";
        headers.ContentSecurityPolicy = "default-src 'none'; style-src 'unsafe-inline'; img-src data:; base-uri 'none'; form-action 'none'; frame-ancestors 'none'";
        // No page tells another site which page of this server its reader came from.
        headers["Referrer-Policy"] = "no-referrer";
        return HttpMethods.IsHead(request.Method) ? Task.CompletedTask : context.Response.WriteAsync(text);
    }

    private static string GetPage(PageTexts t, string server)
    {
        var steps = new StringBuilder("<ol>")
            .Append("<li>").Append(E(t.GetCopy)).Append("</li>")
            .Append("<li>").Append(E(t.GetServer)).Append("<code>--server ").Append(E(server)).Append("</code></li>")
            .Append("<li>").Append(E(t.GetInvite)).Append("</li>")
            .Append("<li>").Append(E(t.GetPlay)).Append("</li>")
            .Append("</ol>");
        var body = Section(t.GetTitle, Text(t.GetIntro, "lede") + steps) + Next(Endpoints.HelpPage, t, t.HelpLink);
        return Document(t, t.GetTitle, body, Endpoints.WebPages + "/");
    }

    private static string HelpPage(PageTexts t, string server)
    {
        var body = Section(t.AboutHead, Text(t.AboutText))
            + Section(t.ButtonHead, Text(t.ButtonText), "button")
            + Section(t.ControlsHead, List(t.Controls))
            + Section(t.CrewsHead, List(t.Crews))
            + Next(Endpoints.WebPages + "/", t, t.GetLink);
        return Document(t, t.HelpTitle, body, Endpoints.HelpPage);
    }

    private static string PrivacyPage(PageTexts t, string server)
    {
        var body = Section(t.PrivacyTitle, Text(t.PrivacyIntro, "lede"))
            + Section(t.DeviceHead, List(t.Device))
            + Section(t.ServerHead, List(t.Server))
            + Section(t.KeptHead, Text(t.KeptText))
            + Next(Endpoints.HelpPage, t, t.HelpLink);
        return Document(t, t.PrivacyTitle, body, Endpoints.PrivacyPage);
    }

    private static string Section(string head, string inside, string kind = "") =>
        (kind.Length > 0 ? $"<section class=\"{kind}\">" : "<section>") + "<h2>" + E(head) + "</h2>" + inside + "</section>";

    private static string Text(string text, string kind = "") => (kind.Length > 0 ? $"<p class=\"{kind}\">" : "<p>") + E(text) + "</p>";

    /// <summary>The page's one main link, to another of the pages in the same language.</summary>
    private static string Next(string path, PageTexts t, string label) =>
        "<p class=\"next\"><a href=\"" + E(Link(path, t)) + "\">" + E(label) + " &rarr;</a></p>";

    private static string List(IEnumerable<string> items) => "<ul>" + string.Concat(items.Select(item => "<li>" + E(item) + "</li>")) + "</ul>";

    private static string Document(PageTexts t, string title, string body, string path)
    {
        var languages = string.Join(" ", PageTexts.All.Select(other => other == t
            ? $"<b lang=\"{E(other.Code)}\">{E(other.NativeName)}</b>"
            : $"<a lang=\"{E(other.Code)}\" hreflang=\"{E(other.Code)}\" href=\"{E(Link(path, other))}\">{E(other.NativeName)}</a>"));
        var privacy = path == Endpoints.PrivacyPage ? "" : $"<p><a href=\"{E(Link(Endpoints.PrivacyPage, t))}\">{E(t.PrivacyTitle)}</a></p>";
        return $"""
            <!doctype html>
            <html lang="{E(t.Code)}">
            <head>
            <meta charset="utf-8">
            <meta name="viewport" content="width=device-width, initial-scale=1">
            <title>{E(title)} · Zindrel</title>
            <style>{Style}</style>
            </head>
            <body>
            <main>
            <header><div class="mark" aria-hidden="true"></div><h1>Zindrel</h1><p class="tagline">{E(t.Tagline)}</p></header>
            {body}
            <footer><nav>{languages}</nav>{privacy}<p>{E(t.Footer)}</p></footer>
            </main>
            </body>
            </html>
            """;
    }

    private static string Link(string path, PageTexts texts) => path + "?" + Endpoints.PageLanguage + "=" + Uri.EscapeDataString(texts.Language);

    /// <summary>Escapes what HTML gives a meaning to, in text and in quoted attributes; the page is UTF-8, so nothing else needs it.</summary>
    private static string E(string text) => new StringBuilder(text)
        .Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;").Replace("\"", "&quot;").Replace("'", "&#39;").ToString();

    // The game's colours: night, panel, blue, cyan, gold for the one main thing, red for danger only, soft blue text.
    private const string Style = """
        :root{color-scheme:dark}
        *{box-sizing:border-box}
        body{margin:0;min-height:100vh;background:#0B1030 radial-gradient(ellipse at 50% -10%,#3452B8 0,#0B1030 60%) no-repeat;color:#fff;
        font:17px/1.55 system-ui,-apple-system,"Segoe UI",Roboto,"Noto Sans","Noto Sans CJK SC","Hiragino Sans",sans-serif}
        main{max-width:720px;margin:0 auto;padding:32px 20px 48px}
        header{text-align:center;margin:8px 0 28px}
        .mark{width:72px;height:72px;margin:0 auto 12px;border-radius:50%;background:radial-gradient(circle at 38% 32%,#ff7a82 0,#FF2B39 45%,#a5101b 100%);
        box-shadow:0 7px 0 #5c0710,0 12px 28px rgba(0,0,0,.5)}
        h1{margin:0;font-size:52px;letter-spacing:.06em;text-transform:uppercase;color:#FFC233;text-shadow:0 4px 0 #7a4f00}
        .tagline{margin:6px 0 0;color:#9FB0DC}
        section{background:#111733;border:2px solid #1d2755;border-radius:18px;padding:18px 24px;margin:0 0 18px;box-shadow:0 6px 0 #070a1f}
        h2{margin:0 0 8px;font-size:22px;text-transform:uppercase;letter-spacing:.04em;color:#3AD6FF}
        section.button h2{color:#FF2B39}
        p{margin:0 0 8px}
        .lede{color:#9FB0DC}
        ol,ul{margin:0;padding-left:1.3em}
        li{margin:6px 0}
        code{display:block;margin:8px 0 4px;padding:10px 14px;border-radius:10px;background:#0B1030;color:#FFC233;
        font:15px/1.4 ui-monospace,Menlo,Consolas,monospace;overflow-wrap:anywhere}
        a{color:#3AD6FF}
        .next{text-align:center;margin:22px 0}
        .next a{display:inline-block;padding:12px 22px;border-radius:14px;background:#FFC233;color:#0B1030;font-weight:700;text-decoration:none;box-shadow:0 5px 0 #a86f00}
        footer{text-align:center;color:#9FB0DC;font-size:14px;margin-top:26px}
        footer nav{display:flex;flex-wrap:wrap;gap:6px 14px;justify-content:center;margin-bottom:8px}
        footer b{color:#fff}
        """;
}
