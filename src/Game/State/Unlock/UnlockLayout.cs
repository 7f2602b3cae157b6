using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.State;

/// <summary>The garden machine in a wheel of light.</summary>
internal static class UnlockLayout
{
    [Template(UnlockScript.TemplatePath)]
    private static SceneObject Unlock() =>
        Popup(
                Image("im_light", "Effects/shine", (0, 80), (760, 760)).As(out var light),
                Image("im_icon", null, (0, 80)),
                Image("title", "Unlock/title", (0, 370))
                    .Holding(Label("lb_title", ("Common", "Unlock.Title"), Look.Prize.Sized(48), (0, 2), (400, 64))),
                Label("text_goto", ("Common", "Unlock.GoTo"), Look.Outlined.Sized(40), (0, -170), (560, 60)),
                Button("btn_later", ("Common", "Unlock.Later"), Tone.Plain, (-140, -280), Dismiss),
                Button("btn_ok", ("Common", "GO"), Tone.Confirm, (140, -280), UnlockScript.GoButton))
            .With(new UnlockScript
            {
                machineType = MachineType.Garden,
                // The title is a label in every language, so every language has the one ribbon, with its lanterns.
                TitleCN = Resources.Sprite("Unlock/title"),
                sp_Garden = Resources.Sprite("Unlock/garden"),
                im_light = light,
            });
}
