/*
 * Lays out the two popups and attaches the script that drives each. The templates are found by the
 * path constants of those scripts, and button presses arrive in the scripts' OnButton as indices.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.Machine;

/// <summary>The two popups for an empty purse: the first time a gift, and from then on the wait.</summary>
internal static class OutOfCoinsLayout
{
    /// <summary>
    /// There is no close button in the panel, so the confirm button is the visible way out, and its
    /// Dismiss leads to the claim. The label takes its number from GiftCoins, the same constant
    /// that is paid.
    /// </summary>
    [Template(BrokenRewardScript.TemplatePath)]
    private static SceneObject Gift() => Popup(
            Panel("bg", (620, 740), ("UI", "BrokenReward.Title"), close: null,
                GiftInTheGarden.Build((0, 116), "Shop/coins_3"),
                Label("lb_count", $"+{Numbers.Grouped(BrokenRewardScript.GiftCoins)}", Look.Prize.Sized(76), (84, 214), (240, 84)),
                Label("lb_text", ("UI", "BrokenReward.Text"), Look.Body.Sized(31), (0, -134), (520, 120)),
                Button("btn_ok", ("UI", "BrokenReward.Take"), Tone.Confirm, (0, -268), Dismiss, (340, 96))
                    .With(new Pulse(0.03f))))
        .With(new BrokenRewardScript());

    /// <summary>
    /// The time label and the pulse are captured while the panel is being built, which happens
    /// before the script at the end of the chain is created and receives them. The label starts
    /// empty and the pulse disabled because the script fills in the one each frame and decides on
    /// the other when it starts.
    /// </summary>
    [Template(BrokenScript.TemplatePath)]
    private static SceneObject Waiting() => Popup(
            Panel("bg", (620, 820), ("UI", "Broken.Title"), close: Dismiss,
                Image("im_picture", "Vignettes/dusk", (0, 156))
                    .Holding(Image("im_purse", "Hud/empty_purse", (6, -22), (330, 264)).With(new Pulse(0.015f, 2.4f))),
                Well("im_wait", (0, -98), (520, 132),
                    Label("lb_wait", ("UI", "Broken.Wait"), Look.Body.Sized(28), (0, 32), (460, 36)),
                    Icon("im_clock", "Icons/clock", (-84, -22), 58),
                    Label("lb_time", "", Look.Heading.Sized(50).Left, (48, -24), (180, 54)).As(out var time)),
                Label("lb_more", ("UI", "Broken.More"), Look.Note.Sized(25), (0, -208), (500, 32)),
                IconButton("btn_shop", "Icons/shop", ("UI", "Broken.Shop"), Tone.Gold, (-132, -296),
                    BrokenScript.ShopButton, (252, 88)),
                IconButton("btn_free", "Icons/video", ("UI", "Broken.Free"), Tone.Sky, (132, -296),
                    BrokenScript.VideoButton, (252, 88))
                    .With(new Pulse(0.04f) { Enabled = false }.As(out var pulse))))
        .With(new BrokenScript { LeftTimeText = time, freeAnimation = pulse });
}
