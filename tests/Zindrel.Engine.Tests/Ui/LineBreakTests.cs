namespace Zindrel.Engine.Tests.Ui;

/// <summary>
/// Where Chinese and Japanese lines break. Each text is laid out at a width that holds exactly its first few characters;
/// the expected lines are joined by "|".
/// </summary>
public sealed class LineBreakTests : IDisposable
{
    private const int Pixels = 20;

    private readonly FontLibrary fonts = new();

    [Theory]
    // A katakana word goes down whole, the prolonged sound mark with it.
    [InlineData("どうも、ボス", 5, "どうも、|ボス")]
    [InlineData("あのコーヒー", 4, "あの|コーヒー")]
    [InlineData("あのジョン・スミス", 5, "あの|ジョン・|スミス")]
    // Stops, commas, the prolonged sound mark and the small kana never begin a line: the character before goes with them.
    [InlineData("押さないで。", 5, "押さない|で。")]
    [InlineData("はいっ", 2, "は|いっ")]
    [InlineData("すごーい", 2, "す|ごー|い")]
    [InlineData("ボタンを押す？", 6, "ボタンを押|す？")]
    [InlineData("你好，世界", 2, "你|好，|世界")]
    [InlineData("好的！走吧", 2, "好|的！|走吧")]
    // An opening bracket never ends a line, and its closing one never begins one.
    [InlineData("彼は「ボス」だ", 4, "彼は|「ボス」|だ")]
    [InlineData("你好（老板）", 3, "你好|（老|板）")]
    // A katakana word wider than the whole line is broken where it must be, and nothing is lost.
    [InlineData("アイスクリーム", 3, "アイス|クリー|ム")]
    public void LinesBreakBetweenCharactersButKeepKatakanaWordsAndTheMarksThatMayNotStartOrEndALine(string text, int firstLine, string expected)
    {
        var runes = RichText.Parse(text, rich: false);
        float width = runes.Take(firstLine).Sum(r => fonts.Advance(fonts.FaceOf(r.Rune, bold: false), r.Rune, Pixels)) + 0.01f;

        var layout = TextLayout.Build(runes, fonts, Pixels, width);

        var lines = layout.Lines.Select(line => string.Concat(layout.Glyphs.Skip(line.First).Take(line.Count).Select(g => char.ConvertFromUtf32(g.Rune))));
        Assert.Equal(expected, string.Join("|", lines));
    }

    public void Dispose() => fonts.Dispose();
}
