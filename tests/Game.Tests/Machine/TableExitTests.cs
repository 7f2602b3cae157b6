/*
 * Follows pieces off the table by each way out: won at the front, lost in a side pit, or fallen
 * past both. Win and Drop place a piece where it will leave, the game runs until it is gone, and
 * the tests compare the player's counts with those from before. Skills that alter the outcome are
 * set up by Learn, with chances of 0 or 100 so that nothing is left to luck.
 */
namespace CoinFrenzil.Game.Tests.Machine;

public class TableExitTests
{
    private static readonly Vector3 OverPit = new(45, 0, -40);

    [Theory]
    [InlineData("Coin_Def", 1, 0, 1)]
    [InlineData("Coin_5", 5, 0, 2)]
    [InlineData("Diamond", 0, 1, 2)]
    [InlineData("Coin_Exp1", 1, 0, 5)]
    public void A_won_piece_pays_once_and_leaves_the_table(string name, int coins, int gems, int exp)
    {
        using var game = TestGame.AtEmptyTable();
        // The payout is written into the rules first, so the expected sums do not depend on the
        // configured values. The diamond pays its gem even with a value of 0.
        var piece = game.Rules.CoinList.Item.Concat(game.Rules.ExpCoin.Item).First(item => item.Name == name);
        (piece.value, piece.exp) = (coins, exp);
        var before = (game.Data.PlayerCoins, game.Data.PlayerDiamond);

        game.Win(name);
        game.Run(5);
        // The absence gives a reward that is still pending or was saved twice an occasion to be
        // paid again.
        game.StayAway(TimeSpan.FromSeconds(1));

        Assert.Equal((before.PlayerCoins + coins, before.PlayerDiamond + gems, exp),
            (game.Data.PlayerCoins, game.Data.PlayerDiamond, game.Data.PlayerExp));
        Assert.Null(Scene.Find($"{name}(Clone)"));
    }

    [Theory]
    [InlineData("Coin_Wall", PropName.Wall)]
    [InlineData("Coin_Push", PropName.Push)]
    [InlineData("Coin_Spider", PropName.Spider)]
    [InlineData("Coin_Slots", PropName.SlotLarger)]
    public void A_prop_coin_gives_its_prop(string name, string prop)
    {
        using var game = TestGame.AtEmptyTable();
        var before = game.Data.PropCount(prop);

        game.Win(name);

        Assert.Equal(before + 1, game.Data.PropCount(prop));
    }

    [Fact]
    public void A_won_collection_item_is_saved_at_once_as_owned_and_no_longer_on_the_table()
    {
        using var game = TestGame.AtEmptyTable();

        game.Win("Favo_wawa");
        // After a crash there is no orderly save on the way out, so the item and its 15 energy can
        // come only from what was saved when it was won.
        game.RestartAfterCrash();
        game.EnterPlay();

        Assert.Equal((1, 15), (SkillManager.Owned(0), game.Data.ShakeEnergy));
        Assert.Empty(game.Pieces("Favo_wawa"));
    }

    /// <summary>
    /// One win short of the combo gives nothing, the exact count gives one piece, and eight more
    /// wins still give just that one.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(8, 1)]
    public void Enough_quick_wins_earn_one_bonus_piece(int beyondCombo, int bonuses)
    {
        using var game = TestGame.AtEmptyTable();
        game.Run(5);

        // The coins are stacked two units apart in height, beyond the front edge, so that they do
        // not start inside each other and are won in quick succession.
        for (var i = 0; i < game.Rules.Common.Combo_Count + beyondCombo; i++)
            Drop(game, PieceName.Plain, new Vector3(0, -15 + 2 * i, -100));
        game.Run(1);

        // The won coins have left the list by now, so what remains on the table is the bonus.
        Assert.Equal(bonuses, game.State.GardenCoinList.Count);
    }

    /// <summary>
    /// The energy comes with or without the skill: 1 for the plain coin and 5 for Coin_5. The skill
    /// at 100 pays for the plain coin, but not for Coin_5.
    /// </summary>
    [Theory]
    [InlineData("Coin_Def", 0, 0, 1)]
    [InlineData("Coin_Def", 100, 1, 1)]
    [InlineData("Coin_5", 100, 0, 5)]
    public void A_piece_in_a_pit_charges_the_shake_and_pays_only_by_skill(string name, int chance, int coins, int energy)
    {
        using var game = TestGame.AtEmptyTable();
        Learn(game, SkillType.ChanceGetSideCoin, chance);
        var before = game.Data.PlayerCoins;

        var piece = Drop(game, name, OverPit);
        game.Run(5);

        Assert.Equal((before + coins, energy), (game.Data.PlayerCoins, game.Data.ShakeEnergy));
        Assert.True(piece.IsDestroyed);
    }

    /// <summary>
    /// An owed item returns even with a chance of 0, while one that is not owed depends on the
    /// skill alone.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(false, 100, 1)]
    [InlineData(true, 0, 1)]
    public void A_lost_collection_item_comes_back_by_skill_or_if_it_is_owed(bool isOwed, int chance, int onTable)
    {
        using var game = TestGame.AtEmptyTable(data => data.FavoReissueName = isOwed ? ["Favo_cat"] : []);
        Learn(game, SkillType.ChanceRepostFavItem, chance);

        var lost = Drop(game, "Favo_cat", OverPit);
        game.Run(4);

        Assert.True(lost.IsDestroyed);
        Assert.Equal(onTable, game.Pieces("Favo_cat").Count);
    }

    [Theory]
    [InlineData("Coin_Def")]
    [InlineData("Favo_cat")]
    public void A_piece_that_misses_the_collector_and_the_pits_is_removed(string name)
    {
        using var game = TestGame.AtEmptyTable();

        var piece = Drop(game, name, new Vector3(300, 0, 0));
        game.Run(2);

        Assert.True(piece.IsDestroyed);
        Assert.Empty(game.State.GardenCoinList);
    }

    [Fact]
    public void A_collection_item_has_no_time_limit_until_it_is_latched()
    {
        using var app = new TestApp();
        var toy = Scene.Add(new SceneObject("toy")).Attach(new MultipleColliderEnter { MeshColliders = [] });
        // At this scale one second of running is more than a day of game time, so any limit that
        // was already counting would have expired. Once HasColliderEnter is set, a tenth of a
        // second is enough.
        Time.Scale = 100_000;

        app.Run(seconds: 1);
        Assert.False(toy.IsDestroyed);

        toy.HasColliderEnter = true;
        app.Run(seconds: 0.1);
        Assert.True(toy.IsDestroyed);
    }

    /// <summary>
    /// Lay takes the height last, so Y and Z change places here.
    /// </summary>
    private static SceneObject Drop(TestGame game, string name, Vector3 at) => game.Lay(name, at.X, at.Z, at.Y);

    /// <summary>
    /// Skill level 1 reads the first entry of LevelList, so the gain goes to index 0 and the skill
    /// is set to level 1.
    /// </summary>
    private static void Learn(TestGame game, SkillType skill, int gain)
    {
        SkillManager.FindSkill((int)skill)!.LevelList[0].GainValue = gain;
        game.State.SkillList[(int)skill] = 1;
    }
}
