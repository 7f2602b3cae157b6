using System.Text;
using System.Text.RegularExpressions;
using static CoinFrenzil.Game.Tests.Content.SourceText;

namespace CoinFrenzil.Game.Tests.Content;

/// <summary>
/// Everything that the code names exists. New features are covered without a line here, as the source is searched and every
/// layout built. What the configuration names is a rule of <see cref="ConfigCheck"/>, which the shipped documents must pass.
/// </summary>
public sealed class ContentTests
{
    private static IEnumerable<string> Sounds => AudioClip.All.Select(clip => clip.Name);

    private static IEnumerable<string> Keys => Localisation.Texts.Keys.Select(text => text.Key);

    [Fact]
    public void Every_resource_path_in_the_code_leads_to_a_sprite_a_template_or_a_sound()
    {
        List<string> paths = [.. GameApp.Catalogue.Sprites.Keys, .. GameApp.Catalogue.Templates.Keys];
        paths.AddRange(Sounds.Select(name => AudioClip.Folder + name));
        var folders = string.Join('|', paths.Select(path => Regex.Escape(path.Split('/')[0])).Distinct());

        AllExist(Find($"""(?=\$?"(?:{folders})/){Literal}"""), mention => mention.IsAmong(paths));
    }

    [Fact]
    public void Every_sound_that_the_code_plays_exists() =>
        AllExist(Find($@"(?:PlayOneShot|(?<!new )\bClip)\({Literal}"), mention => mention.IsAmong(Sounds));

    [Fact]
    public void Every_piece_that_the_code_names_has_a_template()
    {
        var pieces = GameApp.Catalogue.Templates.Values.Select(template => template.Name).ToList();

        AllExist(Find($"""(?=\$?"(?:Coin|Favo|Suit)_){Literal}"""), mention => mention.IsAmong(pieces));
    }

    [Fact]
    public void Every_text_that_the_code_names_exists()
    {
        var sheets = Localisation.Texts.Keys.ToLookup(text => text.Sheet, text => text.Key);
        var sheetNames = string.Join('|', sheets.Select(sheet => sheet.Key));
        var families = string.Join('|', Keys.Where(key => key.Contains('.')).Select(key => key.Split('.')[0]).Distinct());

        AllExist(Find($"""\("(?<sheet>{sheetNames})",\s*{Literal}"""), mention => mention.IsAmong(sheets[mention.Sheet]));
        AllExist(Find($"""(?=\$?"(?:{families})\.){Literal}"""), mention => mention.IsAmong(Keys));
        AllExist(Find($@"MessagePanel\.Show\([^,]*,\s*{Literal}"), mention => mention.IsAmong(sheets["Common"]));
    }

    [Fact]
    public void Every_text_is_there_in_each_language_with_the_same_placeholders_and_colours()
    {
        foreach (var (key, variants) in Localisation.Texts)
        {
            Assert.False(variants.Any(string.IsNullOrWhiteSpace), $"{key} is empty in some language.");
            Assert.True(variants.Select(Markup).Distinct().Count() == 1,
                $"{key} differs: {string.Join(" | ", variants.Select(Markup))}");
            Assert.All(variants, text => CompositeFormat.Parse(text));
        }

        static string Markup(string text) => string.Concat(
            Regex.Matches(text, @"\{\d+|</?color").Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Lines break where the layout finds room; a text breaks a line by hand only where its English does, between sentences,
    /// and never where one bubble happened to be narrow.
    /// </summary>
    [Fact]
    public void No_translation_breaks_its_lines_by_hand_where_the_English_does_not()
    {
        var english = Localisation.Languages.ToList().IndexOf(Localisation.DefaultLanguage);
        var broken = Localisation.Texts
            .SelectMany(text => text.Value.Where(variant => Breaks(variant) > Breaks(text.Value[english]))
                .Select(variant => $"{text.Key.Key}: {variant}"))
            .ToList();
        Assert.Empty(broken);

        static int Breaks(string text) => text.Count(character => character == '\n');
    }

    /// <summary>A prop goes by the name that the shop gives it wherever it is handed out.</summary>
    [Theory]
    [InlineData("Shop.Prop.Wall", "UI", "LevelUp.Wall")]
    [InlineData("Shop.Prop.Wall", "Common", "Rate.Gift")]
    [InlineData("Shop.Prop.Push", "UI", "LevelUp.Push")]
    public void A_prop_has_one_name(string name, string sheet, string key)
    {
        var names = Localisation.Texts[("UI", name)];
        var texts = Localisation.Texts[(sheet, key)];
        Assert.All(names.Zip(texts), pair => Assert.Contains(pair.First, pair.Second, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("UI", "Goal.UseProps", 1, "Use 1 prop!")]
    [InlineData("UI", "Goal.UseProps", 11, "Use 11 props!")]
    [InlineData("Favo", "SkillDetail_10_D", "0", ">Not learned yet<")]
    [InlineData("Favo", "SkillDetail_10_D", "0.6", ">0.6 seconds faster<")]
    [InlineData("Favo", "SkillDetail_10_D", "1", ">1 second faster<")]
    [InlineData("Favo", "SkillDetail_2_D", "1", ">1% chance<")]
    public void A_text_agrees_with_its_count(string sheet, string key, object count, string expected)
    {
        using var app = new TestApp();
        Assert.Contains(expected, Localisation.Text(sheet, key, count, count));
    }

    /// <summary>A layout throws on a missing sprite, and logs an error for a missing text or sound.</summary>
    [Fact]
    public void Every_template_and_scene_can_be_built()
    {
        using var game = TestGame.AtTable();

        Assert.All(GameApp.Catalogue.Templates.Values, template => template.Build());
        Assert.All(GameApp.Catalogue.Scenes, scene => Assert.NotEmpty(scene.Value().ToList()));
    }

    private static void AllExist(IEnumerable<Mention> found, Func<Mention, bool> exists)
    {
        var mentions = found.Distinct().ToList();
        var missing = mentions.FindAll(mention => !exists(mention));
        Assert.NotEmpty(mentions);
        Assert.True(missing.Count == 0, $"Named, but not there:\n{string.Join('\n', missing)}");
    }
}
