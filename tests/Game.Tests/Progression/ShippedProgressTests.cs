/*
 * Plays through the shipped goals, daily tasks and quest rewards on one table per test, since
 * xUnit builds a new instance of the class for each. Achieve and Do turn a goal or task type into
 * the matching act of play, using HelpDrop, Push, FetchWithSpider and PlayBonusGame. The tests
 * then wait until the game itself has counted or paid. LeavePopups clears the way between steps,
 * because a popup stops game time and would hold up whatever follows.
 */
namespace CoinFrenzil.Game.Tests.Progression;

/// <summary>Whatever the shipped goals and quests ask for is counted in real play, and whatever they promise is paid.</summary>
public sealed class ShippedProgressTests : IDisposable
{
    // A level at which no gate is shut and no level-up interrupts.
    private readonly TestGame game = TestGame.AtEmptyTable(data =>
        (data.PlayerLevel, data.StartGoalLevel, data.PlayerCoins, data.PlayerSpider, data.PlayerWall) = (200, 1, 5000, 9, 9));

    // With every skill learned, no toy opens the skill panel.
    public ShippedProgressTests() =>
        game.Rules.SkillList.SkillDetails.ForEach(skill => game.State.SkillList[skill.Id] = skill.LevelList.Count);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_goal_of_the_ladder_is_reached_by_play_and_pays_what_it_shows()
    {
        foreach (var (index, goal) in game.Rules.Goal.GoalItem.Index())
        {
            // Goals become current one after another, so the loop has to wait for the game to move
            // on to this one.
            game.RunUntil(() => game.Data.CurrentGoalIndex == index);
            // One short of the target, a single act of play must complete the goal, whatever its
            // size.
            game.Data.PlayerGoal[index].GetCount = goal.Target - 1;
            Achieve(goal);
            game.RunUntil(() => game.Data.PlayerGoal[index].IsBonus);

            var assets = goal.RewardType.Select(type => type.Asset()!.Value).ToList();
            // The reward is first held under RewardKey.Goal and must be seen there before the
            // popups are left; the next line then waits until nothing is held any more.
            Assert.All(assets, asset => Assert.True(game.State.HasPlayerAsset(RewardKey.Goal, asset), $"goal {index}"));
            LeavePopups(until: () => !assets.Exists(asset => game.State.HasPlayerAsset(RewardKey.Goal, asset)));
        }

        game.RunUntil(() => !game.Shows("btn_goal"));
    }

    [Fact]
    public void Every_daily_task_is_counted_by_play()
    {
        // Goals marked as paid cannot complete and interrupt while the tasks are being played.
        game.Data.PlayerGoal = [.. game.Data.PlayerGoal.Select(_ => new PlayerGoal { IsBonus = true })];
        game.Garden.CheckGoal();
        foreach (var task in game.Rules.DailyTask.DTItem)
        {
            // The target of 99 is out of reach for one act, so the count rises without finishing
            // the quest.
            game.Data.DailyQuestPro = new DailyQuest { TaskType = task.TaskType, DailyReward = [new() { Target = 99 }] };
            Do(task.TaskType);
            game.RunUntil(() => game.Data.DailyQuestPro.Current > 0);
        }
    }

    [Fact]
    public void Every_quest_reward_reaches_the_player()
    {
        foreach (var reward in game.Rules.DailyReward.DRItem)
        {
            // Read before the click, as the click sets the payment going.
            var expected = game.Holding(reward.RewardType) + reward.Reward;
            var step = new DailyQuestReward { RewardType = reward.RewardType, Reward = reward.Reward, IsCompeted = true };
            game.Data.DailyQuestPro = new DailyQuest { DailyReward = [step] };
            game.Click("btn_DailyQuest/mask");
            game.Run(seconds: 4);

            // Some rewards come as pieces on the table and reach the holding when they are pushed
            // off and won. Types without a piece give null, replaced here by an empty name.
            foreach (var coin in game.Pieces(reward.RewardType.QuestPiece() ?? ""))
                Push(coin);
            Assert.Equal(expected, game.Holding(reward.RewardType));
        }
    }

    private void Achieve(GoalItem goal)
    {
        // The order of the cases matters: GetFavo and GetExp win a fixed piece when the goal names
        // none, and otherwise fall through to the default, which drops the named piece. A need
        // such as "a|b" is met with its first name, "a".
        switch (goal.TargetType)
        {
            case GoalTargetType.ActiveSlot: game.DropIntoSlotBox(); break;
            case GoalTargetType.UseProps: game.Click("go_Wall/btn"); break;
            case GoalTargetType.UseSpider: FetchWithSpider(game.Lay("Coin_3", 15, -20, y: 5)); break;
            case GoalTargetType.PushBomb: FetchWithSpider(HelpDrop(goal.Need)); break;
            case GoalTargetType.GetFavo when goal.Need == "": game.Win("Favo_cat"); break;
            case GoalTargetType.GetExp when goal.Need == "": game.Win("Coin_Exp1"); break;
            default: Push(HelpDrop(goal.Need.Split('|')[0])); break;
        }
        // Both pieces start a bonus game that stops time, so it must be played out before the goal
        // can be paid.
        if (goal.TargetType is GoalTargetType.GetSpin or GoalTargetType.GetEgg)
            PlayBonusGame();
    }

    private void Do(TaskType task)
    {
        // A task type without a case does nothing here, so its count stays at 0 and the waiting
        // caller cannot succeed.
        switch (task)
        {
            case TaskType.CollectCoin: game.Win(PieceName.Plain); break;
            case TaskType.UseCoin: game.TapTable(); break;
            case TaskType.Slot: game.DropIntoSlotBox(); break;
            case TaskType.Favo: game.Win("Favo_cat"); break;
            case TaskType.Ice: game.Win("Coin_Ice"); break;
            case TaskType.Turntable or TaskType.Egg:
                game.Win(task == TaskType.Egg ? "Egg" : "Coin_Spin");
                PlayBonusGame();
                break;
        }
    }

    /// <summary>Drops coins until the goal's piece has come with them, and clears the rest away.</summary>
    private SceneObject HelpDrop(string name)
    {
        for (var taps = 0; game.Pieces(name).Count == 0; taps++)
        {
            Assert.True(taps < 40, $"No {name} is dropped.");
            game.TapTable();
            game.Run(seconds: 0.6);
        }
        // Keeps the first piece of the wanted name and removes the others, so that they cannot win
        // anything themselves. FindAll returns a list of its own, which the destroying does not
        // disturb.
        game.State.CurrentCoinList.FindAll(piece => piece != game.Pieces(name)[0]).ForEach(piece => piece.Destroy());
        return game.Pieces(name)[0];
    }

    private void Push(SceneObject piece)
    {
        // The piece leaves the table and is won by name at once instead of being pushed over the
        // edge; its name is still read after Destroy.
        piece.Destroy();
        game.Win(Template.BaseName(piece.Name));
    }

    private void FetchWithSpider(SceneObject piece)
    {
        game.CallSpider();
        game.TapPiece(piece);
    }

    private void PlayBonusGame()
    {
        game.RunUntil(() => Time.Scale == 0);
        // The presence of a SpinManager tells the wheel from the eggs; the first egg will do.
        game.Click(Scene.FindAll<SpinManager>().Any() ? "btn_spin" : "btn_egg0", withinSeconds: 15);
        LeavePopups(until: () => Time.Scale > 0);
    }

    private void LeavePopups(Func<bool> until)
    {
        for (var turn = 0; !until(); turn++)
        {
            // 120 turns of half a second allow about a minute before the test gives up.
            Assert.True(turn < 120, "The game does not move on.");
            if (Time.Scale == 0)
                game.PressBack();
            game.Run(seconds: 0.5);
        }
    }
}
