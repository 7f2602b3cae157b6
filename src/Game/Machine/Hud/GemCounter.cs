/*
 * Builds the gem pill, whose click is GemShop, and passes its label to the component, which shows
 * Data.PlayerDiamond anew each frame, so code that changes the gems need not call it.
 */
namespace CoinFrenzil.Game.Machine;

/// <summary>The gem counter, which leads to the shop's gems.</summary>
public sealed class GemCounter(Label lb_Diamond) : Component
{
    public static SceneObject Build(XY at) => Ui.Group("go_Diamond", at,
            Ui.Pill("btn_gems", (8, 0), (146, 56), Ui.Label("lb_count", "", Look.Outlined, (-2, 2), (70, 36)).As(out var gems))
                .Clickable(GardenButton.GemShop),
            Ui.Icon("im_gem", "Icons/gem", (-56, 2), 58),
            Ui.Icon("im_plus", "Icons/plus", (58, 2), 34))
        .With(new GemCounter(gems));

    protected override void OnFrame() => lb_Diamond.Show(Data.PlayerDiamond);
}
