namespace CoinFrenzil.Game.Progression;

/// <summary>One weekday of the sign-in page.</summary>
public sealed class DailyItemScript : SignInCell
{
    public required Image bgImage { get; init; }

    /// <summary>The stamp on a day that was claimed.</summary>
    public required SceneObject rewardFlag { get; init; }

    /// <summary>The veil over a day that was missed.</summary>
    public required SceneObject maskImage { get; init; }

    public void Init(int index) => Show(Rules.Continuous.CItemList[index]);

    /// <summary>Marks a day that has passed.</summary>
    public void SetPreStatus(bool hasReward) => (hasReward ? rewardFlag : maskImage).Active = true;

    public void SetCurrentReward()
    {
        bgImage.Sprite = Resources.Sprite(SignInLayout.TodayLeaf);
        Owner.LocalScale = new Vector3(1.08f, 1.1f, 1);
        Owner.BringToFront();
        lightImage.Active = true;
    }
}
