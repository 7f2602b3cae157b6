/*
 * Fills one row of the achievement list from its configuration and the player's saved progress.
 * Init must come first: it stores the configuration, sets what stays the same, such as title and
 * rewards, and ends with Refresh. Refresh can then be called alone whenever progress changes, as
 * it reads the counts and levels from Data afresh.
 */
namespace CoinFrenzil.Game.Progression;

/// <summary>One achievement's row: what its next tier asks for, and a bar that runs past the rewards of all three.</summary>
public sealed class AchieveItem : Component
{
    public const int TiersOnBar = 3;

    private AItem xmlData = new();
    private Color? countColour;

    public required Label AchieveTitle { get; init; }

    public required Label AchieveDesc { get; init; }

    public required Label AchieveCount { get; init; }

    public required Image AchieveIcon { get; init; }

    public required Image Medal { get; init; }

    /// <summary>Shown on the medal of an achievement that nothing can earn yet.</summary>
    public required SceneObject Padlock { get; init; }

    public required Image BarFront { get; init; }

    public required IReadOnlyList<Label> rewardCounts { get; init; }

    public required IReadOnlyList<Image> rewardIcons { get; init; }

    /// <summary>The ticks on the rewards that have been won.</summary>
    public required IReadOnlyList<SceneObject> rewardTicks { get; init; }

    public int ItemId => xmlData.Id;

    public void Init(AItem data)
    {
        xmlData = data;
        AchieveTitle.Localise("Achieve", $"Title{ItemId}");
        AchieveIcon.Sprite = AchievePanel.GetSpriteById(ItemId);
        // The tier is the index into the icon and count lists, so anything past the third reward
        // is left out.
        foreach (var (tier, reward) in data.RewardInfo.Take(TiersOnBar).Select(TierReward.Parse).Index())
        {
            rewardIcons[tier].Sprite = Resources.Sprite(reward.Type.Icon());
            rewardCounts[tier].Text = Numbers.Multiplied(reward.Amount);
        }
        Refresh();
    }

    public void Refresh()
    {
        var progress = Data.PlayerAchieve;
        // Brings the count into the unit of the targets: 7200 seconds of lifetime play become 2
        // hours.
        var count = progress.AchieveCurrentCount[ItemId] / AchieveCounter.TargetUnit(ItemId);
        var targets = xmlData.TargetCount;
        // The save may have reached more tiers than the configuration now has; the limit keeps the
        // indexing below in range.
        var reached = Math.Min(progress.AchieveLevels[ItemId], targets.Length);
        var isComplete = reached == targets.Length;
        // With all tiers reached there is no next target, so the last one stands in for it.
        var next = targets[isComplete ? reached - 1 : reached];
        var last = reached == 0 ? 0 : targets[reached - 1];

        for (var tier = 0; tier < TiersOnBar; tier++)
            (rewardIcons[tier].IsGrey, rewardTicks[tier].Active) = (tier >= reached, tier < reached);
        // Each tier fills a third of the bar. With targets 10 and 20, one tier reached and a count
        // of 15, it is (1 + 0.5) / 3, or half. A complete row skips the division, since next and
        // last are then equal and it would divide by zero.
        BarFront.FillAmount = (reached + (isComplete ? 0 : Math.Clamp((count - last) / (next - last), 0, 1))) / TiersOnBar;
        AchieveDesc.Localise("Achieve", $"Desc{ItemId}", next);
        var isLocked = ItemId == AchieveCounter.NotFed;
        (Padlock.Active, Medal.IsGrey, AchieveIcon.IsGrey) = (isLocked, isLocked, isLocked);
        // The label's own colour is remembered at the first refresh, before green can replace it,
        // so that a later refresh can restore it.
        countColour ??= AchieveCount.Color;
        AchieveCount.Color = isComplete && !isLocked ? Palette.Green : countColour.Value;
        if (isLocked)
            AchieveCount.Localise("Achieve", "Soon");
        else if (isComplete)
            AchieveCount.Localise("Achieve", "Done");
        else
            AchieveCount.Text = $"<color=#e54f3f>{Numbers.Grouped((long)count)}</color><color=#2C59AEFF> / {Numbers.Grouped(next)}</color>";
    }
}
