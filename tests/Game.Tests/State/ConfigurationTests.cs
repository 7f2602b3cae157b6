/*
 * Checks that the game accepts only configuration documents its readers can use, and which
 * document it runs on: the shipped one or a cached copy. Edited changes one place in the shipped
 * XML, which yields both the broken documents and the marked one. The marked document carries an
 * unusual coin reward, so RunsOnMarked can tell from the loaded rules whether the cache was taken.
 * Other tests in the assembly can use the same pair.
 */
using System.Xml.Linq;
using System.Xml.XPath;

namespace CoinFrenzil.Game.Tests.State;

public sealed class ConfigurationTests
{
    /// <summary>
    /// The value must differ from the reward in the shipped documents, or RunsOnMarked would be
    /// true without the marked one.
    /// </summary>
    private const int MarkedCoins = 4321;

    private static string Shipped => XmlConfigFile.ShippedText("DataConfig/config1");

    /// <summary>A usable document that can be told from the shipped ones.</summary>
    internal static string Marked => Edited("Common/FBLoginRewardCoin", $"{MarkedCoins}");

    internal static bool RunsOnMarked => Rules.Common.FBLoginRewardCoin == MarkedCoins;

    [Fact]
    public void Both_shipped_documents_are_usable_and_the_second_has_its_overrides()
    {
        using var app = new TestApp();
        Assert.True(XmlConfigFile.TryRead(Shipped, out var first, out var reason), reason);
        Assert.True(XmlConfigFile.TryRead(XmlConfigFile.ShippedText("DataConfig/config2"), out var second, out reason), reason);

        // The second document differs in AD_Coin but shares LevelUpBonus, which shows that it
        // overrides some values and keeps others.
        Assert.NotEqual(first.Common.AD_Coin, second.Common.AD_Coin);
        Assert.Equal(first.Common.LevelUpBonus, second.Common.LevelUpBonus);
    }

    /// <summary>
    /// Each row damages one place: null removes the first match of the path and a text replaces its
    /// value. The last column need only occur somewhere in the reason. An Id of 7 on the first
    /// SuitItem, for example, breaks the rule that ids count from zero.
    /// </summary>
    [Theory]
    [InlineData("Suit", null, "Suit is missing")]
    [InlineData("Common/LevelUpBonus", "1,2,3,4", "LevelUpBonus")]
    [InlineData("Common/PropsPrice", null, "PropsPrice")]
    [InlineData("Common/GoldEggsCost", "2,x", "cannot be read")]
    [InlineData("Common/OnlinePdtCoinTime", "1", "OnlineCoinGain")]
    [InlineData("Common/SuitInterval", "0", "SuitInterval")]
    [InlineData("Common/BombTime", "soon", "error in XML")]
    [InlineData("CoinList/Item/@effect", "5", "error in XML")]
    [InlineData("CoinList/Item[@Name='Diamond']", null, "NamedPieces")]
    [InlineData("ExpCoin/@interval", "0", "interval")]
    [InlineData("AchievementList/AItem[22]", null, "AchieveCount")]
    [InlineData("AchievementList/AItem/@Reward", "c_1|d_2", "RewardInfo")]
    [InlineData("LevelExp/@formula", "5000", "formula")]
    [InlineData("Continuous/CItem", null, "Continuous")]
    [InlineData("Slot/SlotItem/@level", "99", "SlotSymbols")]
    [InlineData("Spin/Spin_1/SPItem1/@prop2", "1|2", "prop2")]
    [InlineData("Spin/Spin_2/SPItem2/@site", "3", "SitesPerTurn")]
    [InlineData("Goal/GoalItem/@RewardType", "Cake", "cannot be read")]
    [InlineData("Goal/GoalItem/@RewardType", "Shake", "Asset")]
    [InlineData("Goal/GoalItem/@TargetType", "GetWords", "GetWords")]
    [InlineData("DailyTask/DTItem/@TaskType", "CollectWord", "CollectWord")]
    [InlineData("DailyReward/DRItem/@RewardType", "Wall", "QuestPiece")]
    [InlineData("Continuous/CItem/@RewardType", "WallCoin", "PropFlight")]
    [InlineData("Goal/GoalItem/@Need", "Coin_Unknown", "Need")]
    [InlineData("SkillList/SkillDetail/LevelList/@RequireFavItems", "999,1|", "RequireItems")]
    [InlineData("CoinList/Item[2]/@Name", "Coin_Unknown", "no piece")]
    [InlineData("Help/HItem/@icon", "Textures/Help/unknown", "no sprite")]
    [InlineData("Goal/GoalItem/@Name", "Goal.Unknown", "no text")]
    [InlineData("Suit/SuitItem/@Id", "7", "CountFromZero")]
    public void A_document_that_its_readers_cannot_use_is_refused_with_the_reason(string path, string? value, string expected)
    {
        using var app = new TestApp();
        Assert.False(XmlConfigFile.TryRead(Edited(path, value), out _, out var reason));
        Assert.Contains(expected, reason);
    }

    /// <summary>
    /// Version 140 is the current one here. A marked document under 139 is ignored as outdated, and
    /// an empty root under 140 is well-formed XML but fails the checks, so both fall back to other
    /// rules.
    /// </summary>
    [Theory]
    [InlineData("140", true, true)]
    [InlineData("139", true, false)]
    [InlineData("140", false, false)]
    public void The_cache_is_used_only_when_it_is_current_and_usable(string version, bool usable, bool used)
    {
        using var game = new TestGame();
        Prefs.SetString("Config", usable ? Marked : "<XmlConfig />");
        Prefs.SetString("CacheVersion", version);

        game.RunToConfiguration();

        Assert.Equal(used, RunsOnMarked);
    }

    /// <summary>
    /// Only groups 1 and 2 exist. For 3 or x the draw is random, so the pattern accepts either.
    /// </summary>
    [Theory]
    [InlineData("1", "1")]
    [InlineData("2", "2")]
    [InlineData("3", "[12]")]
    [InlineData("x", "[12]")]
    public void A_stored_group_is_kept_and_anything_else_is_drawn_anew(string stored, string expected)
    {
        using var game = new TestGame();
        Prefs.SetString("Group", stored);

        game.Step();

        Assert.Matches(expected, Prefs.GetString("Group"));
        // The group must also be the one in the download address, so that a newly drawn group is
        // both stored and used.
        Assert.EndsWith($"/OstrevanSettings/config_140_{Prefs.GetString("Group")}.bytes", XmlConfigManager.Init.URL);
    }

    [Fact]
    public void The_shipped_copy_still_reads_when_a_setting_names_another_key()
    {
        // The shipped copy must not depend on the configured key, since the game needs it to start
        // whatever that setting holds.
        using var game = new TestGame(new TestOptions { Settings = { ["Configuration:Key"] = "0123456789abcdef" } });
        game.RunToConfiguration();

        Assert.NotNull(XmlConfigManager.Init.GetItem<Item>("Coin_Def"));
    }

    /// <summary>The shipped document with the first match of a path given another value or, for null, removed.</summary>
    private static string Edited(string path, string? value)
    {
        // The text is parsed afresh on each call, so one edit does not carry over into another
        // test's document.
        var document = XElement.Parse(Shipped);
        // The path may lead to elements or attributes, hence the cast to plain objects. First
        // throws when nothing matches, so a mistyped path fails the test instead of leaving the
        // document unchanged.
        var match = ((IEnumerable<object>)document.XPathEvaluate(path)).First();
        // A null value removes the attribute. An element given a new value is replaced by a bare
        // one of the same name, losing its attributes and children.
        if (match is XAttribute attribute)
            attribute.Parent!.SetAttributeValue(attribute.Name, value);
        else
            ((XElement)match).ReplaceWith(value is null ? null : new XElement(((XElement)match).Name, value));
        return document.ToString();
    }
}
