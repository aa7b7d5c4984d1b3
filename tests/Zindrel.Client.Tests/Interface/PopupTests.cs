/*
 * Drives the shared popup through Menus.Popup and answers it with taps, as a player would. Each
 * test first passes its scene through Uncovered, so that the opening fade is over, then shows a
 * popup, steps a frame and taps. The texts are read back from the UI objects, hidden or shown.
 */
namespace Zindrel.Client.Tests.Interface;

public sealed class PopupTests
{
    [Fact]
    public void ASecondPopupReplacesTheFirstAndOnlyItsCallbackRuns()
    {
        using var scene = Uncovered(new MenuScene());
        var answers = new List<string>();
        scene.Menus.Popup("first", () => answers.Add("first"));
        scene.Menus.Popup("Head", "second", () => answers.Add("second"), 0);
        Assert.Equal("second", Text(scene, "PopupText"));
        Assert.Equal("Head", Text(scene, "PopupHeadText"));
        scene.Test.Step();
        scene.Tap("Popup");
        Assert.Equal(["second"], answers);
        Assert.False(scene.Shows("Popup"));
    }

    [Fact]
    public void ACallbackMayShowTheNextPopup()
    {
        using var scene = Uncovered(new MenuScene());
        scene.Menus.Popup("one", () => scene.Menus.Popup("two"));
        scene.Test.Step();
        scene.Tap("Popup");
        Assert.True(scene.Shows("Popup"));
        Assert.Equal("two", Text(scene, "PopupText"));
    }

    [Theory]
    [InlineData(false, 3f, 1)]
    [InlineData(true, 0.05f, 1)]
    public void TheDelayHoldsTapsExceptInADevelopmentBuild(bool development, float waitBeforeTap, int expectedAnswers)
    {
        using var scene = Uncovered(new MenuScene(development));
        int answers = 0;
        scene.Menus.Popup("read me", () => answers++, 3);
        if (!development)
        {
            // One second is inside the three-second delay, so this tap is ignored. The further
            // three seconds put the next tap past it, and the count of 1 shows that the early tap
            // was not kept for later.
            scene.Seconds(1);
            scene.Tap("Popup");
            Assert.Equal(0, answers);
        }
        scene.Seconds(waitBeforeTap);
        scene.Tap("Popup");
        Assert.Equal(expectedAnswers, answers);
    }

    [Fact]
    public void TwoButtonsUpperCaseTheirCaptionsReportTheirNamesAndAnswerTheChoice()
    {
        using var scene = Uncovered(new MenuScene());
        var choices = new List<bool>();
        scene.Menus.Popup("Quit the job?", choices.Add);
        Assert.Equal("YES", Text(scene, "PopupButton1Text"));
        Assert.Equal("NO", Text(scene, "PopupButton2Text"));
        scene.Test.Step();
        // With two buttons a tap on the popup itself is no answer; just the buttons choose, the
        // second giving false.
        scene.Tap("Popup");
        Assert.Empty(choices);
        scene.Tap("PopupTwo2");
        Assert.Equal([false], choices);
        Assert.Equal(["PopupTwo2"], scene.Probe.Pressed);
    }

    [Fact]
    public void WithoutAHeadLineTheHeadIsFoldedIntoTheBody()
    {
        using var scene = Uncovered(new MenuScene());
        scene.Ui.FindDescendant("PopupHeadText")!.Destroy();
        // The step lets the destroyed head line leave the tree before InitializePopup looks the
        // popup's parts up again.
        scene.Test.Step();
        scene.Menus.InitializePopup();
        scene.Menus.Popup("Memo", "Bananas are not a currency.");
        Assert.Equal("Memo. Bananas are not a currency.", Text(scene, "PopupText"));
    }

    internal static MenuScene Uncovered(MenuScene scene)
    {
        // The cover is gone by 1.35 seconds, so 1.5 leaves a small margin.
        scene.Seconds(1.5f);
        return scene;
    }

    private static string Text(MenuScene scene, string name) => scene.Ui.FindDescendant(name)!.GetComponent<Text>()!.Value;
}
