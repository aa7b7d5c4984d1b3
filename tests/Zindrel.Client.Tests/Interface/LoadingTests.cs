/*
 * Checks the three forms of the loading screen, which share one set of objects and must each undo
 * what the form before it switched on. The forms are shown in turn, with a step before the objects
 * are read.
 */
namespace Zindrel.Client.Tests.Interface;

public sealed class LoadingTests
{
    [Fact]
    public void EachFormSetsItsOwnExitAndBackgroundAndTheCaptionPulsesUntilHidden()
    {
        using var scene = PopupTests.Uncovered(new MenuScene());
        var loading = scene.Ui.FindDescendant("Loading")!;
        var (exit, background) = (loading.GetComponent<Button>()!, loading.GetComponent<Image>()!);
        var caption = loading.FindDescendant("LoadingText")!.GetComponent<Text>()!;
        var hint = loading.FindDescendant("LoadingExitHint")!.GetComponent<Text>()!;

        scene.Menus.LoadingExit("Leaving soon");
        scene.Test.Step();
        Assert.True(exit.Interactable && background.Enabled && hint.Enabled);

        scene.Menus.Loading("Getting Scores");
        scene.Test.Step();
        // The caption is upper-cased and the match text emptied.
        Assert.Equal(("GETTING SCORES", ""), (caption.Value, loading.FindDescendant("LoadingMatchText")!.GetComponent<Text>()!.Value));
        Assert.False(exit.Interactable || background.Enabled || hint.Enabled, "no exit, so no background and no promise of one");

        scene.Menus.LoadingDark("Connecting");
        var greys = new List<float>();
        // At least one whole pulse must fall within the 120 frames, or the darkest and brightest
        // greys would miss their ranges.
        for (int frame = 0; frame < 120; frame++)
        {
            scene.Test.Step();
            greys.Add(caption.Color.R);
        }
        Assert.True(background.Enabled && !exit.Interactable && !hint.Enabled);
        Assert.InRange(greys.Min(), 0.25f, 0.3f);
        Assert.InRange(greys.Max(), 0.7f, 0.75f);

        Menus.Hid("Loading");
        scene.Test.Step();
        // The colour is taken after hiding and compared half a second later, so a pulse still
        // running would show.
        var shown = caption.Color;
        scene.Seconds(0.5f);
        Assert.Equal(shown, caption.Color);
    }
}
