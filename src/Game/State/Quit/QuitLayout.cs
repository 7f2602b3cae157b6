/*
 * Lays out the quit popup and parks its panel out of view. QuitScript gets the panel to slide it
 * in, and the question label to change its words when saving was refused.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.State;

/// <summary>The quit popup, which drops in from above the screen.</summary>
internal static class QuitLayout
{
    [Template(QuitScript.TemplatePath)]
    private static SceneObject Quit()
    {
        // Built in either case, and hidden below when its link cannot be opened.
        var promotion = IconButton("btn_promotion", "Icons/gift", ("Common", "Quit.Promotion"),
            Tone.Gold, (0, -430), QuitScript.PromotionButton, (520, 88));
        var panel = Panel("prize", (620, 740), ("Common", "Quit.Title"), close: Dismiss,
            Image("im_picture", "Vignettes/night", (0, 116)).Holding(
                Image("im_coins", "Shop/coins_1", (62, -96), (154, 126)),
                PopupMascot.Standing((-70, -148), scale: 0.74f, Mascots.Idle),
                Sparkles.Around(new Vector2(440, 260))),
            Label("lb_question", ("Common", "Quit.Question"), Look.Body, (0, -134), (530, 120)).As(out var question),
            Button("btn_quit", ("Common", "Quit.Leave"), Tone.Plain, (-160, -268), QuitScript.QuitButton, (200, 96)),
            Button("btn_stay", ("Common", "Quit.Stay"), Tone.Confirm, (110, -268), Dismiss, (300, 96)),
            Links.CanOpen(QuitScript.PromotionUrl) ? promotion : promotion.Hidden());
        // The panel waits at y 1130 until QuitScript.OnStart moves it to 10, so prize has to be
        // this very object.
        return Popup(panel.Still().At(0, 1130)).With(new QuitScript { prize = panel, Question = question });
    }
}
