using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.State;

/// <summary>The quit popup, which drops in from above the screen.</summary>
internal static class QuitLayout
{
    [Template(QuitScript.TemplatePath)]
    private static SceneObject Quit()
    {
        var promotion = IconButton("btn_promotion", "Icons/gift", ("Common", "Quit.Promotion"),
            Tone.Gold, (0, -330), QuitScript.PromotionButton, (520, 88));
        var panel = Panel("prize", (620, 520), ("Common", "Quit.Title"), close: 0,
            PopupMascot.Standing((-168, -100), scale: 0.72f, Mascots.Idle),
            Label("lb_question", ("Common", "Quit.Question"), Look.Body, (104, 40), (310, 240)),
            Button("btn_quit", ("Common", "Quit.Leave"), Tone.Plain, (-156, -168), QuitScript.QuitButton, (200, 88)),
            Button("btn_stay", ("Common", "Quit.Stay"), Tone.Confirm, (110, -168), click: 0, (292, 88)),
            Links.CanOpen(QuitScript.PromotionUrl) ? promotion : promotion.Hidden());
        return Popup(panel.Still().At(0, 950)).With(new QuitScript { prize = panel });
    }
}
