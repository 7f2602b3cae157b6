/*
 * Checks what SpecialManager hands out for each dropped coin and in its weighted draws, with the
 * rules replaced by small tables whose outcome can be worked out by hand. Drops sends coins
 * through PutIn and records the item each one turned into, and Outcomes repeats a draw until its
 * possible results have shown up. The manager is a shared instance that belongs to the open game,
 * so the game comes first, then the changed rules, and LoadConfig after them where a test calls
 * it.
 */
namespace CoinFrenzil.Game.Tests.Machine;

public class SpecialManagerTests
{
    private static SpecialManager Specials => SpecialManager.GetInstance();

    /// <summary>
    /// Drops count from zero. An interval of 4 with offset 1 gives drops 1 and 5, an interval of 0
    /// gives the offset drop once and no more, and -1 makes each of the eight an experience coin.
    /// </summary>
    [Theory]
    [InlineData(4, 1, "-x---x--")]
    [InlineData(0, 2, "--x-----")]
    [InlineData(-1, 0, "xxxxxxxx")]
    public void Experience_coins_come_in_the_configured_rhythm(int interval, int offset, string expected)
    {
        using var game = TestGame.WithSave();
        (game.Rules.ExpCoin.interval, game.Rules.ExpCoin.offset) = (interval, offset);

        var drops = Drops(8);

        Assert.Equal(expected, string.Concat(drops.Select(drop => drop.Item.Cate == CoinCategory.Exp ? 'x' : '-')));
        Assert.Equal(8, game.Data.PutInCount[(int)MachineType.Garden]);
    }

    /// <summary>
    /// One level short of the unlock gives nothing. At the unlock, seven drops with an interval of
    /// 3 give three pieces, which works out when the first drop counts: 0, 3 and 6.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 3)]
    public void Every_so_many_drops_add_a_suit_piece_once_suits_are_unlocked(int levelsPastUnlock, int expected)
    {
        using var game = TestGame.AtEmptyTable();
        game.Data.PlayerLevel = game.Rules.Common.SuitUnlock + levelsPastUnlock;
        game.Rules.Common.SuitInterval = 3;
        Specials.LoadConfig();

        Drops(7);
        // The suit pieces do not come through the callback of PutIn; they need these steps to
        // appear in the table's list.
        game.Step(2);

        Assert.Equal(expected, game.State.GardenCoinList.Count(piece => piece.Name.StartsWith("Suit", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_goal_item_is_supplied_every_seventh_drop_unless_one_of_its_needs_is_on_the_table()
    {
        using var game = TestGame.AtEmptyTable();
        game.Data.CurrentGoalIndex = 0;
        // The bar separates alternatives, of which the first is the one supplied.
        game.Rules.Goal.GoalItem[0].Need = "Coin_Ice|Coin_2";

        // The callback just records the items, so no Coin_Ice reaches the table and the supply
        // goes on at 0, 7 and 14. Once a Coin_2 really lies there, it satisfies the need and the
        // supply stops.
        Assert.Equal([0, 7, 14], Drops(15).Where(drop => drop.Item.Name == "Coin_Ice").Select(drop => drop.Number));

        InitCoin.Instance.AddCoins(Specials.GetItemProperty("Coin_2"));
        Assert.DoesNotContain(Drops(15), drop => drop.Item.Name == "Coin_Ice");
    }

    /// <summary>
    /// With equal weights, items 3 and 4 stay out of the draw. If the first three weigh nothing the
    /// result is item 3 and not 4, although both weigh 5, and without any weight it falls back to
    /// item 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 10, 10, 10, 10 }, new[] { "0", "1", "2" })]
    [InlineData(new[] { 0, 0, 0, 5, 5 }, new[] { "3" })]
    [InlineData(new[] { 0, 0, 0, 0, 0 }, new[] { "0" })]
    public void The_garden_draws_among_the_first_three_experience_coins(int[] weights, string[] expected)
    {
        using var game = TestGame.WithSave();
        game.Rules.ExpCoin.Item = [.. weights.Select((weight, i) => new Item { Name = $"{i}", Prob = weight })];
        Specials.LoadConfig();

        Assert.Equal(expected, Outcomes(Specials.RamdomExpCoin));
    }

    [Fact]
    public void Collection_items_are_drawn_among_those_that_the_reachable_skill_levels_cost()
    {
        using var game = TestGame.WithSave(data => data.PlayerLevel = 5);
        // Each level costs an item id of its own, so the drawn names tell which levels were
        // considered. The player's level 5 meets the limits 1 and 5 but not 6.
        SkillLevel Level(int limit, int itemId) => new() { LimitLevel = limit, RequireFavItems = $"{itemId},1|" };
        game.Rules.SkillList.SkillDetails =
        [
            new() { Id = 0, LevelList = [Level(1, 1), Level(5, 2)] },
            new() { Id = 1, LevelList = [Level(1, 3), Level(6, 4)] },
            new() { Id = 2, LevelList = [Level(6, 5)] },
        ];
        game.State.SkillList[0] = game.State.SkillList[1] = 1;

        Assert.Equal(["Favo_denglong", "Favo_shanzi"], Outcomes(Specials.RandomSkillFavo));
    }

    [Fact]
    public void The_level_limited_draw_leaves_out_what_is_excluded_or_out_of_reach()
    {
        using var game = TestGame.WithSave();
        game.Rules.CoinList.Item =
            [new() { Name = "a", Prob = 5 }, new() { Name = "b", Prob = 5, LevelLimit = 2 }, new() { Name = "c", Prob = 5 }];
        Specials.LoadConfig();

        // Item a is excluded by the argument and b by its level limit, which leaves c as the
        // single outcome.
        Assert.Equal(["c"], Outcomes(() => Specials.RamdomSpecialCoin(["a"])));
    }

    /// <summary>
    /// The lookup respects upper and lower case. An unknown name gives an item called NULL in the
    /// Coin group, not a null reference.
    /// </summary>
    [Theory]
    [InlineData("Coin_Ice", "Coin_Ice", ItemGroup.Coin)]
    [InlineData("Favo_yu", "Favo_yu", ItemGroup.Favo)]
    [InlineData("Suit_3", "Suit_3", ItemGroup.Suit)]
    [InlineData("coin_def", "NULL", ItemGroup.Coin)]
    public void A_piece_is_described_by_its_exact_name(string name, string expectedName, ItemGroup expectedGroup)
    {
        using var game = TestGame.WithSave();

        var item = Specials.GetItemProperty(name);

        Assert.Equal((expectedName, expectedGroup), (item.Name, item.Group));
    }

    /// <summary>
    /// Each item is stored with the number of its drop, starting at zero in every call, while the
    /// manager's own count carries on between calls.
    /// </summary>
    private static List<(int Number, ItemProperty Item)> Drops(int count)
    {
        List<(int, ItemProperty)> drops = [];
        foreach (var number in Enumerable.Range(0, count))
            Specials.PutIn(Vector3.One, (item, _, _) => drops.Add((number, item)));
        return drops;
    }

    /// <summary>
    /// With 200 draws the chance of missing one of three equally likely names is negligible. The
    /// names come back sorted, so expected lists have to be sorted too.
    /// </summary>
    private static string[] Outcomes(Func<ItemProperty> draw) =>
        [.. Enumerable.Range(0, 200).Select(_ => draw().Name).Distinct().Order()];
}
