/*
 * Receives each collider that falls into the collector, takes the piece off the table, books its
 * worth and starts the matching effects. OnTriggerEnter sorts out festival coins, which only raise
 * a counter, and lets Arrival reject what is unknown or already counted. Collect then books the
 * piece before any of it is shown, and branches by group: toys, suits and all the rest. Both paths
 * end in CountTowardsCombos, which may drop a bonus piece.
 */
namespace CoinFrenzil.Game.Machine;

/// <summary>The collector under the front edge. What falls into it is won: booked here, and flown in by the play scene.</summary>
public sealed partial class CollectCoin : TableExit
{
    private const int FavoEnergy = 15;

    /// <summary>
    /// Null while no collector has registered itself through OnCreated.
    /// </summary>
    public static CollectCoin? Instance => PerApp.Find<CollectCoin>();

    private static PlayScene playScene => PlayScene.Current;

    public override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Name is TableLayout.CollectorName or TableLayout.WallName)
            return;

        // As a trigger the piece no longer pushes others around in the collector.
        other.IsTrigger = true;
        // Taken now, because the effects need the place where the piece fell in after it has left
        // the table.
        var screenPos = new Vector3(Camera.Main!.WorldToScreen(other.Owner.Position), 0);
        if (FestivalConfigManager.Init.IsCoin(other.Owner.Name))
        {
            CollectFestivalCoin(other, screenPos);
            return;
        }
        // Null means that there is nothing to pay: Arrival has destroyed an unknown thing, or
        // another collider of the same piece came first. A latched piece carries a mark against
        // being counted twice, and is not removed here.
        if (Arrival.Of(other) is not var (item, isLatched))
            return;

        // Off the table before it is paid for, since paying may save the game.
        if (!isLatched)
            DestoryCoin(other);
        Collect(item, screenPos);
        CountTowardsCombos();
    }

    protected override void OnCreated() => PerApp.Set(this);

    private void CollectFestivalCoin(Collider coin, Vector3 screenPos)
    {
        DestoryCoin(coin);
        // Without a festival nothing is counted, but sound, effect and combo still follow.
        Data.Festival?.ItemCount += 1;
        AudioManager.Init.PlayOneShot("collection_get", AudioSource.PanOnScreen(screenPos.X));
        playScene.ProductFestivalEffect(screenPos);
        CountTowardsCombos();
    }

    private void Collect(ItemProperty item, Vector3 screenPos)
    {
        CountByName(item.Name);
        Book(item);
        switch (item.Group)
        {
            case ItemGroup.Favo:
                CollectFavo(item, screenPos);
                break;
            case ItemGroup.Suit:
                playScene.CollectSuit(item, screenPos);
                break;
            default:
                FlyValue(item, screenPos);
                ApplyEffect(item, screenPos);
                break;
        }
        // Comes last, after Book has added the experience of the piece.
        playScene.ProductLevelUpEffect();
    }

    private static void CountByName(string name)
    {
        switch (name)
        {
            case PieceName.Plain:
                VB.Init.IsQuestCompleted(TaskType.CollectCoin, 1);
                VB.Init.CollectCoins++;
                break;
            case PieceName.CallBig:
                VB.Init.CountTowardsGoal(GoalTargetType.GetBig);
                break;
            case PieceName.Bomb:
                VB.Init.CountTowardsGoal(GoalTargetType.PushBomb);
                break;
        }
    }

    /// <summary>
    /// Puts a piece's worth on the player's account; FlyValue only shows it. For a value of 5 and
    /// an experience of 2, a piece of category Exp credits 5 coins directly and books 2 experience
    /// as an asset, while an ordinary one books 5 coins and adds 2 to both experience totals. The
    /// early return keeps the experience from being added twice.
    /// </summary>
    private static void Book(ItemProperty item)
    {
        VB.Init.PlayerAssetChange(RewardKey.Collect, item.Name == PieceName.Diamond ? 1 : 0, PlayerAssetType.Diamonds);
        if (item.Cate == CoinCategory.Exp)
        {
            // Only its experience flies, so its coins are credited at once instead of being booked.
            GameDataManager.Init.CoinChange(item.value, RewardKey.Collect, delay: true);
            VB.Init.PlayerAssetChange(RewardKey.Collect, item.exp, PlayerAssetType.Exp);
            return;
        }

        // A toy brings no coins, but its experience still counts below.
        if (item.Group != ItemGroup.Favo)
            VB.Init.PlayerAssetChange(RewardKey.Collect, item.value, PlayerAssetType.Coins);
        Data.PlayerExp += item.exp;
        Data.PlayerLevelExp += item.exp;
    }

    /// <summary>
    /// The amounts must match those in Book, or the player sees something other than what was paid.
    /// A piece worth less than 1 makes only the sound, and the achievement for coin value counts
    /// neither diamonds nor Exp pieces.
    /// </summary>
    private void FlyValue(ItemProperty item, Vector3 screenPos)
    {
        AudioManager.Init.PlayOneShot("coin_get", AudioSource.PanOnScreen(screenPos.X));
        switch (item.Cate)
        {
            case CoinCategory.Diamond:
                Run(playScene.ProductCoinCollectEffect(item.Name == PieceName.Diamond ? 1 : 0, screenPos, item));
                break;
            case CoinCategory.Exp:
                Run(playScene.ProductCoinCollectEffect(item.exp, screenPos, item));
                break;
            case var _ when item.value >= 1:
                VB.Init.AchieveAddFactor(AchieveCounter.CoinValueCollected, item.value);
                Run(playScene.ProductCoinCollectEffect(item.value, screenPos, item));
                break;
        }
    }

    /// <summary>
    /// A special piece gives one prop of its kind, and some also count towards a goal. An effect
    /// without a case here gives no prop but still reaches CollectSpecial; only NULL skips it.
    /// </summary>
    private static void ApplyEffect(ItemProperty item, Vector3 screenPos)
    {
        switch (item.Effect)
        {
            case SpecialEffect.NULL:
                return;
            case SpecialEffect.BigSlotBox:
                VB.Init.CountTowardsGoal(GoalTargetType.GetSlot);
                GameDataManager.Init.ItemChange(PropName.SlotLarger, 1, RewardKey.Collect);
                break;
            case SpecialEffect.Wall:
                GameDataManager.Init.ItemChange(PropName.Wall, 1, RewardKey.Collect);
                break;
            case SpecialEffect.Push:
                GameDataManager.Init.ItemChange(PropName.Push, 1, RewardKey.Collect);
                break;
            case SpecialEffect.Spider:
                GameDataManager.Init.ItemChange(PropName.Spider, 1, RewardKey.Collect);
                VB.Init.CountTowardsGoal(GoalTargetType.GetSpider);
                break;
        }
        playScene.CollectSpecial(item, screenPos);
    }

    private void CollectFavo(ItemProperty item, Vector3 screenPos)
    {
        var pan = AudioSource.PanOnScreen(screenPos.X);
        AudioManager.Init.PlayOneShot("favodrop", pan);
        AudioManager.Init.PlayOneShot("collection_get", pan);
        VB.Init.AchieveAddFactor(AchieveCounter.FavItemsGained, 1);
        // Asked before SkillManager takes the toy in, so that the answer is about the collection
        // without it.
        var isNew = VB.Init.IsNewFavo(VB.Init.CurrentMachine, item.Name);
        SkillManager.Instance.GetNewFavItem(item.Name, 1);
        playScene.SkillShowNew(showTip: false);
        Run(playScene.ProductFavoCollectEffect(item, screenPos, isNew));
        Data.FavoReissueName.Remove(item.Name);
        ChargeShake(FavoEnergy);

        // The count rises with each toy, whereas the review is considered only when it reaches 1.
        if (++Data.DailyFavoCount == 1 && IsReviewDue())
            playScene.ShowReview(ReviewType.Favo);
        Guide.Hear(GuideEvent.ToyLanded);
        // Uploaded at the end, so that the changes made above are part of the data.
        GameDataManager.Init.UploadDataImmediately(emergency: false);
    }

    /// <summary>
    /// The limit is inclusive: an index equal to ReviewPopupCount still allows a review.
    /// </summary>
    private static bool IsReviewDue() => Data is { RateUsFirstShow: true, ReviewType: ReviewType.No }
        && Data.ReviewPopupIndex <= Rules.Common.ReviewPopupCount;
}
