/*
 * Builds the cheer's popup and hands its shine, empty group and banner to WellDoneBase. Shine and
 * banner start at scale 0, so neither is seen until it is scaled up.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.Machine;

/// <summary>The magician cheers on a ribbon.</summary>
internal static class WellDoneLayout
{
    [Template(WellDoneBase.TemplatePath)]
    private static SceneObject Build() =>
        Popup(
            Icon("shine", "Effects/shine", (0, 90), 560).Scaled(0).As(out var shine),
            Group("go").With(new CanvasGroup()).As(out var go),
            Group("bg",
                Image("im_mascot", "Mascot/magician_cheer", (0, 150), (225, 300)),
                Ribbon("im_ribbon", ("UI", "Guide.WellDone"), (0, -16), 430)).Scaled(0).As(out var banner))
        .With(new WellDoneBase { go = go, shine = shine, welldone = banner });
}
