/*
 * Checks how Menus reads object names and quoted text keys. Begins and Trim are static and called
 * directly, while the other cases run inside a MenuScene, whose set-up fills the static tables of
 * Menus from the UI tree. Menus.SelectedButton is shared static state: the Trim cases set it by
 * hand, and a tap overwrites it.
 */
using Zindrel.Content.Screens;

namespace Zindrel.Client.Tests.Interface;

public sealed class MenuModelTests
{
    [Theory]
    [InlineData("\"PLAY\"", "PLAY")]
    [InlineData("\"Play\"", "Play")]
    [InlineData("Score: \"Play\"", "Score: Play")]
    [InlineData("\"Play\" and \"Play\"", "Play and Play")]
    [InlineData("\"P\"", "p")]
    [InlineData("\"P1\"", "P1")]
    [InlineData("\"Unpaired", "Unpaired")]
    [InlineData("no keys", "no keys")]
    public void QuotedKeysBecomeTheirTextsAndACapitalSecondLetterUpperCasesTheWhole(string authored, string shown)
    {
        using var scene = new MenuScene();
        // P maps to a lower-case p, so the one-letter case shows both that the table is read and
        // that a key with no second letter is not upper-cased.
        Loc.LoadLanguage("\"Play\" = \"Play\";\n\"P\" = \"p\";");
        Assert.Equal(shown, Menus.LocalizeQuotedKeys(authored));
    }

    [Theory]
    [InlineData("Crew", "Crew", false)]
    [InlineData("Crew", "CrewJoin", true)]
    [InlineData("CrewIn", "CrewInTab", true)]
    [InlineData("crew", "CrewJoin", false)]
    public void BeginsNeedsANameLongerThanThePrefix(string prefix, string name, bool begins) =>
        Assert.Equal(begins, Menus.Begins(prefix, name));

    [Theory]
    [InlineData("CrewInTab12", 12)]
    [InlineData("DrawColor5", 5)]
    [InlineData("DrawColor05", 5)]
    [InlineData("CrewInTab3", 3)]
    [InlineData("Offset-1", -1)]
    public void TrimReadsTheIndexAtTheEndOfTheLastPress(string name, int index)
    {
        Menus.SelectedButton = name;
        Assert.Equal(index, Menus.Trim());
    }

    [Fact]
    public void ObjectsReportTheirShortNamesAndEveryReceiverHearsEveryPress()
    {
        using var scene = new MenuScene(addToUi: ui =>
        {
            // The copy joins the UI before the controller wakes, so it is registered with the
            // rest. Its name is cut to MainPlay, while OriginalMenuNames keeps the full name at
            // the same index.
            var copy = Content.Screens.Kit.Button("MainPlay copy 2", "x").Centre(0, -200, 200, 80);
            copy.Transform.SetParent(ui.Transform);
        });
        int copy = Array.IndexOf(Menus.OriginalMenuNames, "MainPlay copy 2");
        Assert.Equal("MainPlay", Menus.MenusArray[copy].Name);
        scene.Seconds(1.5f);
        scene.Tap("MainPlay");
        Assert.Equal(["MainPlay"], scene.Probe.Pressed);
        Assert.Equal("MainPlay", Menus.SelectedButton);
        Assert.Contains(Menus.RootParents!, parent => parent.Name == "Popup");
    }

    [Fact]
    public void ShowAndHideFindAnyDepthButOnlyRootMenusExist()
    {
        using var scene = new MenuScene();
        Menus.Hid("Loading");
        Assert.False(scene.Ui.FindDescendant("Loading")!.ActiveSelf);
        Menus.Sho("LoginError");
        Assert.True(scene.Ui.FindDescendant("LoginError")!.ActiveSelf);
        Assert.True(Menus.MenuParentExists("Login"));
        Assert.False(Menus.MenuParentExists("LoginError"));
        // Get logs this error and returns null, so the expectation has to be in place before the
        // call.
        scene.Test.ExpectError("Get() isn't supported");
        Assert.Null(scene.Menus.Get("Anything"));
    }
}
