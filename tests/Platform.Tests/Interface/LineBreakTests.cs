using System.Text;

namespace CoinFrenzil.Platform.Tests.Interface;

public sealed class LineBreakTests
{
    [Theory]
    [InlineData("漢字", false, "Reluctant")]
    [InlineData("漢字", true, "Reluctant")]
    [InlineData("友だ", true, "Reluctant")]
    [InlineData("だち", true, "Never")]
    [InlineData("イン", true, "Never")]
    [InlineData("ンを", true, "Never")]
    [InlineData("を集", true, "Welcome")]
    [InlineData("のバ", true, "Welcome")]
    [InlineData("ン報", true, "Welcome")]
    [InlineData("0枚", true, "Reluctant")]
    [InlineData("チャ", true, "Never")]
    [InlineData("ルー", true, "Never")]
    [InlineData("っと", true, "Never")]
    [InlineData("よ！", true, "Never")]
    [InlineData("币。", false, "Never")]
    [InlineData("。试", false, "Welcome")]
    [InlineData("、昨", true, "Welcome")]
    [InlineData("「お", true, "Never")]
    [InlineData("に「", true, "Welcome")]
    [InlineData("币）", false, "Never")]
    [InlineData("ab", false, "Never")]
    [InlineData(" b", false, "Welcome")]
    [InlineData("a ", false, "Never")]
    [InlineData("a,", false, "Never")]
    [InlineData("a币", false, "Welcome")]
    public void A_line_breaks_only_where_the_writing_allows(string pair, bool japanese, string expected)
    {
        var characters = pair.EnumerateRunes().ToArray();
        Assert.Equal(Enum.Parse<Break>(expected), LineBreaks.Between(characters[0], characters[1], japanese));
    }

    [Theory]
    [InlineData("アイスコインを集めよう", 7.5f, "アイスコインを|集めよう")]
    [InlineData("このバージョンでは友だちを追加できません。", 17.5f, "このバージョンでは|友だちを追加できません。")]
    [InlineData("试试超越昨天的自己吧！", 8.5f, "试试超越昨|天的自己吧！")]
    [InlineData("スーパーボーナスチャンス", 5.5f, "スーパーボーナスチャンス")]
    [InlineData("期間限定大特価", 4.5f, "期間限定|大特価")]
    [InlineData("アイスコ\u200Bインを", 4.5f, "アイスコ|インを")]
    [InlineData("继续投币，把蜘蛛币推下台面！", 9.5f, "继续投币，|把蜘蛛币推下台面！")]
    [InlineData("每天零点\u200B开始新一轮比赛", 7.5f, "每天零点|开始新一轮比赛")]
    [InlineData("每天零点\u200B开始新一轮比赛", 4.5f, "每天零点|开始新一|轮比赛")]
    public void Japanese_and_Chinese_wrap_at_their_breaks_across_the_width_of_the_box(string text, float ems, string expected)
    {
        const float size = 30;
        var layout = new TextLayout(text, new Vector2(ems * size, 10 * size), Style(size), new Monospace());

        Assert.Equal(expected, string.Join('|', layout.Texts));
    }

    private static TextStyle Style(float size) => new(size) { Font = new Font(IsHeavy: false, Language: "Chinese") };

    /// <summary>A whole em for each Chinese or Japanese character, whose wide stops end their ink half way.</summary>
    private sealed class Monospace : ILetterWidths
    {
        public float Advance(Font font, Rune character) => character.Value >= 0x2E80 ? 1 : 0.5f;

        public float InkEnd(Font font, Rune character) => "、。，！？：".Contains(character.ToString()) ? 0.5f : Advance(font, character);
    }
}
