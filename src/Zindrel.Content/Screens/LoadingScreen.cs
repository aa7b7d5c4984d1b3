using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>The waiting overlay: a pulsing caption, a dark background in two of its forms, and an exit in one.</summary>
public static class LoadingScreen
{
    public static GameObject Build()
    {
        var loading = Page("Loading",
            Icon("LoadingWheel", Icons.Hourglass, Palette.Cyan).Centre(0, 70, 120, 120),
            Title("LoadingText", "", 40).Centre(0, -40, 560, 70),
            Label("LoadingMatchText", "", 28, Palette.SoftText).Centre(0, -100, 560, 50),
            Note("LoadingExitHint", "\"TapToCancel\"", 22).Bottom(40, 60, 40));
        var exit = loading.AddComponent<Button>();
        exit.Interactable = false;
        loading.FindDescendant("LoadingExitHint")!.AddComponent<ExitHint>().Exit = exit;
        return loading;
    }
}

/// <summary>"Tap to cancel" shows only in the form of the overlay whose tap does something.</summary>
internal sealed class ExitHint : Component
{
    public Button? Exit { get; set; }

    protected override void LateUpdate()
    {
        if (GameObject.GetComponent<Text>() is { } hint)
            hint.Enabled = Exit is { Interactable: true };
    }
}
