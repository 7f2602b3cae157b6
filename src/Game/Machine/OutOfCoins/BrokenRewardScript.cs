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
            Ui.Panel("bg", (600, 700), ("UI", "BrokenReward.Title"), close: null,
                Ui.Label("lb_text", ("UI", "BrokenReward.Text"), Look.Body, (0, 220), (490, 84)),
                Ui.Rays((95, 20), 340),
                Ui.Image("im_mascot", "Mascot/magician_cheer", (-140, -4), (255, 340)),
                Ui.Icon("im_coins", "Icons/coins", (105, 40), 190),
                Ui.Label("lb_count", $"+{GiftCoins}", Look.Prize.Sized(64), (105, -90), (240, 72)),
                Ui.Button("btn_ok", ("UI", "BrokenReward.Take"), Tone.Confirm, (0, -244), CloseButton, (300, 96))
                    .With(new Pulse(0.03f))))
        .With(new BrokenRewardScript());
}
