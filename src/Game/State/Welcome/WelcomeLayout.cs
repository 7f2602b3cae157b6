using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.State;

/// <summary>The welcome-back popup: the mascot beside a heap of coins, above the three rates.</summary>
internal static class WelcomeLayout
{
    [Template(WelcomeScript.TemplatePath)]
    private static SceneObject Welcome()
    {
        var panel = Panel("bg", (620, 860), ("Common", "Wel.Title"), close: 0,
            Rays((100, 196), 330),
            Icon("im_coins", "Icons/coins", (100, 190), 200).With(new Pulse(0.04f)),
            PopupMascot.Standing((-130, 72), scale: 0.68f, Mascots.Cheer),
            Image("offlinebg", "Kit/card_gold", (0, 2), (520, 124))
                .Holding(Label("offline", "", Look.Body.Sized(34), (0, 2), (470, 96)).As(out var earned)),
            Rate("offV", "Icons/clock", y: -106, out var offline),
            Rate("onV", "Icons/coin", y: -168, out var online),
            Rate("upV", "Icons/goal", y: -230, out var cap),
            Button("btn_ok", ("Common", "OK"), Tone.Confirm, (0, -332), click: 0));
        return Popup(panel.Still())
            .With(new WelcomeScript { bg = panel, lb_offline = earned, lb_offV = offline, lb_onV = online, lb_upV = cap });
    }

    private static Label Rate(string name, string icon, float y, out Label line) =>
        line = Label(name, "", Look.Body.Sized(27).Left, (36, y), (440, 44)).Holding(Icon("im_icon", icon, (-258, 0), 50));
}
