/*
 * Animates a reward from where it was earned to its counter, and pays it on arrival. Launch builds
 * the icon, attaches this component and adds it to the play scene's effect layer; OnStart then
 * runs Fly. Fly hops on the spot, flies along a curve, commits the booked asset and destroys the
 * icon. The counter therefore changes only when the flight ends.
 */
namespace CoinFrenzil.Game.Progression;

/// <summary>A goal's, quest's or gift's reward: it hops, curves to its counter, and pays what is booked under its key.</summary>
public sealed class GoalEffectBase : Component
{
    private const float HopSeconds = 1.5f;
    private const float Swing = 80;

    public required LevelRewardType RewardType { get; init; }

    public required int Count { get; init; }

    /// <summary>One of <see cref="RewardKey"/>.</summary>
    public required string Key { get; init; }

    /// <summary>Seconds of the flight.</summary>
    public required float PathTime { get; init; }

    /// <param name="from">A place on the play scene's effect layer.</param>
    public static void Launch(LevelRewardType type, int count, string key, Vector3 from, float pathTime = 1.5f)
    {
        var isGift = type == LevelRewardType.Gift;
        // Ten minutes of XpDouble read "10min", 50 of another kind "50", and a gift has no text.
        var amount = isGift ? "" : type == LevelRewardType.XpDouble ? $"{count}min" : $"{count}";
        var icon = Ui.Group("GoalEffect", (from.X, from.Y),
            Ui.Icon("shine", "Effects/shine", default, isGift ? 110 : 170),
            Sparkles.Trail(),
            Ui.Icon("im_goal", type.Icon(), default, isGift ? 52 : 76),
            Ui.Label("lb_count", amount, Look.Prize.Sized(34), (0, -46), (110, 40)));
        icon.With(new GoalEffectBase { RewardType = type, Count = count, Key = key, PathTime = pathTime });
        PlayScene.Current.go_CoinEffect.Add(icon);
    }

    protected override void OnStart() => Run(Fly());

    /// <summary>
    /// Dips 60 towards the middle, then rises on the starting side. From (-200, 0) to a counter at
    /// height 400 it passes (-120, -60) and (-80, 200).
    /// </summary>
    private static Vector3[] CounterPath(Vector3 from, Vector3 to)
    {
        var inwards = from.X <= 0 ? Swing : -Swing;
        return [from + new Vector3(inwards, -60, 0), new(-inwards, (from.Y + to.Y) / 2, 0), to];
    }

    private static Vector3[] GiftPath(Vector3 from, Vector3 to)
    {
        // A target less than 100 to the right gets a bulge to the left: from 0 to 50 the path goes
        // through -100 and -30. Farther right it climbs first: from 0 to 300 it goes through 0 and
        // 180.
        var (low, high) = to.X - from.X < 100 ? (from.X - 100, to.X - Swing) : (from.X, float.Lerp(from.X, to.X, 0.6f));
        return [new(low, float.Lerp(from.Y, to.Y, 0.4f), 0), new(high, float.Lerp(from.Y, to.Y, 0.8f), 0), to];
    }

    private Routine Fly()
    {
        var shine = Owner.Child("shine");
        shine.SpinTo(360, HopSeconds).Eased(Ease.Linear).Then(() => shine.Active = false);
        yield return Owner.JumpLocalTo(Owner.LocalPosition, 10, 3, HopSeconds).Completion;

        var asset = RewardType.Asset();
        // Read after the hop. A reward without an asset flies to the experience counter.
        var (from, to) = (Owner.LocalPosition, PlayScene.Current.Hud.PlaceOf(asset ?? PlayerAssetType.Exp));
        var path = RewardType == LevelRewardType.Gift ? GiftPath(from, to) : CounterPath(from, to);
        yield return Owner.MoveLocalAlong(path, PathTime, PathShape.Curved).Eased(Ease.InOutQuad).Completion;

        // Such a reward commits nothing here.
        if (asset is { } booked)
            VB.Init.CommitPlayerAsset(Key, booked);
        // Follows the commit, so the new experience already counts.
        if (asset == PlayerAssetType.Exp)
            PlayScene.Current.ProductLevelUpEffect();
        Owner.Destroy();
    }
}
