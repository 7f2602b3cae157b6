/*
 * Measures a sitting as a component in the scene. A balance event sorts each change of coins or
 * gems by its reason, and each late frame samples the balance, level, pieces and popups. Lines
 * turns these totals into text, adding the wins that the audit counted and the sounds that the
 * game played. The diary's own counts start at Begin, so what was earned or spent before it is
 * missing from them.
 */
namespace CoinFrenzil.Playtest;

/// <summary>Takes down how one unbroken sitting goes, in the figures by which content/config is tuned.</summary>
internal sealed class Diary(TestGame game, Audit audit) : Component
{
    private const string Stake = "Play";
    private const string Refill = "Online";
    private const int MinutesBetweenBalances = 5;

    /// <summary>How long a new player is given to feel that the table pays.</summary>
    private const int OpeningMinutes = 5;

    private readonly Dictionary<string, int> coins = [];
    private readonly Dictionary<string, int> gems = [];
    private readonly Dictionary<string, int> gemPurchases = [];
    private readonly Dictionary<string, int> popups = [];
    /// <summary>
    /// The index is the level and the value is the minute it was reached. The entry for level 0
    /// keeps the two aligned.
    /// </summary>
    private readonly List<double> levelReachedAt = [0];
    private readonly List<int> balances = [];
    private long frames;
    private long framesAtTable;
    private bool wasAtTable;
    private int mostPieces;
    private double? dryAt;
    private double? firstPrizeAt;
    private double? openingBackPercent;

    /// <summary>
    /// Time comes from counted frames, so it doesn't depend on how fast the soak itself runs.
    /// </summary>
    private double Minute => frames / 60.0 / Time.FramesPerSecond;

    public static Diary Begin(TestGame game, Audit audit)
    {
        Scene.Add(new SceneObject("diary").With(new Diary(game, audit).As(out var diary)));
        return diary;
    }

    public IEnumerable<string> Lines() => [.. Progress(), .. Purse(), .. Pace()];

    protected override void OnCreated() => GameDataManager.Init.BalanceChanged += Note;

    protected override void OnLateFrame()
    {
        // The count goes up after the test, so the first balance is taken at frame 0. At 60 frames
        // a second the next follows 18,000 frames later.
        if (frames++ % (MinutesBetweenBalances * 60 * Time.FramesPerSecond) == 0)
            balances.Add(game.Data.PlayerCoins);
        // A jump from level 3 to 5 adds two entries with the same minute, so no index is skipped.
        while (levelReachedAt.Count <= game.Data.PlayerLevel)
            levelReachedAt.Add(Minute);
        // Only the first time is kept; a later dry spell doesn't move it.
        if (game.Data.PlayerCoins == 0)
            dryAt ??= Minute;
        if (Minute >= OpeningMinutes)
            openingBackPercent ??= BackPercent();
        mostPieces = Math.Max(mostPieces, game.State.CurrentCoinList.Count(piece => !piece.IsDestroyed));

        // A popup is counted once, when it takes over from the table. One that follows another
        // with no frame at the table between them isn't counted.
        var top = BackKeyManager.Init.Stack[^1];
        if (top.IsPop && wasAtTable)
            popups.AddCount(top.Func.Target!.GetType().Name, 1);
        wasAtTable = !top.IsPop;
        framesAtTable += wasAtTable ? 1 : 0;
    }

    private static string Listed<T>(IEnumerable<KeyValuePair<string, T>> entries) =>
        string.Join(' ', entries.OrderByDescending(entry => entry.Value).Select(entry => $"{entry.Key}={entry.Value}"));

    /// <summary>
    /// Coins keep a signed sum for each reason, so stakes add up below zero. Gems are split: gains
    /// are summed, while spending counts the purchases and not their price.
    /// </summary>
    private void Note(PlayerAssetType asset, int amount, string reason)
    {
        if (asset == PlayerAssetType.Coins)
        {
            coins.AddCount(reason, amount);
            if (amount > 0 && reason == RewardKey.Collect)
                firstPrizeAt ??= Minute;
        }
        else if (amount > 0)
            gems.AddCount(reason, amount);
        else if (amount < 0)
            gemPurchases.AddCount(reason, 1);
    }

    private string MinuteOf(int level) => level < levelReachedAt.Count ? $"{levelReachedAt[level]:0.0}" : "never";

    private IEnumerable<string> Progress()
    {
        var (rules, common) = (game.Rules, game.Rules.Common);
        var skills = rules.SkillList.SkillDetails;
        yield return $"level_2_minute {MinuteOf(2)}";
        yield return $"feature_minutes videos={MinuteOf(common.UnlockAdVideo)} quest={MinuteOf(common.UnlockDailyQuest)}"
            + $" suits={MinuteOf(common.SuitUnlock)} packages={MinuteOf(rules.Special.Unlock)}";
        yield return "skill_minutes "
            + string.Join(' ', skills.Select(skill => $"{(SkillType)skill.Id}={MinuteOf(skill.LevelList[0].LimitLevel)}"));
        yield return $"skill_levels_bought {skills.Sum(SkillManager.LevelOf)}";
        yield return $"goals_reached {game.Data.PlayerGoal.Count(goal => goal.IsBonus)}";
        yield return $"set_rewards {rules.SuitReward.SuitRewardItem.Count(SuitManager.IsUnlocked)}";
        yield return $"pieces_won {Listed(audit.WinsByPiece)}";
        yield return "pieces_never_won "
            + string.Join(' ', PieceModels.All.Select(model => model.Name).Except(audit.WinsByPiece.Keys));
    }

    private IEnumerable<KeyValuePair<string, int>> Prizes() => coins.Where(source => source.Key is not (Stake or Refill));

    /// <summary>
    /// With 200 coins staked and 150 won, this is 75. Max keeps the divisor at 1 or more before the
    /// first stake.
    /// </summary>
    private double BackPercent() => 100.0 * Prizes().Sum(source => source.Value) / Math.Max(1, -coins.GetValueOrDefault(Stake));

    private IEnumerable<string> Purse()
    {
        yield return $"first_prize_minute {(firstPrizeAt is { } first ? $"{first:0.00}" : "never")}";
        // A sitting that ends before the opening is over reports its percentage so far.
        yield return $"back_percent_first_{OpeningMinutes}_minutes {openingBackPercent ?? BackPercent():0.0}";
        yield return $"coins_spent {-coins.GetValueOrDefault(Stake)}";
        yield return $"coins_back {Listed(Prizes())}";
        yield return $"back_percent {BackPercent():0.0}";
        yield return $"coins_refilled {coins.GetValueOrDefault(Refill)}";
        yield return $"coins_every_{MinutesBetweenBalances}_minutes {string.Join(' ', balances)}";
        yield return $"dry_minute {(dryAt is { } minute ? $"{minute:0.0}" : "never")}";
        yield return $"gems_earned {gems.Values.Sum()} {Listed(gems)}";
        yield return $"bought_for_gems {Listed(gemPurchases)}";
    }

    private IEnumerable<string> Pace()
    {
        // Only frames at the table count, so time spent in popups doesn't stretch the pace.
        var seconds = (double)framesAtTable / Time.FramesPerSecond;
        yield return $"most_pieces {mostPieces}";
        yield return $"seconds_per_slot_catch {SecondsPer("coin_into_slot"):0.0}";
        yield return $"seconds_per_slot_win {SecondsPer("slot_reward"):0}";
        yield return $"seconds_per_popup {seconds / popups.Values.Sum():0}";
        yield return $"popups {Listed(popups)}";

        // The division is done in doubles, so a sound that never played gives infinity and not an
        // exception.
        double SecondsPer(string sound) =>
            seconds / game.Sound.Effects.Count(name => name.EndsWith(sound, StringComparison.Ordinal));
    }
}
