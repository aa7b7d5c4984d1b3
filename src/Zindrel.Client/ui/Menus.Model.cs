namespace Zindrel.Client;

/// <summary>
/// The menu model: every object under the UI root reports itself by its short name, and texts in the scene show
/// their double-quoted localization keys in the current language.
/// </summary>
public sealed partial class Menus
{
    public static GameObject[] MenusArray = [];
    public static string[] OriginalMenuNames = [];
    public static bool[] OriginalState = [];
    public static List<GameObject>? RootParents;
    public static Canvas? MainCanvas;
    public static RectTransform? MainCanvasRect;
    public static Rect ScreenSafeArea;
    public static string SelectedButton = "";
    public static float SliderChangedValue;

    /// <summary>Materials whose picture has a version for each language, set with the scene.</summary>
    public Material[] LocalizedMaterials = [];

    private readonly List<GameObject> modelBuild = [];

    public IEnumerator<Wait> InitializeMenus()
    {
        Loc.LoadResource();
        ScreenSafeArea = SafeArea.GetSafeArea();
        LocalizeMaterials();
        modelBuild.Clear();
        GameObject root;
        if (NewUI is not null)
        {
            MainCanvas = NewUI.GetComponent<Canvas>();
            MainCanvasRect = NewUI.Rect;
            root = NewUI;
        }
        else
        {
            root = PrepareLegacyRoot();
        }
        TraverseMenuHierarchy(root);
        MenusArray = [.. modelBuild];
        OriginalMenuNames = new string[MenusArray.Length];
        OriginalState = new bool[MenusArray.Length];
        for (int i = 0; i < MenusArray.Length; i++)
        {
            var item = MenusArray[i];
            OriginalMenuNames[i] = item.Name;
            item.Name = ShortName(item.Name);
            OriginalState[i] = item.ActiveSelf;
        }
        if (NewUI is null)
        {
            foreach (var wait in CompleteLegacyLayout())
                yield return wait;
        }
        ToggleMusic(Saver.GetBoolean("MuteMusic"));
        ToggleSounds(Saver.GetBoolean("MuteSounds"));
        yield return Wait.Frame;
    }

    /// <summary>Everything before the first space of an authored name; the rest is a layout note.</summary>
    public static string ShortName(string authored)
    {
        int space = authored.IndexOf(' ');
        return space < 0 ? authored : authored[..space];
    }

    public void TraverseMenuHierarchy(GameObject root)
    {
        RootParents ??= [];
        foreach (var childTransform in root.Transform.Children.ToList())
        {
            var child = childTransform.GameObject;
            if (MainCanvas is not null && root == MainCanvas.GameObject)
                RootParents.Add(child);
            if (child.GetComponent<Button>() is { } button)
                button.OnClick.Add(() => ButtonWasPressedBroadcast(child.Name));
            if (child.GetComponent<InputField>() is { } field)
                field.OnValueChanged.Add(_ => InputFieldChangedBroadcast(child.Name));
            if (child.GetComponent<Slider>() is { } slider)
                slider.OnValueChanged.Add(value => SliderChangedBroadcast(child.Name, value));
            if (child.GetComponent<Text>() is { } text)
                text.Value = LocalizeQuotedKeys(text.Value);
            if (child.Name == "MoreButtons" && root.Name == "More")
                ProcessMoreImages(child);
            modelBuild.Add(child);
            TraverseMenuHierarchy(child);
        }
    }

    /// <summary>
    /// Replaces each double-quoted key by its text, upper-casing the whole text when the key's second letter is a
    /// capital. Every pass removes one pair of quotes, so the loop ends even when a key or a text brings its own.
    /// </summary>
    public static string LocalizeQuotedKeys(string text)
    {
        for (int passes = text.Count(c => c == '"'); passes > 0; passes--)
        {
            var pieces = text.Split('"');
            if (pieces.Length < 2)
                break;
            var key = pieces[1];
            var quoted = "\"" + key + "\"";
            var replaced = text.Replace(quoted, Loc.L(key));
            if (replaced == text)
            {
                // An unpaired quote: drop it, so that the rest of the text can still be read.
                int quote = text.IndexOf('"');
                replaced = text.Remove(quote, 1).Replace(quoted, Loc.L(key));
            }
            text = replaced;
            if (key.Length >= 2 && char.ToUpperInvariant(key[1]) == key[1])
                text = text.ToUpperInvariant();
        }
        return text;
    }
}
