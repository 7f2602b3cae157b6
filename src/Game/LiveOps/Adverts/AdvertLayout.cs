/*
 * Builds the scene objects for the full-screen advert and the banner. FullScreen captures the ring
 * and the countdown label while building the canvas, then hands them to an AdvertCard, which
 * updates them every frame and calls the closed callback when it is destroyed. The banner has no
 * such component, so its holder must show, hide and destroy it.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>What the stand-in adverts look like: the magician on a little stage, with a tip about the game.</summary>
internal static class AdvertLayout
{
    /// <summary>
    /// The number drawn becomes part of a text key, so a change here needs matching Advert.Tip
    /// texts.
    /// </summary>
    private const int Tips = 4;

    public static SceneObject FullScreen(bool isSkippable, Action closed)
    {
        var card = Canvas(AdvertCard.Name, Layer.Outside,
            Dimmer().Tinted(Color.Hex(0x7A3AA8)),
            Icon("im_rays", "Effects/shine", (0, 90), 900).Tinted(Color.White.WithAlpha(0.9f)).With(new Revolve(-10)),
            Image("im_stage", "Adverts/stage"),
            PopupMascot.Standing((0, -150), scale: 1.2f, Mascots.Conjure, role: 0),
            Sparkles.Around(new Vector2(480, 520)).Owner.At(0, 110),
            Ribbon("im_ribbon", ("UI", "Advert.Title"), (0, 450), 540),
            Card("im_tip", (0, -385), (620, 170),
                Label("lb_tip", ("UI", $"Advert.Tip{Rng.Range(0, Tips)}"), Look.Body.Sized(31), (0, 4), (560, 130))),
            Label("lb_note", ("UI", "Advert.Note"), Look.Outlined.Sized(25), (0, -526), (640, 70)),
            Icon("im_countdown", "Kit/round_lacquer", (-296, 576), 92).Holding(
                Hud.Ring("im_ring", 100).As(out var ring),
                Label("lb_countdown", "", Look.Outlined.Sized(46), (0, 3), (60, 56)).As(out var countdown)));
        // The flag also goes to the card, which ignores its buttons without it.
        if (isSkippable)
            card.Add(CloseButton((296, 576), Dismiss));
        // No badge is added if its link could not be opened. BottomToLeft anchors it at x 1, y 0,
        // with an offset of (-16, 16).
        if (Links.CanOpen(AdChoices.FbChoicesUrl))
            card.Add(ChoicesBadge(ExpandDirection.BottomToLeft));
        return card.With(new AdvertCard { IsSkippable = isSkippable, Countdown = countdown, Ring = ring, Closed = closed });
    }

    public static SceneObject Banner() => Canvas("AdvertBanner", Layer.Outside,
        Card("im_banner", (0, -604), (Screen.Width, 72),
            Icon("im_icon", "Icons/video", (-310, 2), 52),
            Label("lb_note", ("UI", "Advert.Note"), Look.Note, (30, 3), (600, 56))));

    private static SceneObject ChoicesBadge(ExpandDirection direction)
    {
        const float side = 60, stripWidth = 260;
        const float gap = 6;
        // The strip's centre lies at -(60 + 260) / 2 - 6 = -166, so it spans -296 to -36 and
        // leaves 6 before the badge's edge at -30. It must be laid out on the left, because
        // AdChoices mirrors it for a badge that slides left.
        var strip = Card("mask", (-(side + stripWidth) / 2 - gap, 0), (stripWidth, side),
            Label("lb_choices", ("UI", "Advert.Choices"), Look.Body.Sized(25), (0, 3), (stripWidth - 30, 36)));
        return Area("AdChoices", default, (side, side),
                strip.Clickable(AdChoices.LinkButton),
                Box("bg", Palette.Paper, default, (side, side), cornerRadius: 18).As(out var bg),
                Icon("icon", "Adverts/choices", default, side - 8).Clickable(AdChoices.ToggleButton).As(out var icon))
            .With(new AdChoices { direction = direction, rect_Pos_Offest = new(16), bg = bg, icon = icon, im_mask = strip });
    }
}
