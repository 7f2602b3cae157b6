/*
 * Checks the parts of the run-time state that are worked out from rules or from the save: level
 * costs, letter rewards and the lists mirrored from saved text.
 */
namespace CoinFrenzil.Game.Tests.State;

public sealed class RunTimeStateTests
{
    [Fact]
    public void Levels_past_the_table_grow_by_a_fixed_step()
    {
        using var game = TestGame.FirstLaunch();
        List<LevelItem> rows = [new(), new() { Value = 10 }, new() { Value = 30 }];
        game.Rules.LevelExp = new() { formula = 2, interval = 500, LevelItem = rows };

        // Row 0 is a filler, as levels count from 1. Past the last row each level adds the
        // interval: 30 + 500 = 530 for level 3 and 30 + 3 × 500 = 1530 for level 5.
        Assert.Equal([10, 30, 530, 1530], new[] { 1, 2, 3, 5 }.Select(game.State.GetLevelExp));
    }

    /// <summary>
    /// Rewards go by how many words are complete, not by which. One L serves two words, so when it
    /// comes last it completes both and earns a joint reward; a further L earns nothing.
    /// </summary>
    [Theory]
    [InlineData("LUCKYVORNTAZE", "First Second Third")]
    [InlineData("UCKYTAZEL", "FirstAndSecond")]
    [InlineData("VORNUCKYTAZELL", "First SecondAndThird")]
    public void Letters_earn_a_reward_for_the_words_they_complete(string letters, string expected)
    {
        using var game = TestGame.FirstLaunch();
        var rewards = new List<LetterRewardType>();

        foreach (var letter in letters)
            game.State.GainLetter(letter.ToString(), rewards.Add);

        Assert.Equal(expected, string.Join(' ', rewards));
    }

    [Fact]
    public void Mirrors_keep_saved_entries_and_gain_the_configured_ones()
    {
        using var game = TestGame.WithSave(data => (data.NewFavItemList, data.GardenFav) = ("1,4|900,2|", "Favo2_Set0_0,3|"));

        game.State.NewFavItemList[1]++;
        game.Reload();

        // Entry 0 comes from the configuration, 1 went from 4 to 5 before the reload, and 900 is
        // kept from the save.
        Assert.Equal((0, 5, 2), (game.State.NewFavItemList[0], game.State.NewFavItemList[1], game.State.NewFavItemList[900]));
        Assert.Equal("Favo2_Set0_0", Assert.Single(game.State.GardenFav).Key);
    }
}
