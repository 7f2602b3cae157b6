namespace CoinFrenzil.Game.Progression;

/// <summary>The mascot's suits: pieces complete groups, and groups unlock set rewards that pay again and again.</summary>
public sealed class SuitManager : Component
{
    /// <summary>The set reward that also unlocks the second mascot.</summary>
    public const int SecondRoleReward = 2;

    // A reward is unlocked as if last collected this long ago, so that it is ready at once.
    private static readonly TimeSpan HeadStart = TimeSpan.FromDays(2);

    public static SuitManager Instance => PerApp.Get<SuitManager>();

    public static bool HasSecondRole => IsUnlocked(Rules.SuitReward.SuitRewardItem[SecondRoleReward]);

    private static List<SuitItem> Pieces => Rules.Suit.SuitItems;

    public static int Owned(SuitItem piece) => VB.Init.SuitItemList.GetValueOrDefault(piece.Id);

    public static bool IsComplete(string group) => VB.Init.SuitGroupInfo.GetValueOrDefault(group);

    public static bool IsUnlocked(SuitRewardItem reward) =>
        VB.Init.SuitRewardList.GetValueOrDefault(reward.Id, VB.SuitRewardLocked) != VB.SuitRewardLocked;

    /// <summary>How long an unlocked reward still has to wait; below zero once it is due.</summary>
    public static TimeSpan TimeLeft(SuitRewardItem reward) =>
        TimeSpan.FromSeconds(reward.RewardTime)
        - TimeSpan.FromTicks(TimeManager.Init.Now.Ticks - VB.Init.SuitRewardList[reward.Id]);

    /// <summary>Only a clock that the player cannot set makes a reward due.</summary>
    public static bool IsCollectable(SuitRewardItem reward) =>
        IsUnlocked(reward) && TimeManager.Init.Sync && TimeLeft(reward) < TimeSpan.Zero;

    /// <summary>Starts the reward's next period.</summary>
    public static void MarkCollected(SuitRewardItem reward) => VB.Init.SuitRewardList[reward.Id] = TimeManager.Init.Now.Ticks;

    /// <summary>Pays a reward at the table. A toy reward is one toy, whatever its amount.</summary>
    public static void Collect(SuitRewardItem reward)
    {
        switch (reward.Kind)
        {
            case "coin":
                GameDataManager.Init.CoinChange(reward.Amount, nameof(SuitReward), delay: true);
                break;
            case "slot":
                Data.SlotCount += reward.Amount;
                NewModelSlot.Instance?.ShowLight();
                break;
            case "favo":
                InitCoin.Instance.DropFavo(SpecialManager.GetInstance().RandomSkillFavo());
                break;
        }
        MarkCollected(reward);
    }

    /// <summary>The start-up's step: catches up with pieces that the save holds but that have not unlocked their sets.</summary>
    public void InitStart()
    {
        if (VB.Init.SuitItemList.Values.Any(count => count > 0))
            CheckSuitFinish();
        else
            CheckFinishGroup();
    }

    public void GetSuitItem(string objName, int count)
    {
        if (Pieces.Find(piece => piece.Name == objName) is { } known)
            GetSuitItem(known.Id, count);
    }

    public void GetSuitItem(int id, int count)
    {
        VB.Init.SuitItemList.AddCount(id, count);
        CheckSuitFinish();
    }

    public void CheckFinishGroup()
    {
        foreach (var group in Enum.GetNames<SuitGroup>())
            CheckFinishGroup(group);
    }

    /// <summary>A group is complete, for good, once each of its pieces is owned.</summary>
    public void CheckFinishGroup(string group) => VB.Init.SuitGroupInfo[group] = IsComplete(group)
        || Pieces.TrueForAll(piece => piece.Group != group || Owned(piece) > 0);

    /// <summary>Unlocks the set rewards whose groups are all complete.</summary>
    public void CheckSuitFinish()
    {
        CheckFinishGroup();
        foreach (var reward in Rules.SuitReward.SuitRewardItem)
        {
            if (!IsUnlocked(reward) && reward.RequireItems.TrueForAll(IsComplete))
                VB.Init.SuitRewardList[reward.Id] = (TimeManager.Init.Now - HeadStart).Ticks;
        }
    }

    protected override void OnCreated() => PerApp.Lazy(() => this);
}
