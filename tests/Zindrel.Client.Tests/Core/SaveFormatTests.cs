/*
 * Checks SaveFormat on its own, without files: keys and integers must survive encoding and
 * decoding, and text that is no number must give null.
 */
namespace Zindrel.Client.Tests.Core;

public sealed class SaveFormatTests
{
    [Fact]
    public void KeysOfEveryLengthAndCharacterReadBackAndNeverHoldTheSeparator()
    {
        // Characters 32 to 125, which include the separator.
        var printable = new string([.. Enumerable.Range(32, 94).Select(c => (char)c)]);
        for (int length = 0; length <= 200; length++)
        {
            // Each slice is as long as its start index, so both the length and the first character
            // change from key to key; length 200 takes 200 to 399 of 470 characters.
            var key = string.Concat(Enumerable.Repeat(printable, 5))[length..(length * 2)];
            var encoded = SaveFormat.EncodeKey(key);
            Assert.DoesNotContain(SaveFormat.Separator, encoded);
            Assert.Equal(key, SaveFormat.DecodeKey(encoded));
        }
    }

    [Fact]
    public void AKeyWhoseRotationMeetsTheSeparatorIsWrittenWithTheStandIn()
    {
        // A one-character key turns by 38: ":" would become the separator.
        Assert.Equal("\u001e", SaveFormat.EncodeKey(":"));
        Assert.Equal(":", SaveFormat.DecodeKey("\u001e"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    [InlineData(1_999_999_999)]
    public void EveryIntegerReadsBackExactly(int value) => Assert.Equal(value, SaveFormat.UnscrambleInt(SaveFormat.ScrambleInt(value)));

    [Fact]
    public void ATextThatIsNotANumberReadsAsNone()
    {
        Assert.Null(SaveFormat.UnscrambleInt("12x"));
        // The comma counts neither as a decimal mark nor as a group mark, whatever the device's
        // culture.
        Assert.Null(SaveFormat.UnscrambleFloat("1,5"));
    }
}
