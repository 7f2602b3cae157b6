/*
 * Builds the scene trees of the spin game's panel and of the double wheel. Both pass their wheel
 * through Housing, which sets lamps, hub and pointer around it, and Frame, which adds the scenery
 * and the mascot. Panel gathers the pieces it needs through out variables and hands them to
 * SpinManager, which later shows, slides and hides them. DoubleWheel instead nests two SpinScript
 * rings that share one housing.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.Bonus;

/// <summary>The spin game's panel, and the double wheel that shows both rings at once.</summary>
public static class WheelLayout
{
    public const string DoubleWheelPath = "Prefabs/UI/DoubleSpin";

    /// <summary>
    /// The lamps stand 360 / 18 = 20 degrees apart. An even count keeps the alternating pattern
    /// regular where the last lamp meets the first, and the count has to exceed the length of the
    /// chase.
    /// </summary>
    private const int LampCount = 18;
    private const float LampRadius = 286;
    private const float ButtonsY = -480;

    /// <summary>A mark is placed pointing away from the hub; turned back like this, it reads upright under the pointer.</summary>
    private const float Upright = -Ring.Top;

    private static readonly XY OfferSize = (280, 104);
    /// <summary>
    /// Where the offer's buttons wait at the sides, the take button mirrored to -520. ShowOffer
    /// slides them in x only, so they need their final height from the start.
    /// </summary>
    private static readonly XY AgainAway = (520, ButtonsY);

    /// <summary>
    /// The frame starts away, the board and spin button at zero scale and the offer hidden, because
    /// SpinManager's own methods bring them in. The out variables are filled while the tree is
    /// built, before the SpinManager initializer reads them.
    /// </summary>
    [Template(SpinManager.TemplatePath)]
    private static SceneObject Panel() => PopupCanvas("spin", Layer.Popup,
            Shade(out var shade),
            Frame(Housing(Wheel(out var wheel), wheel.Face).As(out var lamps), out var mascot)
                .At(0, SpinManager.FrameAwayY).As(out var frame),
            ResultBoard.Build((0, -290)).Scaled(0).As(out var board),
            Button("btn_spin", ("UI", "Wheel.Spin"), Tone.Confirm, (0, ButtonsY - 10), SpinManager.GemButton, (400, 132))
                .Holding(Sparkles.Around(new Vector2(400, 130))).Scaled(0).As(out var spin),
            Button("btn_stop", ("UI", "Wheel.Take"), Tone.Confirm, (-AgainAway.X, ButtonsY), SpinManager.TakeButton, OfferSize)
                .Hidden().As(out var take),
            IconButton("btn_again", "Icons/video", ("UI", "Wheel.Multiply"), Tone.Sky, AgainAway,
                SpinManager.VideoButton, OfferSize).Hidden().As(out var video),
            Festive.PricedButton("btn_buyagain", ("UI", "Wheel.Multiply"), AgainAway,
                SpinManager.GemButton, OfferSize, out var price).Hidden().As(out var buy),
            Label("lb_again", ("UI", "Wheel.Video"), Look.Outlined, (0, ButtonsY - 92), (660, 42)).Hidden().As(out var videoNote))
        .With(new SpinManager
        {
            NewSpinScript = wheel,
            SpinPanel = lamps,
            Frame = frame,
            Board = board,
            Mascot = mascot,
            im_shade = shade,
            btn_spin = spin,
            btn_stop = take,
            btn_again = video,
            lb_again = videoNote,
            btn_buyagain = buy,
            buyPriceText = price,
        });

    [Template(DoubleWheelPath)]
    private static SceneObject DoubleWheel()
    {
        // Zoom enlarges the marks, so one at radius 148 shows at 222. Dividing each face by it
        // cancels the enlargement and leaves the outer disc at its native 264 and the inner one at
        // 186.
        const float Zoom = 1.5f;
        const float InnerSize = 186 / WheelFace.Radius;
        // The number of prizes serves both rings, and SpinScript indexes the multiplier list up to
        // it, so that list needs at least as many entries.
        var sectors = Rules.Spin.Spin_1.ItemList.Count;
        // SpinScript centres sector 0 half a step clockwise from the top. With 10 sectors that is
        // at 72 degrees, and a starting rotation of 18 brings it to 90, under the pointer.
        var halfSector = 180f / sectors;
        var outer = Group("outside", WheelFace.Build().Scaled(1 / Zoom).As(out var outerFace)).With(new SpinScript
        {
            Inside = false,
            Face = outerFace,
            SectorCount = sectors,
            rotation = halfSector,
            Radius = 148,
            reward = () => Group("reward", Label("lb_factor", "", Look.Outlined.Sized(24), default, (64, 30)).Turned(Upright)),
        });
        var inner = Group("inside", WheelFace.Build().Scaled(InnerSize / Zoom).As(out var innerFace)).With(new SpinScript
        {
            Inside = true,
            Face = innerFace,
            SectorCount = sectors,
            rotation = halfSector,
            Radius = 102,
            reward = () => Group("reward", Image("im_icon", null).Turned(Upright)),
            reward_text = () => Label("lb_value", "", Look.Outlined.Sized(20), default, (48, 26)).Turned(Upright),
        });
        var rings = Group("rings", outer.Scaled(Zoom), inner.Scaled(Zoom), Image("im_inner_rim", "Wheel/inner_rim"));
        return Popup(Frame(Housing(rings, outerFace), out _).At(0, 60));
    }

    /// <summary>
    /// One CanvasGroup covers the whole backdrop, so SpinManager fades it with a single tween,
    /// starting from alpha 0. The rays are centred at FrameY, the height where the frame comes to
    /// rest.
    /// </summary>
    private static SceneObject Shade(out CanvasGroup group) => Group("im_shade",
            Dimmer().Tinted(Color.Clear),
            Image("im_sky", "Wheel/backdrop"),
            Image("im_rays", "Wheel/rays", (0, SpinManager.FrameY), (1100, 1100)).With(new Revolve(-10)),
            Festive.Petals(),
            Festive.Purse())
        .With(group = new CanvasGroup { Alpha = 0 });

    private static SceneObject Frame(SceneObject wheel, out Figure mascot)
    {
        mascot = PopupMascot.Standing((-278, -318), 0.6f, Mascots.Present).Get<Figure>();
        return Group("frame",
            Corner(), Corner().Mirrored(),
            wheel,
            Image("im_clouds", "Wheel/clouds", (0, -344)),
            mascot,
            Icon("im_cat", "Textures/FavScene/Favo_cat", (282, -252), 170),
            Ribbon("im_ribbon", ("UI", "Wheel.Title"), (0, -352), 520));

        static SceneObject Corner() =>
            Group("corner", Image("im_branch", "Wheel/branch", (-240, 214)), Festive.Lantern((-322, 236), 0.72f));
    }

    private static SceneObject Wheel(out NewSpinScript wheel) => Group("wheel", WheelFace.Build().As(out var face))
        .With(wheel = new NewSpinScript
        {
            Face = face,
            Radius = 208,
            reward = () => Image("im_icon", null).Scaled(1.75f).Turned(Upright),
            reward_text = () => Label("lb_value", "", Look.Outlined.Sized(46), default, (98, 54)).Turned(Upright),
        });

    /// <summary>What stands still around a turning wheel: rim, lamps, hub and pointer.</summary>
    private static SpinLightScript Housing(SceneObject wheel, WheelFace face)
    {
        Image[] lamps = [.. Enumerable.Range(0, LampCount).Select(Lamp)];
        return Group("SpinPanel",
                wheel,
                Image("im_rim", "Wheel/rim"),
                Group("lamps", lamps.Select(lamp => lamp.Owner)),
                Image("im_hub", "Wheel/hub"),
                Image("im_pointer", "Wheel/pointer", (0, 308)).With(new WheelPointer(face)))
            .Attach(new SpinLightScript { lightList = lamps, strong = Resources.Sprite("Wheel/lamp_strong") });

        static Image Lamp(int i)
        {
            // Subtracting makes the lamps run clockwise from the top, lamp 0 at 90 degrees and
            // lamp 1 at 70; the chase follows this order.
            var at = Ring.PointAt(Ring.Top - 360f * i / LampCount, LampRadius);
            return Icon("im_lamp", "Wheel/lamp", (at.X, at.Y), 92);
        }
    }
}
