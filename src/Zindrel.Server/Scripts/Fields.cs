using System.Globalization;
using Microsoft.Extensions.Primitives;
using Zindrel.Server.Players;
using Zindrel.Server.Storage;

namespace Zindrel.Server.Scripts;

/// <summary>
/// The query of a GET or the form of a POST. Reading a field that is missing, repeated, huge or malformed throws
/// <see cref="BadHttpRequestException"/>, which undoes whatever the script has written.
/// </summary>
internal sealed class Fields(Func<string, StringValues> find, CancellationToken aborted)
{
    private const int MaxFieldLength = 4096;

    /// <summary>The caller has hung up.</summary>
    public CancellationToken Aborted => aborted;

    public static async Task<Fields> Of(HttpContext context)
    {
        var request = context.Request;
        if (HttpMethods.IsGet(request.Method))
            return new Fields(name => request.Query[name], context.RequestAborted);

        try
        {
            var form = await request.ReadFormAsync(context.RequestAborted);
            return new Fields(name => form[name], context.RequestAborted);
        }
        catch (Exception error) when (error is not (OperationCanceledException or BadHttpRequestException))
        {
            // A wrong content type, a bad charset and a broken body each throw a kind of their own.
            throw new BadHttpRequestException("The body is not a form.", error);
        }
    }

    /// <summary>The value as it was sent, which is what signatures cover.</summary>
    public string Text(string name) => find(name) is [{ Length: <= MaxFieldLength } value] ? value : throw Bad(name);

    public int Integer(string name) =>
        int.TryParse(Text(name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : throw Bad(name);

    public bool Flag(string name) => Text(name) switch
    {
        "1" => true,
        "0" => false,
        _ => throw Bad(name),
    };

    public DeviceId Device(string name = "DeviceID") => DeviceId.Parse(Text(name)) ?? throw Bad(name);

    public FreeText Free(string name, int limit) => new(WireText.Unescape(Text(name)), limit);

    public FreeText PlayerName() => Free("PlayerName", Limits.PlayerName);

    public bool IsSigned(string signature) => Secrets.Same(Text("scra"), signature);

    private static BadHttpRequestException Bad(string name) => new($"The field {name} is missing or malformed.");
}
