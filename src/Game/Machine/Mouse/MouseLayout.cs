/*
 * Builds the masked strip with the clickable mouse, the trail that flies to the slot machine, and
 * the explaining popup. MouseScript moves the mouse, spawns the popup by its template path and
 * asks for the trail when it pays a reward.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.Machine;

/// <summary>The mouse, its explainer and its reward.</summary>
internal static class MouseLayout
{
    private const float HoleHeight = 160;

    /// <summary>The strip in which the mouse is seen; it hides below <paramref name="bottom"/>.</summary>
    public static SceneObject Hole(float bottom)
    {
        // The click handler and the attached component must be this same instance, as a click
        // changes the state that the frame updates read.
        var script = new MouseScript();
        var mouse = Image("btn_mouse", "Adverts/mouse", default, (130, 156)).Clickable(Click.Do(script.OnClick)).Owner;
        mouse.Scaled(0.88f).Attach(script);
        // Centred half its height above the bottom, so a bottom of 100 gives a strip from 100 to
        // 260.
        var hole = Area("go_Mouse", (0, bottom + HoleHeight / 2), (Screen.Width, HoleHeight), mouse).With(new Mask());
        (mouse.Anchor, mouse.Pivot) = (new Vector2(0.5f, 0), new Vector2(0.5f, 0.2f));
        // Set after the anchor, from which it is measured. It is also the height to which the
        // script ducks the mouse again.
        mouse.AnchoredPosition = new Vector2(0, MouseScript.HiddenY);
        return hole;
    }

    public static SceneObject Trail() => Group("Trail",
        Rays(default, 170, degreesPerSecond: -120),
        Sparkles.Trail(),
        Image("im_reels", "Adverts/reels").Scaled(0.55f));

    [Template(MousePanel.TemplatePath)]
    private static SceneObject Explainer() => Popup(
            Panel("bg", (620, 740), ("UI", "Mouse.Title"), close: Dismiss,
                Image("im_ground", "Shop/showcase", (0, 116)),
                Area("go_peek", (-128, 116), (260, 322), Image("im_mouse", "Adverts/mouse", (0, -38), (235, 282)))
                    .With(new Mask()),
                Rays((112, 150), 260),
                Image("im_reels", "Adverts/reels", (118, 150)).With(new Pulse(0.04f))
                    .Holding(Sparkles.Around(new Vector2(180, 120))),
                Label("lb_count", "+1", Look.Prize.Sized(72), (112, 40), (200, 80)),
                Label("lb_text", ("UI", "Mouse.Text"), Look.Body.Sized(29), (0, -134), (520, 120)),
                IconButton("btn_watch", "Icons/video", ("UI", "ADC.btn.PlayVideo"), Tone.Sky, (0, -268),
                    MousePanel.WatchButton, (380, 96))))
        .With(new MousePanel());
}
