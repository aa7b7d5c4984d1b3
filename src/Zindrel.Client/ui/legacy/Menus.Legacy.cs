namespace Zindrel.Client;

/// <summary>
/// Where the menu framework forks for a scene whose menus hang under the older screen-space root "GUI". The shipped
/// scenes have the "UI" root and never take these paths; the legacy layout implements the steps declared here.
/// </summary>
public sealed partial class Menus
{
    /// <summary>The legacy root's menus and their elements, filled by the legacy layout.</summary>
    public static List<GameObject> Parents = [];
    public static List<GameObject> Children = [];

    private static bool LegacyParentExists(string name) => Parents.Exists(parent => parent.Name == name);

    private GameObject PrepareLegacyRoot()
    {
        PrepareLegacyLayout();
        return GUI!;
    }

    private IEnumerable<Wait> CompleteLegacyLayout()
    {
        FinishLegacyLayout();
        yield return Wait.Frame;
    }

    /// <summary>The first legacy element of that name, active ones first, else the first legacy parent of that name.</summary>
    private object? LegacyGet(string name)
    {
        var element = Children.Find(e => e.Name == name && e.ActiveInHierarchy) ?? Children.Find(e => e.Name == name);
        if (element is not null)
            return (object?)element.GetComponent<GuiTexture>() ?? element.GetComponent<GuiText>();
        if (Parents.Find(parent => parent.Name == name) is { } parent)
            return parent.Transform;
        World.Log.Info(name + " not found");
        return null;
    }

    private static void LegacyShow(string name, bool shown)
    {
        Parents.Find(parent => parent.Name == name)?.SetActive(shown);
        Children.Find(element => element.Name == name)?.SetActive(shown);
        if (!shown && name == "ALL")
            Parents.ForEach(parent => parent.SetActive(false));
    }

    private static void LegacyShowRecursive(string name, bool shown)
    {
        foreach (var parent in Parents.Where(parent => parent.Name == name))
        {
            parent.SetActive(shown);
            TraverseChildren(parent, shown);
        }
    }

    /// <summary>Switches every descendant that has children of its own.</summary>
    public static void TraverseChildren(GameObject parent, bool MakeActive)
    {
        foreach (var child in parent.Transform.Children)
        {
            if (child.ChildCount > 0)
                child.GameObject.SetActive(MakeActive);
            TraverseChildren(child.GameObject, MakeActive);
        }
    }

    partial void PrepareLegacyLayout();

    partial void FinishLegacyLayout();

    partial void LocalizeMaterials();

    partial void InitializeLegacyPopup();

    partial void LegacyPopup(string head, string text);

    partial void LegacyPopupTwo(string head, string text, string caption1, string caption2);

    partial void InitializeLegacyLoading();

    partial void ShowLegacyLoading(string text, bool exit, bool dark);

    partial void PulseLegacyLoading(float level);

    partial void InitializeLegacyFade();

    partial void SetLegacyFadePicture(bool dark);

    partial void SetLegacyFadeAlpha(float alpha);

    partial void HideLegacyFade();

    partial void PopupWasPressed(string name);

    partial void KeyboardWasPressed(string name);
}
