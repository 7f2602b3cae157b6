namespace CoinFrenzil.Game.Progression;

/// <summary>A reward on the sign-in page.</summary>
public abstract class SignInCell : Component
{
    private CItem item = new();

    public required Image iconImage { get; init; }

    /// <summary>The turning rays behind a reward that the next claim wins.</summary>
    public required SceneObject lightImage { get; init; }

    public required Label countText { get; init; }

    /// <summary>Sends the reward flying from this cell.</summary>
    public void Pay() => PlayScene.Current.Collect(item.Reward, Owner.Position, item.RewardType);

    protected void Show(CItem reward)
    {
        item = reward;
        countText.Show(reward.Reward);
        iconImage.Sprite = Resources.Sprite(reward.RewardType.Icon());
    }
}
