/*
 * Runs the flights of collected rewards as routines: an icon appears, lingers, moves to its
 * counter or button and is destroyed. A routine that books a reward itself does so with
 * PlayerAssetChange before the flight and settles it on landing with CommitPlayerAsset or
 * TakePlayerAsset, under the same key and asset. Coins, gems and experience end in FlyToCounter,
 * props in SwoopTo, toys and suit pieces in FlyToy. Bonus games take turns through bonusGame.
 */
namespace CoinFrenzil.Game.Machine;

// Rewards on their way to the display. Each is booked while it flies, and its landing pays what is still booked.
public sealed partial class GardenScene
{
    private const float BobSeconds = 2;

    /// <summary>
    /// A piece is collected at the height of the slot box's sign, whose sevens would read as part of its "+1"; its count sets off
    /// from just above.
    /// </summary>
    private const float AboveTheSlotSign = 70;

    /// <summary>
    /// The bonus game opened last. It stays set after that game closes, so IsDestroyed has to be
    /// tested as well as null.
    /// </summary>
    private SceneObject? bonusGame;

    /// <summary>
    /// Makes no booking of its own, unlike CollectCoinEffect, yet FlyToCounter still commits what
    /// stands under RewardKey.Collect. A category other than Diamond or Exp flies as coins.
    /// </summary>
    public override Routine ProductCoinCollectEffect(int count, Vector3 screenPos, ItemProperty item)
    {
        var (asset, icon) = item.Cate switch
        {
            CoinCategory.Diamond => (PlayerAssetType.Diamonds, FlightIcons.GemEffect(count)),
            CoinCategory.Exp => (PlayerAssetType.Exp, FlightIcons.ExpEffect(count)),
            _ => (PlayerAssetType.Coins, FlightIcons.CoinEffect(count)),
        };
        Launch(icon, screenPos + new Vector3(0, AboveTheSlotSign, 0)).MoveLocalYTo(Rng.Range(-320, -200), 1).InRealTime();
        if (asset == PlayerAssetType.Exp)
        {
            VB.Init.CountTowardsGoal(GoalTargetType.GetExp);
            // The icon swells and settles within 0.6 seconds, then holds for 1.2, so it starts to
            // shrink at about 1.8 seconds, near the end of the flight that began after one second.
            icon.ScaleTo(1.3f, 0.3f).Then(() => icon.ScaleTo(1, 0.3f).Then(() => icon.ScaleTo(0.6f, 1).After(1.2f)));
        }
        else if (Config.CoinColor.TryGetValue(item.Name, out var color))
        {
            icon.Child("lb_Count").Get<Label>().Color = color;
        }
        yield return Wait.Seconds(1);

        if (Config.ValueCoin.Contains(item.Name))
            ChargeGiftBox(icon.LocalPosition);
        yield return Wait.For(FlyToCounter(icon, asset));
    }

    /// <summary>
    /// The two counts are separate: addcount is what gets booked, showCount is only the number on
    /// the icon.
    /// </summary>
    public override Routine CollectCoinEffect(int addcount, int showCount, Vector3 screenPos, TaskRewardType type)
    {
        var (asset, icon) = type == TaskRewardType.Diamond
            ? (PlayerAssetType.Diamonds, FlightIcons.GemEffect(showCount))
            : (PlayerAssetType.Coins, FlightIcons.CoinEffect(showCount));
        VB.Init.PlayerAssetChange(RewardKey.Collect, addcount, asset);
        Launch(icon, screenPos);
        yield return Wait.Seconds(1);
        yield return Wait.For(FlyToCounter(icon, asset));
    }

    public override Routine CollectItemEffect(int count, Vector3 screenPos, TaskRewardType type)
    {
        // A type without a prop flight ends here, before anything is booked or shown.
        if (type.PropFlight() is not var (piece, prop))
            yield break;

        VB.Init.PlayerAssetChange(RewardKey.Collect, count, prop);
        var icon = Launch(FlightIcons.SpecialEffectControl(piece), screenPos);
        icon.MoveLocalYTo(icon.LocalY + 6, 0.3f).Looped(4, Loop.Yoyo).InRealTime();
        yield return Wait.Seconds(1);

        SwoopTo(icon, Hud.PlaceOf(prop));
        yield return Wait.Seconds(1);
        VB.Init.CommitPlayerAsset(RewardKey.Collect, prop);
        icon.Destroy();
    }

    /// <summary>Only shows the prop; the collector has already added it.</summary>
    public Routine ProductSpecialCollectEffect(string file, SpecialEffect effect, Vector3 screenPos, Vector3 targetPos)
    {
        var icon = Launch(FlightIcons.SpecialEffectControl(file), screenPos);
        icon.MoveLocalYTo(Rng.Range(-300, -150), 0.5f).InRealTime();
        // The guide step is asked for again after this wait rather than remembered, so the lesson
        // below runs only if the guide is still at the spider arrow by then.
        yield return Wait.Seconds(TeachesSpider() ? 0.5f : 1.2f);

        if (TeachesSpider())
        {
            Run(InitCoin.Instance.AddFavoNoBoy(SpecialManager.GetInstance().RamdomFavo(), 1, new Vector3(0, 20, -10)));
            icon.JumpLocalTo(icon.LocalPosition, 15, 6, 4).InRealTime();
            yield return Wait.Seconds(4.5f);
        }

        SwoopTo(icon, targetPos).InRealTime();
        yield return Wait.Seconds(1);
        if (effect == SpecialEffect.Spider)
            Guide.Hear(GuideEvent.SpiderCoinWon);
        icon.Destroy();

        bool TeachesSpider() => effect == SpecialEffect.Spider && Guide.IsAt(GuideStep.SpiderArrow);
    }

    /// <summary>Announces a bonus game and opens it in its turn. A quit before that gives the piece back.</summary>
    public Routine ProductEggEffect(ItemProperty item)
    {
        var isWheel = item.Effect == SpecialEffect.Spin;
        // The ticket hangs on this scene's object while the announcement plays and is handed to
        // the game once that has been spawned, so it has an owner throughout the wait.
        var ticket = Owner.Add(BonusTicket.For(item));
        AudioManager.Init.PlayOneShot("collection_get");
        var icon = go_CoinEffect.Add(FlightIcons.LetterEffect(isWheel ? "Textures/Help/spin" : "Textures/Help/egg"));
        icon.JumpLocalTo(new Vector3(0, 20, 0), 10, 3, 1.5f);
        yield return Wait.Seconds(1.5f);

        icon.Get<ShineEffect>().StartLargeAndFade(0, 1.5f, 0.5f);
        yield return Wait.Seconds(1);
        icon.Destroy();
        // Holds the game back while time is stopped or another bonus game is open. With two
        // announcements waiting, the first to pass sets bonusGame, and the second then waits until
        // that game is destroyed.
        yield return Wait.Until(() => Time.Scale > 0 && bonusGame is not { IsDestroyed: false });

        bonusGame = isWheel ? Scene.Spawn(SpinManager.TemplatePath, cvs_BaseMain.Parent) : Scene.Spawn(CardGame.TemplatePath);
        bonusGame.Add(ticket);
    }

    public override Routine CollectSuitEffect(ItemProperty item, Vector3 screenPos, int count)
    {
        VB.Init.PlayerAssetChange(item.Name, count, PlayerAssetType.Suit);
        yield return Wait.For(FlyToy(NamedSprites.SuitFolder + item.Name, Hud.Suits));
        // TakePlayerAsset answers how much was still booked, and only that amount goes to the
        // SuitManager; at zero nothing is handed over.
        if (VB.Init.TakePlayerAsset(item.Name, count, PlayerAssetType.Suit) is > 0 and var booked)
            SuitManager.Instance.GetSuitItem(item.Name, booked);
    }

    public override Routine ProductFavoCollectEffect(ItemProperty item, Vector3 screenPos, bool isnew)
    {
        VB.Init.CountTowardsGoal(GoalTargetType.GetFavo);
        VB.Init.IsQuestCompleted(TaskType.Favo, 1);
        var picture = NamedSprites.ToyFolder + item.Name;
        yield return Wait.For(FlyToy(picture, Hud.Skills, SkillManager.Instance.CheckSkillFinishAndShow));
    }

    /// <summary>
    /// Eight legs of a quarter second add up to BobSeconds, and the even number of legs brings the
    /// icon back to its starting height.
    /// </summary>
    private static Tween Bob(SceneObject icon) => icon.MoveLocalYTo(icon.LocalY + 10, BobSeconds / 8).Looped(8, Loop.Yoyo);

    private static Tween SwoopTo(SceneObject icon, Vector3 target)
    {
        // The curve first passes a point 20 below the target and a fifth of the way back towards
        // the icon. From x = -100 to a target at (300, 400) it dips through (220, 380) and ends at
        // (315, 400).
        var dip = new Vector3(float.Lerp(target.X, icon.LocalX, 0.2f), target.Y - 20, 0);
        return icon.MoveLocalAlong([dip, target + new Vector3(15, 0, 0)], 1, PathShape.Curved).Eased(Ease.OutQuart);
    }

    /// <summary>
    /// Adds one charge to the gift box and sends an icon after it, unless AmazonVisible is set or
    /// the box is already at GiftBoxMax.
    /// </summary>
    private static void ChargeGiftBox(Vector3 from)
    {
        if (GameDataManager.Init.AmazonVisible || Data.PlayerGift >= Rules.Common.GiftBoxMax)
            return;

        VB.Init.PlayerAssetChange(RewardKey.Gift, 1, PlayerAssetType.Gift);
        GoalEffectBase.Launch(LevelRewardType.Gift, 1, RewardKey.Gift, from, pathTime: 1.2f);
    }

    private Routine FlyToCounter(SceneObject icon, PlayerAssetType asset)
    {
        icon.FindComponent<Animator>()?.Trigger("IsMiss");
        icon.MoveLocalTo(Hud.PlaceOf(asset), 0.9f).Eased(Ease.OutExpo).InRealTime();
        if (asset == PlayerAssetType.Exp)
            Hud.Level.Swell(delay: 0.8f);
        AudioManager.Init.PlayOneShot("coin_into_pot");
        yield return Wait.Seconds(1.1f);

        // The commit comes before the level check below, because ProductLevelUpEffect compares the
        // player's experience with what the next level needs.
        VB.Init.CommitPlayerAsset(RewardKey.Collect, asset);
        icon.Destroy();
        if (asset == PlayerAssetType.Exp)
            ProductLevelUpEffect();
    }

    private Routine FlyToy(string picture, SceneObject button, Action? arrived = null)
    {
        var icon = go_CoinEffect.Add(FlightIcons.FavoEffect(picture));
        // The bob takes 2 seconds and the move 0.5, so arrived is called at about 2.5 seconds,
        // before the icon is destroyed at 3. Shortening the wait below 2.5 would remove the icon
        // before it reaches the button.
        Bob(icon).InRealTime().Then(() =>
        {
            icon.MoveLocalTo(button.LocalPosition, 0.5f).InRealTime().Then(() => arrived?.Invoke());
            icon.ScaleTo(0.4f, 0.5f).InRealTime();
            icon.Get<ShineEffect>().StartLargeAndFade(0.5f, 0.8f, 0.5f);
        });
        yield return Wait.Seconds(3);
        AudioManager.Init.PlayOneShot("collection_fly");
        icon.Destroy();
    }
}
