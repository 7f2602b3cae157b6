using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.State;

/// <summary>The rating request: the mascot under an arch of five stars.</summary>
internal static class RateLayout
{
    [Template(RateScript.TemplatePath)]
    private static SceneObject RateUs()
    {
        // With no store page to go to, the popup only asks for a kind word.
        var (question, answer) = PackageManager.CanRateUs ? ("Rate.Question", "Rate.Go") : ("Rate.Enjoy", "Rate.Love");
        var canMail = GameHelper.Init.HasSupportAddress;
        var mail = Button("btn_mail", ("Common", "Setting.Support"), Tone.Sky, (-132, -284), RateScript.MailButton);
        var gift = Card("go_gift", (0, -192), (440, 70),
            Icon("im_wall", "Icons/wall", (-176, 2), 50),
            Label("lb_gift", ("Common", "Rate.Gift"), Look.Heading.Sized(28), (28, 2), (340, 40)));
        var panel = Panel("bg", (600, 750), ("Common", "Rate.Title"), close: 0,
        [
            Rays((0, 100), 380),
            .. Enumerable.Range(-2, 5).Select(Star),
            PopupMascot.Standing((0, -66), scale: 0.72f, Mascots.Idle),
            Label("lb_question", ("Common", question), Look.Body, (0, -112), (480, 76)),
            GameDataManager.GameData.IsRateUs ? gift.Hidden() : gift,
            canMail ? mail : mail.Hidden(),
            Button("btn_rate", ("Common", answer), Tone.Confirm, (canMail ? 132 : 0, -284), RateScript.RateButton),
        ]);
        return Popup(panel).With(new RateScript { trans_bg = panel });
    }

    private static SceneObject Star(int offset) =>
        Icon("im_star", "Icons/star", (offset * 98, 262 - offset * offset * 24), 88)
            .Turned(offset * -14).With(new Pulse(0.07f, 1.2f + offset * 0.06f));
}
