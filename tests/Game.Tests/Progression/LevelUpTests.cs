/*
 * Checks that a level gained is announced, rewarded once and not lost when the game is left.
 * Experience is put into the save data and ProductLevelUpEffect turns it into levels, after which
 * the popup stops time and holds the reward until it is closed. Reopening the game after a payment
 * shows whether it would be made again. The last test concerns the separate banner, which leaves
 * without an answer.
 */
namespace CoinFrenzil.Game.Tests.Progression;

public sealed class LevelUpTests
{
    private const string Popup = "LevelUpPrefab(Clone)";

    [Theory]
    [InlineData("button")]
    [InlineData("back key")]
    public void The_reward_waits_for_the_popup_to_end_and_is_paid_once(string ending)
    {
        using var game = TestGame.AtEmptyTable(data =>
            (data.PlayerDiamond, data.LevelReward) = (0, new LevelReward { Type = LevelRewardType.Diamond, Reward = 2 }));
        game.GainLevel();
        game.Run(seconds: 3);
        Assert.Contains("Gem Rain ×2", TestApp.ShownTexts);
        // The popup has been open for some time and the game stands still, yet neither the gems of
        // the balance nor those on the table have been given.
        Assert.Equal((0, 0, 0), (Time.Scale, game.Data.PlayerDiamond, game.Pieces(PieceName.Diamond).Count));

        if (ending == "button")
            game.Click("im_bg/btn_ok");
        else
            game.PressBack();
        game.Run(seconds: 2);
        game.Reopen();
        game.Run(seconds: 2);

        var bonus = game.Rules.Common.LevelUpDiamondBonus;
        // Two rewards are counted apart: the fixed bonus goes to the balance, and the gem rain of
        // LevelReward leaves 2 gems lying on the table.
        Assert.Equal((2, bonus, 2), (game.Data.PlayerLevel, game.Data.PlayerDiamond, game.Pieces(PieceName.Diamond).Count));
        Assert.False(game.Shows(Popup));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_up_that_is_not_closed_when_the_game_quits_shows_at_the_next_start(bool waitsItsTurn)
    {
        using var game = TestGame.AtEmptyTable(data =>
            (data.PlayerDiamond, data.LevelReward) = (0, new LevelReward { Type = LevelRewardType.Diamond, Reward = 2 }));
        // An open review popup takes the turn, so the level-up is still queued when the game
        // quits; in the other case it is already on screen.
        if (waitsItsTurn)
            Scene.Spawn(RateScript.TemplatePath, game.Garden.cvs_BaseMain);
        game.Data.PlayerLevelExp = (int)game.State.NextLevelExp;
        game.Garden.ProductLevelUpEffect();
        game.Run(seconds: 3);
        Assert.Equal(!waitsItsTurn, game.Shows(Popup));

        game.Reopen();
        game.RunUntil(() => game.Shows(Popup), withinSeconds: 5);
        game.Run(seconds: 1);
        // The level was kept across the restart but its gems were not paid, so closing the popup
        // now is what pays them.
        Assert.Equal((2, 0), (game.Data.PlayerLevel, game.Data.PlayerDiamond));

        game.PressBack();
        game.Run(seconds: 2);
        game.Reopen();
        game.Run(seconds: 3);

        var bonus = game.Rules.Common.LevelUpDiamondBonus;
        Assert.Equal((2, bonus, 2), (game.Data.PlayerLevel, game.Data.PlayerDiamond, game.Pieces(PieceName.Diamond).Count));
        Assert.False(game.Shows(Popup));
    }

    [Fact]
    public void Experience_for_two_levels_shows_two_popups_in_turn_and_keeps_the_surplus()
    {
        using var game = TestGame.AtEmptyTable(data => data.PlayerDiamond = 0);
        var table = game.Rules.LevelExp.LevelItem;
        // Exactly enough for levels 2 and 3, with 7 left over that must survive both.
        game.Data.PlayerLevelExp = table[1].Value + table[2].Value + 7;
        game.Garden.ProductLevelUpEffect();

        foreach (var level in (string[])["2", "3"])
        {
            game.Run(seconds: 1);
            // Single also fails if both popups are open together, so this checks the turns as well
            // as the number shown.
            Assert.Equal(level, Scene.FindAll<LevelUpBase>().Single().lb_level.Text);
            game.PressBack();
        }
        game.Run(seconds: 1);

        Assert.Equal((7, 2 * game.Rules.Common.LevelUpDiamondBonus), (game.Data.PlayerLevelExp, game.Data.PlayerDiamond));
        Assert.True(game.CanClick("btn_DailyQuest"));
    }

    [Fact]
    public void The_banner_leaves_by_itself_over_the_running_game_and_adds_one_gem()
    {
        using var game = TestGame.AtEmptyTable(data => (data.PlayerDiamond, data.LevelReward.IsGiven) = (0, true));
        var banner = Scene.Spawn(LevelUpScript.TemplatePath, game.Garden.cvs_BaseMain);
        game.Run(seconds: 2.9);
        // Unlike the popup, the banner leaves time running, and the level-up flag is still false
        // while it is up.
        Assert.Equal((1, false), (Time.Scale, game.State.IsLevelUp));

        game.Run(seconds: 0.3);
        // A click as the banner is leaving must not add a gem of its own; the total after it has
        // gone is exactly 1.
        game.Click(Screen.Centre);
        game.RunUntil(() => banner.IsDestroyed, withinSeconds: 2);

        Assert.Equal((1, true), (game.Data.PlayerDiamond, game.State.IsLevelUp));
    }
}
