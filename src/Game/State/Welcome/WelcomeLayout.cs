/*
 * Builds the welcome-back popup and hands its labels to WelcomeScript, which writes the texts when
 * it starts. The labels are therefore created empty here, and the panel's close button and OK send
 * the same index.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.State;

/// <summary>The welcome-back popup: the mascot beside a heap of coins, above the three rates.</summary>
internal static class WelcomeLayout
{
    [Template(WelcomeScript.TemplatePath)]
    private static SceneObject Welcome()
    {
        var panel = Panel("bg", (620, 960), ("Common", "Wel.Title"), close: Dismiss,
            GiftInTheGarden.Build((0, 226), "Shop/coins_2"),
            Image("offlinebg", "Kit/card_gold", (0, -18), (520, 124))
                .Holding(Label("offline", "", Look.Body.Sized(34), (0, 2), (470, 96)).As(out var earned)),
            Well("im_rates", (0, -192), (520, 200),
                Rate("offV", "Icons/clock", y: 60, out var offline),
                Rate("onV", "Icons/coin", y: 0, out var online),
                Rate("upV", "Icons/coins", y: -60, out var cap)),
            Button("btn_ok", ("Common", "OK"), Tone.Confirm, (0, -374), Dismiss, (280, 96)));
        return Popup(panel.Still())
            .With(new WelcomeScript { bg = panel, lb_offline = earned, lb_offV = offline, lb_onV = online, lb_upV = cap });
    }

    /// <summary>
    /// Returns the label for the well and also hands it out for the script. The icon hangs on the
    /// label, so its x in the well is 36 - 248 = -212, left of the text's edge at -174.
    /// </summary>
    private static Label Rate(string name, string icon, float y, out Label line) =>
        line = Label(name, "", Look.Body.Sized(27).Left, (36, y), (420, 44)).Holding(Icon("im_icon", icon, (-248, 0), 50));
}
