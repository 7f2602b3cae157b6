namespace CoinFrenzil.Game.Bonus;

/// <summary>A "+10" badge that flies to the coin or gem counter. It is only for show and credits nothing.</summary>
public sealed class SpinRewardScript : Component
{
    public const string TemplatePath = "Prefabs/UI/SpinReward";

    public int count { get; set; } = 10;

    /// <summary>Anything but gems counts as coins.</summary>
    public TaskRewardType Currency { get; set; }

    /// <summary>Real seconds before the flight.</summary>
    public float wait { get; set; } = 1;

    private bool IsGems => Currency == TaskRewardType.Diamond;

    /// <summary>The counter of the head-up display at which a prize of this kind lands.</summary>
    internal static SceneObject CounterOf(TaskRewardType currency) =>
        PlayScene.Current.cvs_BaseMain.Child(currency == TaskRewardType.Diamond ? "go_Diamond" : "go_Coin");

    protected override void OnStart()
    {
        Owner.Child("lb_count").Get<Label>().Text = $"+{Numbers.Grouped(count)}";
        Owner.Child(IsGems ? "im_diamond" : "im_coin").Active = true;
        Run(ProductCoinCollectEffect(wait));
    }

    [Template(TemplatePath)]
    private static SceneObject Build() => Ui.Pill("badge", default, (170, 60),
            Ui.Icon("im_coin", "Icons/coin", (-64, 2), 72).Hidden(),
            Ui.Icon("im_diamond", "Icons/gem", (-64, 2), 72).Hidden(),
            Ui.Label("lb_count", "", Look.Prize.Sized(40), (24, 2), (104, 46)))
        .With(new SpinRewardScript());

    private Routine ProductCoinCollectEffect(float wait)
    {
        yield return Wait.RealSeconds(wait);

        Owner.ArcTo(CounterOf(Currency).LocalPosition);
        yield return Wait.Seconds(1.1f);
        Owner.Destroy();
    }
}
