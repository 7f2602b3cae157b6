/*
 * Lays out three separate popups and wires each to the component that runs it: SocialPanel,
 * ChooseDataScript and FBLoginReward. The notice is built by calling its method, while the other
 * two are templates found by path. Texts that depend on the account start empty here.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>The popups of an account: the notice that a save is taken, the choice of two saves, and the gift.</summary>
internal static class AccountLayout
{
    /// <summary>The two saves side by side would fill the widest panel to its frame.</summary>
    private const float CardScale = 0.94f;

    /// <summary>
    /// The panel's close button and OK both raise Dismiss, so either way of leaving is the same to
    /// SocialPanel.
    /// </summary>
    public static SocialPanel Notice() => Popup(Group("panel",
            Panel("bg", (600, 600), ("UI", "FB.Notice"), close: Dismiss,
                Icon("im_friends", "Social/friends", (0, 128), 180).Holding(Icon("im_lock", "Icons/lock", (82, -42), 84)),
                Label("content", "", Look.Body, (0, -48), (500, 150)).As(out var content),
                Button("btn_ok", ("Common", "OK"), Tone.Confirm, (0, -196), Dismiss))))
        .Named("Canvas").Hidden().Attach(new SocialPanel { Content = content });

    /// <summary>
    /// The choice comes in two layers. The saves are stacked 280 apart on a panel without a close
    /// button, and the confirmation box lies hidden with its own dimmer until it is needed. Its
    /// close button and btn_cancel raise the same CancelButton.
    /// </summary>
    [Template(ChooseDataScript.TemplatePath)]
    private static SceneObject Chooser() => Popup(
            Group("mask",
                Panel("bg", (690, 700), ("UI", "FB.Choose"), close: null,
                    SaveSummary.Build("web", "Social/cloud", "FB.Local", ChooseDataScript.Downloaded).As(out var web)
                        .Owner.Scaled(CardScale).At(0, 122),
                    SaveSummary.Build("local", "Social/device", "FB.Local", ChooseDataScript.Local).As(out var local)
                        .Owner.Scaled(CardScale).At(0, -158))),
            Group("comfrim", Dimmer(),
                Panel("bg", (600, 440), ("UI", "FB.Sure"), ChooseDataScript.CancelButton,
                    Label("lb_warning", ("UI", "FB.Warning"), Look.Body, (0, 36), (500, 160)),
                    Button("btn_cancel", ("UI", "FB.Cancel"), Tone.Plain, (-130, -120), ChooseDataScript.CancelButton),
                    Button("btn_confirm", ("Common", "OK"), Tone.Confirm, (130, -120), ChooseDataScript.ConfirmButton)))
                .Hidden().As(out var box))
        .With(new ChooseDataScript { web = web, local = local, comfrim = box });

    /// <summary>
    /// There is no close button, so btn_take is the one button here. The component receives the
    /// card but not the amount labels.
    /// </summary>
    [Template(FBLoginReward.TemplatePath)]
    private static SceneObject LoginReward() => Popup(
            Panel("bg", (620, 640), ("UI", "FB.Reward"), close: null,
            [
                Label("lb_thanks", ("UI", "FB.Thanks"), Look.Body, (0, 180), (520, 84)),
                .. Gift("coin", "Icons/coins", x: -128),
                .. Gift("gem", "Icons/gems", x: 128),
                Button("btn_take", ("UI", "FB.Take"), Tone.Confirm, (0, -218), Dismiss, (280, 92)),
                Sparkles.Around(new Vector2(500, 260)),
            ]).Still().As(out var card))
        .With(new CanvasGroup(), new FBLoginReward { bg = card });

    /// <summary>
    /// Returns the card and its amount as two siblings, which the caller spreads into the panel.
    /// The label is therefore placed in the panel's coordinates: at y = -92 it falls in the lower
    /// part of the card, which spans -146 to 118. With x at -128 and 128, the cards of width 232
    /// leave a gap of 24.
    /// </summary>
    private static SceneObject[] Gift(string name, string icon, float x) =>
    [
        Image($"im_{name}", "Kit/card_gold", (x, -14), (232, 264)).Holding(
            Rays((0, 28), 216),
            Icon("im_icon", icon, (0, 30), 150)),
        Label(name, "", Look.Prize, (x, -92), (200, 62)),
    ];
}
