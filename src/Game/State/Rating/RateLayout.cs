using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.State;

/// <summary>The rating request: the mascot over a garland of five stars.</summary>
internal static class RateLayout
{
    /// <summary>The height of the gift's row, from the question's foot to the gift's.</summary>
    private const float GiftRow = 79;

    [Template(RateScript.TemplatePath)]
    private static SceneObject RateUs()
    {
        // With no store page to go to, the popup only asks for a kind word.
        var (question, answer) = PackageManager.CanRateUs ? ("Rate.Question", "Rate.Go") : ("Rate.Enjoy", "Rate.Love");
        var canMail = GameHelper.Init.HasSupportAddress;

        // Once the gift is taken the card is a row shorter: what stood above it rises with the top edge, the buttons with the foot.
        var shrink = Data.IsRateUs ? GiftRow : 0;
        var (top, foot) = (-shrink / 2, shrink / 2);
        var mail = Button("btn_mail", ("Common", "Setting.Support"), Tone.Sky, (-132, -322 + foot), RateScript.MailButton);
        var gift = Card("go_gift", (0, -226), (440, 70),
            Icon("im_wall", "Icons/wall", (-176, 2), 50),
            Label("lb_gift", ("Common", "Rate.Gift"), Look.Heading.Sized(28), (28, 2), (340, 40)));
        var panel = Panel("bg", (620, 830 - shrink), ("Common", "Rate.Title"), close: Dismiss,
        [
            Image("im_picture", "Vignettes/day", (0, 160 + top)),
            .. Enumerable.Range(-2, 5).Select(offset => Star(offset, top)),
            PopupMascot.Standing((0, 12 + top), scale: 0.76f, Mascots.Present),
            Label("lb_question", ("Common", question), Look.Body, (0, -142 + top), (520, 80)),
            Data.IsRateUs ? gift.Hidden() : gift,
            canMail ? mail : mail.Hidden(),
            Button("btn_rate", ("Common", answer), Tone.Confirm, (canMail ? 132 : 0, -322 + foot), RateScript.RateButton).Spending(),
        ]);
        return Popup(panel).With(new RateScript { trans_bg = panel });
    }

    private static SceneObject Star(int offset, float top) =>
        Icon("im_star", "Icons/star", (offset * 96, offset * offset * 5 - 52 + top), 88)
            .Turned(offset * 8).With(new Pulse(0.07f, 1.2f + offset * 0.06f));
}
