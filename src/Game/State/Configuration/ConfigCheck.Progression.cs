/*
 * Checks the sections that reward a player over time, from levels to suits. Many rules tie one
 * section to another: goals name pieces from the coin and toy lists, skill prices name toys by Id,
 * and skill gains are weighed against numbers in Common. Others keep parallel arrays equally long
 * or make Ids match positions. Each method runs from RuleSets and stops at its first broken rule,
 * so a rule may rely on those above it in the same method.
 */
namespace CoinFrenzil.Game.State;

// The rules for levels, achievements, goals, the daily rewards, skills and suits.
public static partial class ConfigCheck
{
    private static void CheckLevels(XmlConfig config)
    {
        var levels = config.LevelExp;
        // As formula is at least 1, there are at least two entries, and the one at index formula
        // exists.
        Require(levels is { formula: >= 1, interval: >= 0 } && levels.LevelItem.Count > levels.formula);
        // The entry at index 0 is left out, so the first level may have a Value of 0.
        Require(levels.LevelItem.Skip(1).All(level => level.Value > 0));
    }

    private static void CheckAchievements(XmlConfig config)
    {
        var achievements = config.AchievementList.AItem;
        // Ids must run 0, 1, 2 and so on in document order, up to AchieveCount - 1, so that an Id
        // doubles as an index.
        Require(achievements.Count == Config.AchieveCount && CountFromZero(achievements.Select(item => item.Id)));
        Require(achievements.All(item => item.TargetCount.Length == item.RewardInfo.Length));
        Require(achievements.All(item => item.TargetCount.All(target => target > 0)));
        // "c_100" and "d_5" pass, while "coin_100" fails, because the suits' longer kind names are
        // not accepted here.
        Require(achievements.All(item => item.RewardInfo.All(reward => IsReward(reward, "c", "d"))));
    }

    private static void CheckGoals(XmlConfig config)
    {
        var goals = config.Goal.GoalItem;
        // The names a goal may ask for are coins, experience coins and toys. Suit pieces are not
        // among them.
        var pieces = config.CoinList.Item.Concat(config.ExpCoin.Item).Select(piece => piece.Name)
            .Concat(config.NewFavItemList.NewFavItems.Select(toy => toy.Name))
            .ToHashSet();
        Require(goals.Count > 0 && goals.All(goal => goal.Target > 0));
        // Reward and RewardType are read in pairs, so both need the same length, and each type
        // must be a defined value of its enum.
        Require(goals.All(goal => goal.RewardType.All(Enum.IsDefined) && goal.Reward.Length == goal.RewardType.Length));
        Require(goals.All(goal => goal.TargetType is not (GoalTargetType.Unknown or GoalTargetType.GetWords)));
        Require(goals.SelectMany(goal => goal.RewardType).All(type => type.Asset() is not (null or PlayerAssetType.Gift)));
        Require(goals.All(goal => AreAmounts(goal.Reward, atLeast: 1)));
        Require(goals.All(goal => goal.Need.GetStringList('|').All(pieces.Contains)));
    }

    private static void CheckDailies(XmlConfig config)
    {
        var (tasks, rewards) = (config.DailyTask.DTItem, config.DailyReward.DRItem);
        var signIns = config.Continuous.CItemList.Concat(config.ContinuousDays.CItemList);
        var firstLevel = config.Common.UnlockDailyQuest;
        // Counts only what is unlocked when the quests open. With UnlockDailyQuest at 5, a task
        // with Unlock 3 and Prob 10 is enough, but one with Unlock 8 adds nothing.
        Require(AreWeights(tasks.Where(task => task.Unlock <= firstLevel).Select(task => task.Prob)));
        Require(tasks.All(task => task is { Prob: >= 0, Target0: > 0 }));
        // The three targets must rise strictly: 5, 10, 20 passes and 5, 5, 20 does not.
        Require(tasks.All(task => task.Target0 < task.Target1 && task.Target1 < task.Target2));
        Require(rewards.Exists(reward => reward.Level == 1) && rewards.Exists(reward => reward.Level == 3));
        // Level 2 rewards need weight among the unlocked rows, while for levels 1 and 3 a single
        // row of any weight will do.
        Require(AreWeights(rewards.Where(row => row.Level == 2 && row.Unlock <= firstLevel).Select(row => row.Prob)));
        Require(rewards.All(reward => reward is { Prob: >= 0, Reward: >= 0 }));
        Require(tasks.All(task => task.TaskType != TaskType.CollectWord));
        Require(rewards.All(reward => reward.RewardType.IsMoney() || reward.RewardType.QuestPiece() is not null));
        Require(signIns.All(cell => cell.RewardType.IsMoney() || cell.RewardType.PropFlight() is not null));
        Require(AreAmounts(config.Continuous.CItemList.ConvertAll(cell => cell.Reward), atLeast: 7));
        Require(AreAmounts(config.ContinuousDays.CItemList.ConvertAll(cell => cell.Reward), atLeast: 3));
    }

    private static void CheckSkills(XmlConfig config)
    {
        var (skills, toys) = (config.SkillList.SkillDetails, config.NewFavItemList.NewFavItems);
        var levels = skills.SelectMany(skill => skill.LevelList).ToList();
        Require(AreDistinct(toys.Select(toy => toy.Id)) && AreWeights(toys.Select(toy => toy.Prob)));
        Require(toys.All(toy => toy is { Name.Length: > 0, SellCoin: >= 0, BuyDiamond: >= 0 }));
        Require(skills.Count > 0 && AreDistinct(skills.Select(skill => skill.Id)));
        Require(skills.All(skill => Enum.IsDefined((SkillType)skill.Id)));
        // The lower bound has to be tested before the gains are: TopGain calls Max, which throws
        // on an empty list an exception that Check does not translate.
        Require(skills.All(skill => skill.LevelList.Count is > 0 and <= SkillLayout.MostLevels));
        Require(levels.All(level => level.GainValue is >= 0 and < int.MaxValue));
        // A price is a toy's Id with a count. The Ids were found distinct above, so each key leads
        // to one toy.
        Require(levels.SelectMany(level => level.RequireItems)
            .All(price => price.Value > 0 && toys.Exists(toy => toy.Id == price.Key)));
        // With toys 1, 2, 3 at the top level, a lower level may ask for 1 or for 1, 2, but not for
        // 2, 3 or 2, 1, since both the toys and their order have to agree.
        Require(skills.All(PricesFitTheCard));
        // The strongest gain must stay below the interval, so that taking one from the other
        // leaves more than zero.
        Require(TopGain(SkillType.OnlineCoinGain) < config.Common.OnlinePdtCoinTime);
        Require(TopGain(SkillType.OfflineCoinGain) < config.Common.OfflinePdtCoinTime);
        // The gain is a percentage off the distance. A default of 200 and a top gain of 25 give
        // 150, so LongPushMax must be below 150. The cast drops any fraction.
        var furthestStop = (int)(config.Common.SliderPushDefault * (1 - TopGain(SkillType.SilderPushDistance) / 100));
        Require(furthestStop > config.Common.LongPushMax);

        // Takes the highest gain over all levels, not the last level's, and 0 when the
        // configuration has no such skill.
        float TopGain(SkillType type) =>
            skills.Find(skill => skill.Id == (int)type)?.LevelList.Max(level => level.GainValue) ?? 0;
    }

    /// <summary>A card's slots show the top level's toys, and stand for the same toys at every level below.</summary>
    private static bool PricesFitTheCard(SkillDetail skill) =>
        skill.LevelList[^1].RequireItems.Keys is { Count: <= SkillLayout.MostToys } top
        && skill.LevelList.All(level => top.Take(level.RequireItems.Count).SequenceEqual(level.RequireItems.Keys));

    private static void CheckSuits(XmlConfig config)
    {
        var (pieces, rewards) = (config.Suit.SuitItems, config.SuitReward.SuitRewardItem);
        var groups = Enum.GetNames<SuitGroup>();
        Require(CountFromZero(pieces.Select(piece => piece.Id)) && AreWeights(pieces.Select(piece => piece.Prob)));
        Require(pieces.All(piece => groups.Contains(piece.Group) && piece.SellCoin >= 0));
        // The digits in a piece's name, joined in order, must spell its Id without padding: for Id
        // 12, "Piece_12" passes and "Piece_012" does not.
        Require(pieces.All(piece => string.Concat(piece.Name.Where(char.IsAsciiDigit)) == $"{piece.Id}"));
        Require(rewards.Count >= 3 && CountFromZero(rewards.Select(reward => reward.Id)));
        // Groups are compared by exact name, including case. A reward with no RequireItems passes.
        Require(rewards.All(reward => reward.RewardTime is > 0 and < int.MaxValue && reward.RequireItems.All(groups.Contains)));
        Require(rewards.All(reward => IsReward(reward.Reward, "coin", "slot", "favo")));
    }
}
