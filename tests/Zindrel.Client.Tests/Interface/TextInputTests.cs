/*
 * Checks the filters that clean typed text and the entry panel that applies them. TextInput passes
 * its starting text and later edits of the box through the chosen filter, and the length of the
 * result decides whether the submit button can be used.
 */
namespace Zindrel.Client.Tests.Interface;

public sealed class TextInputTests
{
    /// <summary>
    /// In the first row the first letter is raised, the second keeps its typed case and the rest
    /// are lowered, so jOHN gives JOhn.
    /// </summary>
    [Theory]
    [InlineData("jOHN smith", "JOhnsmith")]
    [InlineData("  a", "A")]
    [InlineData("!?", "")]
    [InlineData(" ", "")]
    public void NameWithoutSpaces(string typed, string kept) => Assert.Equal(kept, Menus.KeyboardNameNoSpaces(typed));

    [Theory]
    [InlineData("  new   york", "New York")]
    [InlineData("mcDONALD", "Mcdonald")]
    [InlineData("j.r. r", "J.r. R")]
    public void Name(string typed, string kept) => Assert.Equal(kept, Menus.KeyboardName(typed));

    [Theory]
    [InlineData(" hi  there!", "hi there")]
    public void NameWithoutCaseRules(string typed, string kept) => Assert.Equal(kept, Menus.KeyboardNameNoCapRules(typed));

    [Fact]
    public void LettersAndDigitsFilters()
    {
        Assert.Equal("ab12c", Menus.KeyboardLetNum("ab-12 c"));
        Assert.Equal("a_b.cé", Menus.KeyboardLetNumUnd("a_b.cé!"));
    }

    [Fact]
    public void TheMinimumLengthHoldsTheSubmitAndSubmittingHidesThePanelBeforeTheCallback()
    {
        using var scene = PopupTests.Uncovered(new MenuScene());
        Loc.LoadLanguage("\"MinCharacters\" = \"At least\";");
        var submitted = new List<(string Text, bool PanelShown)>();
        // The callback notes whether the panel is still shown at that moment; false proves that it
        // was hidden first.
        scene.Menus.TextInput("john doe", "Name", 3, 12, Menus.KeyboardNameNoSpaces, text => submitted.Add((text, scene.Shows("Login"))));
        var box = scene.Ui.FindDescendant("LoginBox")!.GetComponent<InputField>()!;
        var submit = scene.Ui.FindDescendant("LoginSubmit")!.GetComponent<Button>()!;
        var error = scene.Ui.FindDescendant("LoginError")!.GetComponent<Text>()!;
        Assert.Equal("Johndoe", box.Value);

        // With a minimum of 3, an empty box blocks the submit without a message, two letters show
        // the message, and three pass.
        box.Value = "";
        Assert.False(submit.Interactable);
        Assert.Equal("", error.Value);
        box.Value = "Jo";
        Assert.Equal("At least: 3", error.Value);
        box.Value = "Joe";
        Assert.True(submit.Interactable);
        scene.Test.Step();
        scene.Tap("LoginSubmit");
        Assert.Equal([("Joe", false)], submitted);
    }
}
