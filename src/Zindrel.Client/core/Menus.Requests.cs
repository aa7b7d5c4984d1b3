namespace Zindrel.Client;

/// <summary>The fields of a game-server reply, cut at every ":".</summary>
public delegate void ReplyCallback(string[] fields);

public delegate void VoidCallback();

public sealed partial class Menus
{
    /// <summary>A request still unanswered after this much frame time has failed.</summary>
    public const float ScriptTimeout = 16;

    private static (string Setting, string Base)? serverBase;

    /// <summary>The game server's base address, from <see cref="GameSettings.ServerAddress"/>.</summary>
    public static string ServerBase
    {
        get
        {
            var setting = GameSettings.Current.ServerAddress;
            if (serverBase is not { } known || known.Setting != setting)
                serverBase = known = (setting, ServerAddress.Base(setting, Host.World.Log));
            return known.Base;
        }
    }

    /// <summary>The address of a script: everything after "/System/", its folder and query included.</summary>
    public static string ScriptUrl(string script) => ServerBase + "/System/" + script;

    /// <summary>
    /// GETs a script and calls exactly one of the callbacks, once: the reply's fields, or the failure after a transport error or
    /// <see cref="ScriptTimeout"/> seconds of frame time. A reply that comes later is ignored.
    /// </summary>
    public static IEnumerator<Wait> CallScript(string script, ReplyCallback? returnFunction = null, VoidCallback? failFunction = null)
    {
        var request = Host.World.Http.Get(ScriptUrl(script));
        float counter = 0;
        while (!request.IsDone && counter < ScriptTimeout)
        {
            counter += Host.World.Time.Delta;
            yield return Wait.Frame;
        }
        if (request.IsDone && request.Error.Length == 0)
            returnFunction?.Invoke(request.Text.Split(':'));
        else
            failFunction?.Invoke();
    }

    /// <summary>Free text made safe for a query, a form field and a ":", "," or "~" separated message; "~" is dropped.</summary>
    public static string NEscapeURL(string? text) => WireText.Escape(text);

    public static string NUnEscapeURL(string? text) => WireText.Unescape(text);

    /// <summary>MD5 of the UTF-8 bytes as 32 lower-case hexadecimal digits.</summary>
    public static string Hash(string text) => WireText.Hash(text);
}
