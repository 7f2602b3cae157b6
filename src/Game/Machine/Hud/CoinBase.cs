/*
 * Shows the player's coins and, while they are below VB's RemainingUpperLimit, a clock tab that
 * slides out from the counter. OnFrame polls Data and starts a slide only when that condition
 * flips, while a routine from OnStart wiggles the shop icon on its own.
 */
namespace CoinFrenzil.Game.Machine;

/// <summary>The coin counter, with its wiggling way to the shop and the clock that counts down to the next free coins.</summary>
public sealed class CoinBase : Component
{
    private const float TabOutX = 106.3f;
    private const float TabAwayX = 76.6f;
    private const float SlideSeconds = 0.8f;
    private const float WiggleSeconds = 0.5f;

    /// <summary>
    /// Null until the first frame, which therefore differs from either answer and sets the tab's
    /// place.
    /// </summary>
    private bool? show;
    private int shownSeconds = -1;

    public required Image Store { get; init; }

    public required Label lb_Coin { get; init; }

    public required Label lb_Coin_Time { get; init; }

    /// <summary>
    /// The clock's pill, found as the parent of its label, so the label must stay its direct child.
    /// </summary>
    private SceneObject Tab => lb_Coin_Time.Owner.Parent!;

    public static SceneObject Build(XY at) => Ui.Group("go_Coin", at,
            Ui.Group("go_clock", (-TabOutX + 6, -42),
                Ui.Pill("im_clock", (TabAwayX, 0), (104, 40),
                    Ui.Icon("im_icon", "Icons/clock", (-30, 1), 30),
                    Ui.Label("lb_time", "", Look.Outlined.Sized(22), (13, 1), (50, 26)).As(out var time)).Hidden()),
            Ui.Pill("btn_coins", (8, 0), (186, 56), Ui.Label("lb_coin", "", Look.Outlined, (-6, 2), (98, 36)).As(out var coins))
                .Clickable(GardenButton.CoinShop),
            Ui.Icon("im_coin", "Icons/coin", (-76, 2), 66),
            Ui.Icon("im_store", "Icons/shop", (78, 3), 56).As(out var store))
        .With(new CoinBase { Store = store, lb_Coin = coins, lb_Coin_Time = time });

    protected override void OnStart() => Run(Wiggle());

    protected override void OnFrame()
    {
        var counting = Data.PlayerCoins < VB.Init.RemainingUpperLimit;
        lb_Coin.Show(Data.PlayerCoins);
        ShowSeconds(counting ? (int)Data.PlayerClock : 0);
        if (show != counting)
            SlideTab(counting);
    }

    /// <summary>
    /// Rewrites the text only when the whole second changes: 9.8 is cut to 9 and reads "09".
    /// </summary>
    private void ShowSeconds(int seconds)
    {
        if (seconds != shownSeconds)
            lb_Coin_Time.Text = $"{shownSeconds = seconds:00}";
    }

    /// <summary>
    /// The tab is switched on before it slides out, but off only once it has slid in, so it stays
    /// visible on the way.
    /// </summary>
    private void SlideTab(bool outwards)
    {
        show = outwards;
        Tab.KillTweens();
        Tab.Active |= outwards;
        Tab.MoveLocalXTo(outwards ? TabOutX : TabAwayX, SlideSeconds).Then(() => Tab.Active = outwards);
    }

    /// <summary>
    /// Turns start at 0, 0.5 and 1 s, so the wait of 1.5 to 3.5 s lets them finish before the next
    /// round.
    /// </summary>
    private Routine Wiggle()
    {
        while (true)
        {
            foreach (var (index, angle) in ((float[])[8, -8, 0]).Index())
                Store.Owner.TurnTo(angle, WiggleSeconds).After(index * WiggleSeconds).InRealTime();
            yield return Wait.Seconds(3 * WiggleSeconds + Rng.Range(0f, 2f));
        }
    }
}
