/*
 * Checks that Menus.Profanity hands back text without a listed word unchanged, and otherwise puts
 * letters from a small fixed set in place of each listed word while keeping its length.
 */
namespace Zindrel.Client.Tests.Core;

public sealed class ProfanityTests
{
    private const string Letters = "fandrult";

    [Theory]
    [InlineData("Captain Banana")]
    [InlineData("")]
    public void ATextWithoutListedWordsComesBackAsItWas(string text) => Assert.Equal(text, Menus.Profanity(text));

    [Fact]
    public void AListedWordIsDisguisedWithOneDrawForAllItsPlacesEvenInsideLongerWords()
    {
        // A hit also lower-cases the whole text, so the four drawn letters sit at 9 to 12,
        // straight after "what the ".
        var filtered = Menus.Profanity("What the SHIT, shitstorm!");
        Assert.Equal("what the ", filtered[..9]);
        var first = filtered[9..13];
        Assert.All(first, letter => Assert.Contains(letter, Letters));
        Assert.Equal($"what the {first}, {first}storm!", filtered);
    }

    [Fact]
    public void DifferentWordsAreAllDisguised()
    {
        var filtered = Menus.Profanity("Bastard and bitch");
        Assert.Equal(17, filtered.Length);
        Assert.Equal(" and ", filtered[7..12]);
        Assert.All(filtered[..7] + filtered[12..], letter => Assert.Contains(letter, Letters));
    }
}
