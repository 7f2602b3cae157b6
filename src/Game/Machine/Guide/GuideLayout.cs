/*
 * Builds the popup that GuideScript.TemplatePath names: a picture of the drop, the mascot with her
 * speech, and one start button.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.Machine;

/// <summary>The mascot shows a new player the table.</summary>
internal static class GuideLayout
{
    [Template(GuideScript.TemplatePath)]
    private static SceneObject Guide()
    {
        // `close` is null, so btn_start, with Dismiss as its click, is the button this panel
        // offers.
        var panel = Panel("bg", (640, 880), ("Common", "Guide.Title"), close: null,
            Image("im_picture", HelpLayout.DropPicture, (0, 164)).Holding(HelpLayout.Cutouts(HelpLayout.DropPicture)),
            PopupMascot.Standing((-184, -388), scale: 0.8f, Mascots.Present),
            Bubble("go_speech", (-76, -160), (330, 216), Side.Left,
                Label("lb_text", ("Common", "Guide.Text"), Look.Body.Sized(29), default, (292, 184))),
            Button("btn_start", ("Common", "Guide.Start"), Tone.Confirm, (104, -340), Dismiss, (300, 96))
                .With(new Pulse(0.03f)));
        // GuideScript slides this same panel away when the page closes.
        return Popup(panel).With(new GuideScript { bg = panel });
    }
}
