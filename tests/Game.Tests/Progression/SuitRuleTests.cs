/*
 * Checks when a set reward unlocks and when it can be collected, asking SuitManager directly
 * without a panel. Completeness is reached in three ways: pieces received one by one, pieces
 * booked just before a reload, and pieces already in the save at start-up. Collecting starts a
 * waiting period that is measured on the game's clock.
 */
namespace CoinFrenzil.Game.Tests.Progression;

public sealed class SuitRuleTests
{
    [Fact]
    public void A_set_reward_unlocks_with_its_last_piece_and_then_pays_by_its_period()
    {
        using var game = TestGame.WithSave();
        // Require lists groups separated by a bar, and every piece of both is needed. The loop
        // below therefore asserts the locked state before each piece, including the last.
        var reward = new SuitRewardItem { Id = 0, RewardTime = 3600, Require = "Staff|Shoe" };
        game.Rules.SuitReward.SuitRewardItem = [reward];
        var pieces = game.Rules.Suit.SuitItems.FindAll(piece => piece.Group is "Staff" or "Shoe");

        foreach (var piece in pieces)
        {
            Assert.False(SuitManager.IsUnlocked(reward));
            SuitManager.Instance.GetSuitItem(piece.Name, 1);
        }
        Assert.True(SuitManager.IsCollectable(reward));

        SuitManager.MarkCollected(reward);
        // Another copy of an owned piece must not make the reward collectable again early. With a
        // period of 3600 seconds it is refused at 3599 and granted at 3601.
        SuitManager.Instance.GetSuitItem(pieces[0].Name, 1);
        game.Clock.Advance(TimeSpan.FromSeconds(3599));
        Assert.False(SuitManager.IsCollectable(reward));
        game.Clock.Advance(TimeSpan.FromSeconds(2));
        Assert.True(SuitManager.IsCollectable(reward));
    }

    [Fact]
    public void A_set_whose_last_piece_was_in_flight_at_quit_is_unlocked_at_the_next_start()
    {
        using var game = TestGame.WithSave();
        // PlayerAssetChange books the piece without going through GetSuitItem, as when the game
        // quits before a piece arrives. The unlocking is then left to the next load.
        foreach (var piece in game.Rules.Suit.SuitItems)
            game.State.PlayerAssetChange(piece.Name, 1, PlayerAssetType.Suit);

        game.Reload();

        Assert.All(game.Rules.SuitReward.SuitRewardItem, reward => Assert.True(SuitManager.IsUnlocked(reward)));
    }

    [Fact]
    public void The_start_up_unlocks_sets_that_the_save_holds_complete()
    {
        using var game = TestGame.WithSave(data =>
            data.SuitItems = Rules.Suit.SuitItems.ToDictionary(piece => piece.Id, _ => 1).ToFormatString());

        // Enabling the loading order by hand and stepping once runs the start-up work that unlocks
        // sets the save already holds complete.
        LoadingOrder.Instance.Enabled = true;
        game.Step();

        Assert.All(game.Rules.SuitReward.SuitRewardItem, reward => Assert.True(SuitManager.IsUnlocked(reward)));
    }
}
