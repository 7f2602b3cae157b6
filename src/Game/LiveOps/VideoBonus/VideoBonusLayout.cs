/*
 * Builds the three visible pieces of the video bonus and leaves their behaviour to the components
 * attached to them. SideButton makes the button that ADScript slides in and out, and a click on it
 * opens the box through Pupup. Box is the template that ADScript spawns by path and
 * ADCMsgBoxScript fills in. SpecialEffectControl makes the icon that carries a reward to its
 * counter.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>The side button, the box and the flying reward of the video bonus.</summary>
internal static class VideoBonusLayout
{
    /// <summary>
    /// Both the button's first position and the x to which ADScript sends it back.
    /// </summary>
    private const float AwayX = 430;

    /// <summary>The button, waiting off the right edge for its turn at <paramref name="at"/>.</summary>
    public static ADScript SideButton(XY at)
    {
        // Starts invisible and deaf to clicks; ADScript's fade turns both on when the button
        // slides in.
        var group = new CanvasGroup { Alpha = 0, CatchesPointer = false };
        return Group("ADC", (AwayX, at.Y),
                Icon("im_shine", "Effects/shine", default, 170).Hidden().As(out var shine),
                RoundButton("btn_video", "Icons/video", default, Click.Do(Open), Hud.ButtonSide, Tone.Gold),
                Pill("im_time", (0, -50), (66, 32),
                    Label("lb_time", "", Look.Outlined.Sized(23), (0, 1), (54, 26)).As(out var time)))
            .With(group)
            .Attach(new ADScript { start = at.X, end = AwayX, shine = shine, time = time, cvs_Group = group });

        // Looks the component up at the click, since it is created only after the button that
        // calls this.
        static void Open()
        {
            AudioManager.Init.PlayBtnClick();
            ADScript.Init.Pupup();
        }
    }

    public static SceneObject SpecialEffectControl(bool isGems, int amount) => Group("SpecialEffect",
        Sparkles.Trail(),
        Image("im_item_Effect", isGems ? NamedSprites.Gem : NamedSprites.Coin).Scaled(0.8f),
        Label("lb_Count", $"+{Numbers.Grouped(amount)}", Look.Prize.Sized(42), (0, -60), (140, 48)));

    /// <summary>
    /// ADCMsgBoxScript finds these parts by name, so renaming one means changing it there too. The
    /// gem and coin pictures share one place, as do the two tips, because a state shows at most one
    /// of each pair.
    /// </summary>
    [Template(ADCMsgBoxScript.TemplatePath)]
    private static SceneObject Box() => Popup(
            Panel("msgBox", (620, 740), ("UI", "ADC.Title"), close: Dismiss,
                Image("im_ground", "Shop/showcase", (0, 116)),
                Rays((0, 130), 320, name: "im_light"),
                Image("im_diamond", "Shop/gems_0", (0, 140), (264, 216)).With(new Pulse(0.04f)),
                Image("im_coin", "Shop/coins_1", (0, 140), (264, 216)).With(new Pulse(0.04f)),
                Label("lb_count", "", Look.Prize.Sized(72), (0, 4), (300, 80)),
                Image("im_frame", "Adverts/television", (0, 116)).With(new Pulse(0.02f, 1.6f)),
                Image("im_asleep", "Adverts/television_asleep", (0, 116)),
                Label("lb_tips_center", "", Look.Body.Sized(31), (0, -134), (520, 120)).Hidden(),
                Label("lb_tips_bottom", "", Look.Body.Sized(31), (0, -134), (520, 120)).Hidden(),
                Button("btn_playVideo", "", Tone.Sky, (0, -268), ADCMsgBoxScript.PlayButton, (360, 96))))
        .With(new ADCMsgBoxScript());
}
