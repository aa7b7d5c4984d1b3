namespace Zindrel.Client;

/// <summary>The records screen (the server's tables of flights) and the logs screen (the player's own flights).</summary>
public sealed partial class Game
{
    // Set with the scene.
    public GameObject? RecordsMenu, LogsMenu, LoadingMenu;
    public Button[] RecordsButtons = [];
    public Text[] RecordsText = [], LogsText = [];

    /// <summary>Shown only in a development build, where "DebugResetGold" works.</summary>
    public GameObject? DebugResetGoldButton;

    public void StartRecords()
    {
        StartRoutine(LoadRecords(0), nameof(LoadRecords));
        RecordsMenu?.SetActive(true);
    }

    public IEnumerator<Wait> LoadRecords(int recordType)
    {
        LoadingMenu?.SetActive(true);
        foreach (var button in RecordsButtons)
            button.Interactable = true;
        if (recordType >= 0 && recordType < RecordsButtons.Length)
            RecordsButtons[recordType].Interactable = false;

        var request = Post("Records.php", ("DeviceID", Settings.DeviceID), ("Mode", WireNumbers.Text(recordType)));
        yield return request;
        var columns = FlightColumns.Nothing;
        if (request.Error.Length == 0)
        {
            World.Log.Info("GOTCHA: " + request.Text);
            columns = FlightTables.Records(request.Text);
        }

        Show(RecordsText, columns);
        LoadingMenu?.SetActive(false);
    }

    public IEnumerator<Wait> StartLogs()
    {
        LoadingMenu?.SetActive(true);
        LogsMenu?.SetActive(true);
        var request = Post("Logs.php", ("DeviceID", Settings.DeviceID));
        yield return request;
        Show(LogsText, request.Error.Length == 0 ? FlightTables.Logs(request.Text) : FlightColumns.Nothing);
        LoadingMenu?.SetActive(false);
    }

    public static string DateStringFromUnix(int unixTime) => FlightTables.Date(unixTime);

    /// <summary>Gives the diamonds back to the server's start; a development build's tool only.</summary>
    public IEnumerator<Wait> DebugResetGold()
    {
        if (!World.Device.IsDevelopmentBuild)
            yield break;
        yield return Post("grg.php", ("DeviceID", Settings.DeviceID));
    }

    /// <summary>Records and logs show each name as the player typed it, never as markup.</summary>
    private static void Show(Text[] texts, FlightColumns columns)
    {
        string[] values = [columns.First, columns.Second, columns.Third];
        for (var i = 0; i < texts.Length && i < values.Length; i++)
        {
            texts[i].RichText = false;
            texts[i].Value = values[i];
        }
    }

    private WebRequest Post(string script, params (string Key, string Value)[] fields) =>
        World.Http.PostForm(Menus.ScriptUrl(App.SystemName + "/" + script), fields.Select(field => KeyValuePair.Create(field.Key, field.Value)));
}
