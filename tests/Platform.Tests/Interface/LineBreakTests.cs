/*
 * Checks where text may be broken into lines, first between two characters and then in whole
 * layouts. LineBreaks.Before is asked for the kind of break before the last character of a short
 * string, and TextLayout is given a box and compared line by line, with a bar between lines.
 * Monospace supplies the letter widths, so a box width in ems can be checked by counting
 * characters. Neither an app nor a scene is needed.
 */
using System.Text;

namespace CoinFrenzil.Platform.Tests.Interface;

public sealed class LineBreakTests
{
    /// <summary>
    /// Some rows hold three characters because what stands before the pair changes the verdict: を
    /// before 集 is Bound after 本, while に before 集 is a Phrase after 台.
    /// </summary>
    [Theory]
    [InlineData("漢字", false, "Tied")]
    [InlineData("漢字", true, "Reluctant")]
    [InlineData("友だ", true, "Reluctant")]
    [InlineData("だち", true, "Never")]
    [InlineData("イン", true, "Never")]
    [InlineData("ンを", true, "Never")]
    [InlineData("本を集", true, "Bound")]
    [InlineData("台に集", true, "Phrase")]
    [InlineData("ずっと役", true, "Tied")]
    [InlineData("のバ", true, "Tied")]
    [InlineData("ン報", true, "Phrase")]
    [InlineData("0枚", true, "Never")]
    [InlineData("ル2", true, "Never")]
    [InlineData("家7", false, "Never")]
    [InlineData("台に1", true, "Phrase")]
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
    [InlineData("3 级", false, "Never")]
    [InlineData("到 3", false, "Tied")]
    [InlineData("第一", false, "Never")]
    [InlineData("第 3", false, "Never")]
    [InlineData("15 /", false, "Never")]
    [InlineData("/ 15", false, "Never")]
    [InlineData("我們", false, "Never")]
    [InlineData("15 X", true, "Never")]
    [InlineData("受け取", true, "Reluctant")]
    [InlineData("手に入", true, "Phrase")]
    [InlineData("a\u00A0b", false, "Never")]
    [InlineData("a\u00A0(", false, "Never")]
    [InlineData("币\u202F3", false, "Never")]
    public void A_line_breaks_only_where_the_writing_allows(string pair, bool japanese, string expected)
    {
        // Runes rather than chars keep a character outside the basic plane in one piece, and the
        // index of the last one asks about the break just before it.
        var characters = pair.EnumerateRunes().ToArray();
        Assert.Equal(Enum.Parse<Break>(expected), LineBreaks.Before(characters, characters.Length - 1, japanese));
    }

    /// <summary>
    /// Lines are not simply filled: 试试超越昨天的自己吧！ has 11 characters and 8 would fit into 8.5 ems, but
    /// it parts into 5 and 6. A word without a break stays whole even when too wide, as the 12
    /// characters of スーパーボーナスチャンス do in 5.5 ems.
    /// </summary>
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
        // The width scales with the letter size, so 7.5 ems are 225 units here; a height of ten
        // ems leaves room for more lines than any row expects.
        var layout = new TextLayout(text, new Vector2(ems * size, 10 * size), Style(size), new Monospace());

        Assert.Equal(expected, string.Join('|', layout.Texts));
    }

    /// <summary>Breaks that readers of each language stumbled over, each at a width where the line once broke there.</summary>
    [Theory]
    [InlineData("Chinese", "达到 3 级即可学习这个技能。", 12, "达到 3 级即可|学习这个技能。")]
    [InlineData("Traditional", "達到 3 級即可學習這個技能。", 12, "達到 3 級即可|學習這個技能。")]
    [InlineData("Chinese", "收集 15 枚星星币", 6, "收集 15 枚|星星币")]
    [InlineData("Chinese", "挡住两侧 4 秒，金币不会从旁边掉落。", 6, "挡住两侧|4 秒，|金币不会从|旁边掉落。")]
    [InlineData("Chinese", "掉落的金币和赢得的玩具会充满圆环。", 10, "掉落的金币和赢得的|玩具会充满圆环。")]
    [InlineData("Traditional", "能量不足，還不能震動檯面。\n從兩側落下的金幣\u200B和贏得的玩具\u200B都會給圓環充能。", 15, "能量不足，還不能震動檯面。|從兩側落下的金幣和贏得的玩具|都會給圓環充能。")]
    [InlineData("Chinese", "从两侧落下的金币\u200B和赢得的玩具\u200B都会给圆环充能。", 9, "从两侧落下的金币|和赢得的玩具|都会给圆环充能。")]
    [InlineData("Japanese", "ウォール×1", 4.5f, "ウォール×1")]
    [InlineData("Japanese", "レベル2のごほうび：ウォール×1", 7, "レベル2のごほうび：|ウォール×1")]
    [InlineData("Japanese", "アイテム15個ずつ", 4.5f, "アイテム|15個ずつ")]
    [InlineData("Japanese", "全部そろえると、きつねの子も仲間になります！", 14, "全部そろえると、|きつねの子も仲間になります！")]
    [InlineData("Japanese", "最初から始めます。壊れたデータは残してあります。", 15, "最初から始めます。|壊れたデータは残してあります。")]
    [InlineData("Japanese", "おもちゃを落として集めよう。ずっと役立つスキルと交換できるよ。", 17, "おもちゃを落として集めよう。|ずっと役立つスキルと交換できるよ。")]
    [InlineData("Japanese", "コインが少なくなると、昼も夜も少しずつ補充されるよ。", 15, "コインが少なくなると、|昼も夜も少しずつ補充されるよ。")]
    [InlineData("Japanese", "いま終了すると、最後のセーブからの分は失われます。", 17, "いま終了すると、|最後のセーブからの分は失われます。")]
    [InlineData("Japanese", "札を1枚めくるにはこのコインが3枚いるよ。", 14, "札を|1枚めくるにはこのコインが|3枚いるよ。")]
    [InlineData("Japanese", "札を1枚めくるには\u200Bちょうちん\u2060コインが3枚いるよ。", 15, "札を1枚めくるには|ちょうちんコインが3枚いるよ。")]
    [InlineData("Japanese", "今日手に\u2060入れたコインがスコアになります。", 8, "今日手に入れた|コインが|スコアになります。")]
    [InlineData("Japanese", "台をクリックすると\u200Bコインが落ちるよ。手前に落ちたらゲット、横に落ちたらなくなるよ。", 18, "台をクリックするとコインが落ちるよ。|手前に落ちたらゲット、|横に落ちたらなくなるよ。")]
    [InlineData("Japanese", "顔を出したねずみをクリック！動画を見るとスロットが1回まわせるよ。", 18, "顔を出したねずみをクリック！|動画を見るとスロットが1回まわせるよ。")]
    [InlineData("English", "A tile takes 15\u00A0lantern coins.", 9, "A tile takes|15\u00A0lantern coins.")]
    public void No_line_parts_what_belongs_together(string language, string text, float ems, string expected)
    {
        const float size = 30;
        // The language travels in the font, and the same sentence can stand in rows of both
        // Chinese scripts, so each row has to name its own.
        var style = new TextStyle(size) { Font = new Font(IsHeavy: false, Language: language) };
        var layout = new TextLayout(text, new Vector2(ems * size, 10 * size), style, new Monospace());

        // The zero-width marks U+200B and U+2060 steer the breaks and are gone from the finished
        // lines, whereas a no-break space stays in them. A newline in the text ends a line too and
        // shows up as a bar like the others.
        Assert.Equal(expected, string.Join('|', layout.Texts));
    }

    [Fact]
    public void A_no_break_space_is_as_wide_as_a_space()
    {
        var widths = new Monospace();

        // Monospace gives both kinds of space half an em, so the widths can differ only if the
        // layout itself treats the two unlike.
        Assert.Equal(new TextLayout("a b", new Vector2(100, 100), Style(10), widths).Width,
            new TextLayout("a\u00A0b", new Vector2(100, 100), Style(10), widths).Width);
    }

    /// <summary>
    /// The language is Chinese even for the Japanese rows of the first wrapping test, so those must
    /// find their breaks without being told the language.
    /// </summary>
    private static TextStyle Style(float size) => new(size) { Font = new Font(IsHeavy: false, Language: "Chinese") };

    /// <summary>A whole em for each Chinese or Japanese character, whose wide stops end their ink half way.</summary>
    private sealed class Monospace : ILetterWidths
    {
        /// <summary>
        /// Latin letters, digits, spaces and × lie below 0x2E80 and take half an em: ウォール×1 is 4 +
        /// 0.5 + 0.5 = 5 ems and must stay whole in a box of 4.5.
        /// </summary>
        public float Advance(Font font, Rune character) => character.Value >= 0x2E80 ? 1 : 0.5f;

        /// <summary>
        /// A line is allowed to end with the blank half of a stop beyond the box. The line
        /// 動画を見るとスロットが1回まわせるよ。 advances 18.5 ems but its ink ends at 18, so it just fits into 18;
        /// if the stop's ink filled its em, that row would fail.
        /// </summary>
        public float InkEnd(Font font, Rune character) => "、。，！？：".Contains(character.ToString()) ? 0.5f : Advance(font, character);
    }
}
