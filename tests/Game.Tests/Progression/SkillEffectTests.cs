/*
 * Measures what each skill gives in play, once at level 0 and once at level 5, and compares the
 * two numbers. Benefits maps a skill to a function that plays a fresh game and returns an amount
 * where more is better, so times that should shrink are returned as rates. A second test checks
 * the shipped table itself, its gains and its toy prices, without playing.
 */
namespace CoinFrenzil.Game.Tests.Progression;

/// <summary>The shipped skills, measured in play.</summary>
public sealed class SkillEffectTests
{
    private const int Draws = 20_000;

    /// <summary>For each skill, something that the player gets more of.</summary>
    private static readonly Dictionary<SkillType, Func<TestGame, double>> Benefits = new()
    {
        [SkillType.WallTime] = SecondsOfWall,
        [SkillType.ChanceGetSideCoin] = game => Rescued(game, PieceName.Plain, () => game.State.CollectCoins),
        [SkillType.ChanceRepostFavItem] = game => Rescued(game, "Favo_cat", () => game.Data.WaitPutInFavo.Count),
        [SkillType.OfflineCoinGain] = game => CoinsAfterAbsence(game, TimeSpan.FromHours(1)),
        [SkillType.CoinCapacity] = game => CoinsAfterAbsence(game, TimeSpan.FromDays(1)),
        [SkillType.Slot] = game => SlotWins(game).Count,
        [SkillType.SilderPushDistance] = Stroke,
        [SkillType.OnlineCoinGain] = CoinsAfterAMinute,
        [SkillType.FallFavItem] = game => SlotWins(game).Average(prize => prize == SpecialEffect.FavBox ? 1 : 0),
        [SkillType.FillCoinSpeed] = RefillsPerSecond,
    };

    /// <summary>
    /// Taken from the enum, so a new skill without an entry in Benefits fails on the dictionary
    /// lookup.
    /// </summary>
    public static TheoryData<SkillType> Skills => [.. Enum.GetValues<SkillType>()];

    [Theory]
    [MemberData(nameof(Skills))]
    public void A_mastered_skill_gives_at_least_a_fifth_more_of_what_it_names(SkillType skill)
    {
        var (without, mastered) = (Measure(skill, level: 0), Measure(skill, level: 5));

        Assert.True(mastered > without * 1.2, $"{without} without the skill, {mastered} with it");
    }

    [Fact]
    public void Every_level_gains_on_the_last_and_no_toy_that_drops_pays_for_a_locked_skill()
    {
        using var game = TestGame.WithSave();
        var skills = game.Rules.SkillList.SkillDetails;

        Assert.All(skills, skill =>
        {
            var gains = skill.LevelList.Select(level => level.GainValue);
            // Equal to its own sorted, distinct copy means strictly rising: gains of 1, 1, 2 would
            // give 1, 2 and fail.
            Assert.Equal(gains.Distinct().Order(), gains);

            // Skills that open at a lower level count as earlier, and the toys of their last level
            // are taken as dropping. The first price of this skill must hold a toy outside that
            // set, so it cannot be paid in full too soon.
            var earlier = skills.Where(other => other.LevelList[0].LimitLevel < skill.LevelList[0].LimitLevel);
            var dropping = earlier.SelectMany(other => other.LevelList[^1].RequireItems.Keys);
            Assert.NotEmpty(skill.LevelList[0].RequireItems.Keys.Except(dropping));
        });
    }

    private static double Measure(SkillType skill, int level)
    {
        // The save holds "id,level|" entries, so skill 3 at level 5 reads "3,5|".
        using var game = TestGame.AtEmptyTable(data => data.SkillList = $"{(int)skill},{level}|");
        return Benefits[skill](game);
    }

    private static double SecondsOfWall(TestGame game)
    {
        var walls = Scene.Find("M_changjing/muqiang")!;
        game.Click("go_Wall/btn");
        return SecondsUntil(game, () => !walls.Active);
    }

    private static double Rescued(TestGame game, string piece, Func<int> count)
    {
        // The count is a delegate because it has to be read after the thirty pieces have been
        // dealt with, not when the call is made.
        for (var i = 0; i < 30; i++)
        {
            game.Lay(piece, 45, -40, y: -10);
            game.Step(4);
        }
        game.Run(seconds: 1);
        return count();
    }

    private static double CoinsAfterAbsence(TestGame game, TimeSpan away)
    {
        // Starting from zero makes the final stock equal to the gain. One hour away serves to
        // compare the rate, a whole day the capacity.
        game.Data.PlayerCoins = 0;
        game.Reload(away);
        return game.Data.PlayerCoins;
    }

    private static double CoinsAfterAMinute(TestGame game)
    {
        game.Data.PlayerCoins = 0;
        // One second over the minute lets a gain that falls due at its end still arrive.
        game.Run(seconds: 61);
        return game.Data.PlayerCoins;
    }

    /// <summary>
    /// Equal reels are a win, and their level must belong to exactly one symbol. SlotUnWin is
    /// passed by reference, so it carries over from draw to draw. FallFavItem takes the share of
    /// FavBox among these wins, which more wins alone would not raise.
    /// </summary>
    private static List<SpecialEffect> SlotWins(TestGame game) =>
    [
        .. from run in Enumerable.Range(0, Draws)
           let reels = SlotDraw.Next(game.Rules.Slot, ref game.Data.SlotUnWin)
           where reels.Distinct().Count() == 1
           select game.Rules.Slot.SlotItem.Single(symbol => symbol.Level == reels[0]).Effect,
    ];

    private static double Stroke(TestGame game)
    {
        game.RunUntil(() => game.Data.SliderInfo.Back);
        var plate = Scene.Find(TableLayout.PlateName)!.Position;
        // Z falls as the plate moves out, so even the mastered stroke must stay above this limit,
        // and the distance below is the back stop less the plate.
        Assert.True(plate.Z > game.Rules.Common.LongPushMax);
        return TableGeometry.PlateBackStopZ - plate.Z;
    }

    private static double RefillsPerSecond(TestGame game)
    {
        game.TapTable();
        // The reciprocal turns a shorter wait into a larger benefit: 5 seconds give 0.2, 4 seconds
        // 0.25. The tap must first take a coin from the hand, or no time would pass.
        return 1 / SecondsUntil(game, () => game.Data.CoinInHand == Config.MaxCoinInHand);
    }

    private static double SecondsUntil(TestGame game, Func<bool> condition)
    {
        var start = Time.Elapsed;
        game.RunUntil(condition, withinSeconds: 90);
        return Time.Elapsed - start;
    }
}
