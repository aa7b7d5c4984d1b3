/*
 * Pins down the text forms shared with the server: URL escaping and its reverse, the MD5 digest,
 * and six-digit colours. Escaping drops the tilde, so a round trip holds just for texts without
 * one.
 */
namespace Zindrel.Client.Tests.Core;

public sealed class WireTextTests
{
    [Theory]
    [InlineData("a b+c~d", "a%20b%2bcd")]
    [InlineData("50% off!", "50%25%20off%21")]
    [InlineData("x:y,z", "x%3ay%2cz")]
    [InlineData("é", "%c3%a9")]
    [InlineData("A_b-C(2).x*", "A_b-C(2).x*")]
    [InlineData("!\"#$&'/;<=>?@[\\]^`{|}", "%21%22%23%24%26%27%2f%3b%3c%3d%3e%3f%40%5b%5c%5d%5e%60%7b%7c%7d")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void EscapingGivesTheWireForm(string? text, string escaped) => Assert.Equal(escaped, Menus.NEscapeURL(text));

    /// <summary>
    /// Upper-case hex digits are accepted although escaping writes lower-case ones. A lone % stays
    /// as it is, and an unreadable pair becomes a question mark instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("a%20b%2bcd", "a b+cd")]
    [InlineData("a+b", "a b")]
    [InlineData("100%", "100%")]
    [InlineData("%zz", "?")]
    [InlineData("%C3%A9", "é")]
    [InlineData("plain", "plain")]
    public void UnescapingNeverFails(string text, string plain) => Assert.Equal(plain, Menus.NUnEscapeURL(text));

    [Fact]
    public void EveryTextWithoutATildeComesBack()
    {
        // The fixed seed repeats the same 500 texts on each run, so a failure can be reproduced.
        var random = new Random(7);
        for (int i = 0; i < 500; i++)
        {
            var text = new string([.. Enumerable.Range(0, random.Next(12)).Select(_ => (char)random.Next(1, 0x800)).Where(c => c != '~' && !char.IsSurrogate(c))]);
            Assert.Equal(text, Menus.NUnEscapeURL(Menus.NEscapeURL(text)));
        }
    }

    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("The quick brown fox jumps over the lazy dog", "9e107d9d372bb6826bd81d3542a419d6")]
    public void TheDigestIsLowerCaseMd5(string text, string digest) => Assert.Equal(digest, Menus.Hash(text));

    [Fact]
    public void ColoursGoToSixDigitsAndBack()
    {
        // 0.5 × 255 is 127.5, which is cut to 127 (7F) and not rounded to 80; the alpha is
        // dropped.
        Assert.Equal("FF7F00", Hex.RGBToHex(new Color(1, 0.5f, 0, 0.3f)));
        Assert.Equal("000000", Hex.RGBToHex(new Color(0, 0, 0)));
        var expected = new Color(82 / 255f, 1, 102 / 255f, 1);
        Assert.Equal(expected, Hex.HexToRGB("52FF66"));
        Assert.Equal(expected, Hex.HexToRGB("52ff66"));
        // An unreadable pair gives 0 for its own channel and leaves the others intact.
        Assert.Equal(expected with { G = 0 }, Hex.HexToRGB("52GG66"));
    }
}
