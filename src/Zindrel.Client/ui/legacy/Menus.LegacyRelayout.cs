namespace Zindrel.Client;

/// <summary>Laying the legacy menus out again when the screen changes size, and the texts' settling frame.</summary>
public sealed partial class Menus
{
    /// <summary>Watches the screen's size and tells every component of the controller when it changes.</summary>
    public IEnumerator<Wait> DetectResolutionChanges()
    {
        if (NewUI is not null)
            yield break;
        var (width, height) = (World.Screen.Width, World.Screen.Height);
        while (true)
        {
            var screen = World.Screen;
            if (screen.Width != width || screen.Height != height)
                GameObject.Notify(nameof(ResolutionChanged));
            (width, height) = (screen.Width, screen.Height);
            yield return Wait.Frame;
        }
    }

    /// <summary>Lays every legacy element out again from its recorded rectangle or offset.</summary>
    public void ResolutionChanged()
    {
        if (GUI is null || NewUI is not null)
            return;
        Settings.GetScale();
        ScreenSafeArea = SafeArea.GetSafeArea();
        (OriginalTextureIndex, OriginalTextIndex) = (0, 0);
        for (int i = 0; i < MenusArray.Length; i++)
            MenusArray[i].Name = OriginalMenuNames[i];
        LegacyTraverse(GUI);
        foreach (var item in MenusArray)
            item.Name = ShortName(item.Name);
    }

    // Each text is shown once, loose at the origin, for one frame, then given back its place.
    private IEnumerator<Wait> SettleLegacyTexts()
    {
        var kept = GUITextsArray.Distinct().Select(text =>
            (Text: text, text.PixelOffset, text.Enabled, text.GameObject.ActiveSelf, text.Transform.Parent, text.Transform.LocalPosition)).ToList();
        foreach (var (text, _, _, _, _, _) in kept)
        {
            text.PixelOffset = Vector2.Zero;
            text.Enabled = true;
            text.GameObject.SetActive(true);
            text.Transform.SetParent(null);
            text.Transform.LocalPosition = Vector3.Zero;
        }
        yield return Wait.Frame;
        foreach (var (text, offset, enabled, active, parent, position) in kept)
        {
            if (text.IsDestroyed)
                continue;
            text.Transform.SetParent(parent);
            text.Transform.LocalPosition = position;
            (text.PixelOffset, text.Enabled) = (offset, enabled);
            text.GameObject.SetActive(active);
        }
    }
}
