/*
 * Checks how one skill's level sets its gain and how a level is bought, against a two-level price
 * list that the constructor writes into the rules of a new game. The tests set the level directly
 * or pay for it through SkillManager, then read back the level, the items left, an achievement
 * counter and the posted report. xUnit builds the class anew for each case, so one case's
 * purchases do not reach the next.
 */
namespace CoinFrenzil.Game.Tests.Progression;

public sealed class SkillRuleTests : IDisposable
{
    private const int Stroke = (int)SkillType.SilderPushDistance;

    private readonly TestGame game = TestGame.WithSave();

    public SkillRuleTests()
    {
        game.Rules.Common.SliderPushDefault = 40;
        game.Rules.SkillList.SkillDetails =
        [
            new()
            {
                Id = Stroke,
                LevelList =
                [
                    new() { GainValue = 10, RequireFavItems = "0,2|1,1|" },
                    new() { GainValue = 25, RequireFavItems = "900,1|" },
                ],
            },
        ];
    }

    private static SkillManager Skills => SkillManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Gains are percentages taken off the default of 40: level 1 gives 40 - 10% = 36 and level 2
    /// gives 40 - 25% = 30. Level 9 lies past the two-entry list and keeps the top entry's 30.
    /// </summary>
    [Theory]
    [InlineData(0, 40)]
    [InlineData(1, 36)]
    [InlineData(2, 30)]
    [InlineData(9, 30)]
    public void The_gain_is_that_of_the_level_in_force_or_of_the_top_one(int level, int stroke)
    {
        game.State.SkillList[Stroke] = level;

        Assert.Equal(stroke, game.State.SilderPushDistance);
        Assert.Equal(SkillManager.NoSkill, Skills.CheckSkillFinish());
    }

    [Fact]
    public void A_level_takes_its_whole_price_or_nothing()
    {
        // Level 1 costs two of item 0 and one of item 1. The upper-case name credits nothing,
        // because item names match by case, so the purchase is one item short and must throw
        // without taking the two already owned.
        var items = game.Rules.NewFavItemList.NewFavItems;
        Skills.GetNewFavItem(items[0].Name, 2);
        Skills.GetNewFavItem(items[1].Name.ToUpperInvariant(), 1);

        Assert.Throws<InvalidOperationException>(() => Skills.FinishSkillItem(Stroke));
        Assert.Equal((2, 0), (SkillManager.Owned(0), game.State.SkillList[Stroke]));

        Skills.GetNewFavItem(items[1].Name, 1);
        Assert.Equal(Stroke, Skills.CheckSkillFinish());
        Skills.FinishSkillItem(Stroke);

        Assert.Equal((0, 0, 1), (SkillManager.Owned(0), SkillManager.Owned(1), game.State.SkillList[Stroke]));
        Assert.Equal(1, game.Data.PlayerAchieve.AchieveCurrentCount[AchieveCounter.SkillLevelsGained]);
        Assert.EndsWith("&Skill=7&star=1", Assert.Single(ReportScript.Init.PostData.List).form.UTF8ByteArrayToString());
    }
}
