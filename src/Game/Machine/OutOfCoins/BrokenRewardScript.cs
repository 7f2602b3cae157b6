namespace CoinFrenzil.Game.Machine;

/// <summary>The gift for running out of coins for the first time. However it is closed, the coins are paid.</summary>
public sealed class BrokenRewardScript : Popup
{
    public const string TemplatePath = "Prefabs/UI/BrokenReward";

    public const int GiftCoins = 100;

    private Promise? gift;

    protected override string BackKey => nameof(BrokenRewardScript);

    protected override void OnButton(int index)
    {
        if (index != CloseButton)
            return;

        if (gift?.Claim() == true)
            VB.Init.EffectInfo.Add(new EffectInfo("Coin", GiftCoins, TaskRewardType.Coin));
        Close();
    }

    protected override void OnCreated() => gift = VB.Init.Promise(() => TaskRewardType.Coin.Pay(GiftCoins, RewardKey.Task));
}
