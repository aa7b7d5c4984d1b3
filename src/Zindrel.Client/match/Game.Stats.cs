namespace Zindrel.Client;

/// <summary>The server's stats of this device. Nothing starts the request and nothing reads what it saves.</summary>
public sealed partial class Game
{
    /// <summary>Set once a stats reply has been taken.</summary>
    public bool firstLoadDone;

    /// <summary>Saves the gold score and the experience of a reply "1:gold:experience:weekly"; any other reply changes nothing.</summary>
    public IEnumerator<Wait> StartFirstCall()
    {
        var request = World.Http.PostForm(
            Menus.ScriptUrl(App.SystemName + "/checkStats.php"), [KeyValuePair.Create("DeviceID", Settings.DeviceID)]);
        yield return request;
        var fields = request.Error.Length == 0 ? request.Text.Split(':') : [];
        if (fields.Length <= 3 || fields[0] != "1"
            || !WireNumbers.TryInt(fields[1], out var gold) || !WireNumbers.TryInt(fields[2], out var experience)
            || !WireNumbers.TryInt(fields[3], out _))
            yield break;
        Saver.Set("GoldScore", gold);
        Saver.Set("ZLExperience", experience);
        firstLoadDone = true;
    }
}
