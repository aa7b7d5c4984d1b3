/*
 * Checks the rich-text lines shown in chat. Names and messages pass through a plain-text step
 * before they are put between colour tags, so a peer's own markup shows as characters. Some lines
 * switch on a language flag between English wording and a neutral or supplied text.
 */
namespace Zindrel.Client.Tests.Formats;

public class ChatLinesTests
{
    [Fact]
    public void LinesColourTheSpeakerAndShowWhatPeersTypedAsPlainText()
    {
        Assert.Equal("<color=#52ff66>Me:</color> Hello", ChatLines.Said(ChatLines.OwnColor, "Me", "Hello"));
        // Replacing the opening bracket is enough to disarm a tag, so ">" stays, and the line
        // break becomes a space.
        Assert.Equal(
            "<color=#a0b0c0>‹color=#ff0000>Boss:</color> ‹size=400>HI ‹/size>",
            ChatLines.Said("a0b0c0", "<color=#ff0000>Boss", "<size=400>HI\n</size>"));
    }

    [Theory]
    [InlineData(true, "<color=#52ff66>You</color> stunned <color=#123456>Kiki</color>")]
    [InlineData(false, "<color=#52ff66>You</color> -> <color=#123456>Kiki</color>")]
    public void StunLinesNameBothPlayers(bool english, string line) =>
        Assert.Equal(line, ChatLines.Stunned(ChatLines.OwnColor, "You", "123456", "Kiki", english));

    [Fact]
    public void DisconnectsAndCountdownsFollowTheLanguage()
    {
        Assert.Equal("<color=#123456>‹b>Kiki</color> disconnected", ChatLines.Disconnected("123456", "<b>Kiki", true, "ignored"));
        Assert.Equal("<color=#123456>Kiki:</color> est parti", ChatLines.Disconnected("123456", "Kiki", false, "est parti"));
        Assert.Equal("COUNTDOWN: 5", ChatLines.Countdown(5, english: true));
        Assert.Equal("5", ChatLines.Countdown(5, english: false));
    }

    [Fact]
    public void PlainTextNeverSplitsACharacterWhenItCuts()
    {
        // The limit counts UTF-16 units and the emoji takes two, so at 3 it is dropped whole, and
        // at 4 it fits.
        Assert.Equal("ab", PlainText.Of("ab😀", 3));
        Assert.Equal("ab😀", PlainText.Of("ab😀", 4));
        Assert.Equal("", PlainText.Of(null, 4));
    }
}
