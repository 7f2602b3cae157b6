using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.Machine;

/// <summary>The spider's three parts.</summary>
public static class SpiderLayout
{
    /// <summary>
    /// Answers the spider, whose object is the root "Spider". Its figure, <see cref="SpiderBase.renou"/>, and its overlay,
    /// <see cref="SpiderBase.spiderMask"/>, go on the interface, over the surface that takes taps on the table.
    /// </summary>
    public static SpiderBase Build()
    {
        var grip = new SceneObject("grip") { LocalPosition = new Vector3(0, -104, -40) };
        var figure = new SpiderRig().Assemble(new WorldPin { Target = grip, UnitsPerPixel = 0.115f }).Hidden();
        var mask = Area("im_spidermask", default, (Screen.Width, Screen.Height),
            Group("im_countdown", (0, 380),
                Pill("im_title", (0, 0), (400, 76)),
                Label("lb_title", ("UI", "Spider.Select"), Look.Outlined.Sized(38), (-34, 1), (270, 52)),
                Icon("im_dial", "Kit/round_lacquer", (160, 0), 96),
                Label("lb_countdown", "", Look.Prize.Sized(48), (160, 3), (66, 58)).As(out var seconds))
            .With(new PopIn()).As(out var countdown),
            Hint.Build("im_hint", (400, 100), Side.Down).As(out var missed).Owner)
            .With(new Button { IsFlat = true }).Hidden();
        var title = countdown.Child("im_title");
        figure.Owner.Get<SpiderThread>().Ceiling = () => title.Position.Y - title.Size.Y / 2;

        return new SceneObject("Spider", grip) { LocalPosition = new Vector3(0, 130, 50), Active = false }.Attach(new SpiderBase
        {
            renou = figure,
            Grip = grip,
            spiderMask = mask,
            im_countdown = countdown,
            lb_countdown = seconds,
            Missed = missed,
        });
    }
}
