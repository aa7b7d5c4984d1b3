/*
 * Sends the form that CrewReport builds and turns the answer, split at colons, into a success or
 * failure notice for the game.
 */
namespace Zindrel.Client;

public sealed partial class Menus
{
    /// <summary>Posts a finished match's crew report and renews the secret from the answer.</summary>
    public IEnumerator<Wait> CrewAdvance(KeyValuePair<string, string>[] Form)
    {
        var request = World.Http.PostForm(ScriptUrl(App.SystemName + "/CrewAdvance.php"), Form);
        yield return request;
        var fields = request.Error.Length == 0 ? request.Text.Split(':') : [];
        if (fields.Length < 2)
        {
            GameObject.Notify("CrewAdvanceFailed", "");
            yield break;
        }
        // An empty second field keeps the old secret; a new one is stored even beside a "-1"
        // refusal.
        if (fields[1].Length > 0)
            Saver.Set("Secret", fields[1]);
        Saver.Save();
        GameObject.Notify(fields[0] == "-1" ? "CrewAdvanceFailed" : "CrewAdvanceSucceeded", "");
    }
}
