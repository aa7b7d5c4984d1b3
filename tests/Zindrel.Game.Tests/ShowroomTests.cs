/*
 * Checks, once for outfits and once for guns, that choosing an owned item stores its number and
 * returns to the main menu. The page name forms the object and setting names, so "Gun" presses
 * MainGun, GunNext and GunChoose and reads CurrentGun.
 */
namespace Zindrel.Game.Tests;

public sealed class ShowroomTests
{
    /// <summary>Outfit 1 is free; gun 1 is owned once bought. Wearing either closes its page on the main menu.</summary>
    [Theory]
    [InlineData("Character")]
    [InlineData("Gun")]
    public void WearingAnOwnedItemSavesItAndGoesBackToTheMainMenu(string page)
    {
        using var device = new GameDevice(firstScene: GameDevice.MainScene);
        device.Remember("SeenGunTutorial", true);
        device.Remember("GunUnlocked1", true);
        device.RunUntil(d => d.Shows("MainPlay"), seconds: 5);
        device.StepSeconds(1.5f);

        device.Click("Main" + page);
        // One step forward lands on item 1, the number expected in the saved setting.
        device.Click(page + "Next");
        Assert.True(device.Shows(page + "Choose"), "the item on show is owned");
        device.Click(page + "Choose");

        Assert.Equal(1, device.SavedInt("Current" + page));
        Assert.False(device.Shows(page + "Menu"), "the showroom closes");
        Assert.True(device.Shows("MainPlay"), "the main menu is back");
    }
}
