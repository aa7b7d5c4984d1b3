namespace Zindrel.Client;

/// <summary>Showing and hiding menus by name.</summary>
public sealed partial class Menus
{
    /// <summary>The first object of that name below the root, depth first in scene order, active or not.</summary>
    public static GameObject? FindActiveOrInactive(GameObject root, string name) => root.FindDescendant(name);

    public static void Sho(string name) => SetShown(name, true);

    public static void Hid(string name) => SetShown(name, false);

    public static bool MenuParentExists(string name) =>
        NewUI is not null ? NewUI.Transform.Children.Any(child => child.GameObject.Name == name) : LegacyParentExists(name);

    public void ShoRec(string name)
    {
        if (NewUI is not null)
            World.Log.Error("ShoRec() not supported in new UI");
        else
            LegacyShowRecursive(name, true);
    }

    public void HidRec(string name)
    {
        if (NewUI is not null)
            World.Log.Error("HidRec() not supported in New UI");
        else
            LegacyShowRecursive(name, false);
    }

    /// <summary>A legacy element's picture or text, or a legacy menu's transform.</summary>
    public object? Get(string name)
    {
        if (NewUI is null)
            return LegacyGet(name);
        World.Log.Error("Get() isn't supported by our new UI");
        World.Log.Info(name + " not found");
        return null;
    }

    /// <summary>Gives every remembered object back its authored state; nothing in the game calls it.</summary>
    public void RestartMenus()
    {
        string last = "";
        for (int i = 0; i < MenusArray.Length; i++)
        {
            var item = MenusArray[i];
            if (item.IsDestroyed)
            {
                World.Log.Error("Missing menu item. Last one was: " + last);
                continue;
            }
            item.SetActive(OriginalState[i]);
            last = item.Name;
        }
    }

    public static void HideRootParents() => RootParents?.ForEach(parent => parent.SetActive(false));

    public static void HoldSho(GameObject item)
    {
    }

    private static void SetShown(string name, bool shown)
    {
        if (NewUI is null)
        {
            LegacyShow(name, shown);
            return;
        }
        FindActiveOrInactive(NewUI, name)?.SetActive(shown);
    }
}
