namespace CoinFrenzil.Game.Machine;

/// <summary>The gift for running out of coins for the first time. However it is closed, the coins are paid.</summary>
public sealed class BrokenRewardScript : Popup
{
    public const string TemplatePath = "Prefabs/UI/BrokenReward";

    private const int GiftCoins = 100;

    private Promise? gift;

    protected override string BackKey => nameof(BrokenRewardScript);

    public override void OnClick(int index)
    {
        AudioManager.Init.PlayBtnClick();
        if (index != CloseButton)
            return;

        if (gift?.Claim() == true)
            VB.Init.EffectInfo.Add(new EffectInfo("Coin", GiftCoins, TaskRewardType.Coin));
        Close();
    }

    protected override void OnCreated() => gift = VB.Init.Promise(() => TaskRewardType.Coin.Pay(GiftCoins, RewardKey.Task));

    [Template(TemplatePath)]
    private static SceneObject Build() => Ui.Popup(
            Ui.Panel("bg", (620, 740), ("UI", "BrokenReward.Title"), close: null,
                GiftInTheGarden.Build((0, 116), "Shop/coins_3"),
                Ui.Label("lb_count", $"+{GiftCoins}", Look.Prize.Sized(76), (84, 214), (240, 84)),
                Ui.Label("lb_text", ("UI", "BrokenReward.Text"), Look.Body.Sized(31), (0, -134), (520, 120)),
                Ui.Button("btn_ok", ("UI", "BrokenReward.Take"), Tone.Confirm, (0, -268), CloseButton, (340, 96))
                    .With(new Pulse(0.03f))))
        .With(new BrokenRewardScript());
}
