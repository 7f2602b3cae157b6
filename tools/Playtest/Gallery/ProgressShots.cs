/*
 * Pictures a player's progress: levels, achievements, the sign-in reward, the daily quest and
 * goals. Each shot prepares saved data, starts a game on it and then drives the real screens,
 * pressing Back to clear one popup before the next. The quest shots share AtFirstQuest, which
 * reaches the quest through a level gain.
 */
namespace CoinFrenzil.Playtest;

internal static class ProgressShots
{
    [Shot]
    private static IEnumerable<string> LevelUp(TestOptions options)
    {
        using var game = TestGame.AtTable(data => data.PlayerLevel = 11, options);
        game.GainLevel();
        game.Run(seconds: 0.8);
        yield return "popup";

        // Back clears the popup that the level gain brought, so the banner spawned next is
        // pictured without it.
        game.PressBack();
        Scene.Spawn(LevelUpScript.TemplatePath, game.Garden.cvs_BaseMain);
        game.Run(seconds: 1.2);
        yield return "banner";
    }

    [Shot]
    private static IEnumerable<string> Achievements(TestOptions options)
    {
        using var game = TestGame.AtTable(options: options);
        var progress = game.Data.PlayerAchieve;
        foreach (var achievement in game.Rules.AchievementList.AItem.Where(item => item.Id != AchieveCounter.NotFed))
        {
            // Spreads the achievements over tiers 0 to 3 by id: id 0 gets tier 1, id 2 gets tier 3
            // and id 3 gets tier 0.
            var (id, tier) = (achievement.Id, (achievement.Id + 1) % 4);
            progress.AchieveLevels[id] = tier;
            // Tier 3 has no target index of its own here, so Math.Min falls back to index 2. The
            // count is then set to 70 percent of the target in its unit, which leaves a bar partly
            // filled.
            progress.AchieveCurrentCount[id] = achievement.TargetCount[Math.Min(tier, 2)] * AchieveCounter.TargetUnit(id) * 0.7f;
        }
        // The loop leaves this id out, so its tier is set by hand, before the panel opens.
        progress.AchieveLevels[AchieveCounter.NotFed] = 0;
        game.Click("btn_Achieve");
        // Moves the list on by four rows for each picture, giving the names from-00, from-04 and
        // so on.
        for (var row = 0; row < Config.AchieveCount; row += 4)
        {
            AchievePanel.Instance!.SetIndex(row);
            game.Run(seconds: 0.5);
            yield return $"from-{row:00}";
        }

        game.PressBack();
        var pushes = game.Rules.AchievementList.AItem[AchieveCounter.LongPushesUsed];
        // Passes the target of the tier that the loop above stored for this achievement, so a
        // change to that tier formula also changes the amount used here.
        game.State.AchieveModify(pushes.Id, pushes.TargetCount[progress.AchieveLevels[pushes.Id]]);
        game.RunUntil(() => AchieveAlterPanel.Instance is not null);
        game.Run(seconds: 1);
        yield return "tier";
    }

    [Shot]
    private static IEnumerable<string> Quest(TestOptions options)
    {
        using var game = AtFirstQuest(options);
        var quest = game.Data.DailyQuestPro!;
        foreach (var name in (string[])["under-way", "completed"])
        {
            // The first pass stops at half fill or more, and the second goes on from there until
            // the quest is complete. IsCompeted is tested first, so a quest that one step finishes
            // ends either pass.
            while (!quest.IsCompeted && (name == "completed" || quest.Fill < 0.5f))
                game.State.IsQuestCompleted(quest.TaskType, 1);
            game.Garden.OnClick(GardenButton.DailyQuest);
            game.Run(seconds: 0.5);
            yield return name;
            game.PressBack();
        }
    }

    [Shot]
    private static IEnumerable<string> SignIn(TestOptions options)
    {
        // The copy moves the clock two days on and leaves options as it was. The game must be
        // started with this copy, because the last reward is dated one day before it and a new one
        // is then due.
        var friday = options with { Now = options.Now.AddDays(2) };
        using var game = TestGame.AtTable(
            data =>
            {
                data.DailylReward_TheLastTime = friday.Now.DateTime.AddDays(-1);
                (data.DailylReward_Status, data.DailylReward_DayCounter) = ([true, false, true, true, false, false, false], 14);
            },
            friday);
        game.Run(seconds: 1.5);
        yield return "page";

        // The picture after this shows what closing the page leaves behind, so the page must have
        // opened by itself in the 1.5 seconds before.
        game.PressBack();
        game.Run(seconds: 0.6);
        yield return "claimed";
    }

    [Shot]
    private static IEnumerable<string> QuestKinds(TestOptions options)
    {
        using var game = AtFirstQuest(options);
        foreach (var kind in game.Rules.DailyTask.DTItem.Select(task => task.TaskType).Distinct())
        {
            // One quest is reused for all kinds: its type is overwritten before the popup opens,
            // and Back closes the popup before the next kind.
            game.Data.DailyQuestPro!.TaskType = kind;
            game.Garden.OnClick(GardenButton.DailyQuest);
            game.Run(seconds: 0.5);
            yield return kind.ToString().ToLowerInvariant();
            game.PressBack();
        }
    }

    [Shot]
    private static IEnumerable<string> Reached(TestOptions options)
    {
        using var game = AtFirstQuest(options);
        var quest = game.Data.DailyQuestPro!;
        // Credits the whole target of the first reward step in one call, so that the reward
        // offered on the next line has been earned.
        game.State.IsQuestCompleted(quest.TaskType, quest.DailyReward[0].Target);
        game.Garden.BaseClick(BaseButton.OfferQuestReward);
        // The chained assignment sets both flags to true: the current goal as reached, and its
        // effect as due to show.
        game.Data.PlayerGoal[game.Data.CurrentGoalIndex].IsGet = game.State.IsShowGoalEffect = true;
        game.App.Input.Press(game.Garden.Hud.Level.Owner.Child("im_reward").Position.AsVector2());
        game.Run(seconds: 1.5);
        yield return "quest-step-and-goal";
    }

    /// <summary>A player who has just reached the level that brings the daily quest.</summary>
    internal static TestGame AtFirstQuest(TestOptions options)
    {
        // Starts one level short so that GainLevel crosses the threshold in play. Back then closes
        // the level popup. The game is returned open, and the caller must dispose of it.
        var game = TestGame.AtTable(data => data.PlayerLevel = Rules.Common.UnlockDailyQuest - 1, options);
        game.GainLevel();
        game.PressBack();
        return game;
    }
}
