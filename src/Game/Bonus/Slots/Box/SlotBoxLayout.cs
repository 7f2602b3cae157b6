using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.Bonus;

/// <summary>The slot box with its two triggers and its flashes. It stays hidden until the guide is over.</summary>
public static class SlotBoxLayout
{
    private const int FlashFrames = 4;

    public static SlotMove Build()
    {
        var box = new SceneObject("slot",
            TableLooks.SlotBox(wide: false).Named("slot_duan").As(out var normal),
            TableLooks.SlotBox(wide: true).Named("H_slot_chang").Hidden().As(out var wide),
            new SceneObject("Cube", Ejector()) { LocalScale = SlotMove.NormalOpening }.As(out var mouth))
        { LocalPosition = SlotMove.Home };
        // Players follow it as it travels, so bubbles keep off it.
        box.With(new Legible());

        var move = box.Attach(new SlotMove
        {
            smallBox = normal,
            bigBox = wide,
            Cube = mouth,
            slot_smalllight = Flash("slot_smalllight", "catch", lift: 32, stretch: 1),
            slot_biglight = Flash("slot_biglight", "catch", lift: 32, stretch: 1.6f),
            slot_largenlight = Flash("slot_largenlight", "resize", lift: -4, stretch: 1),
            Arrows = Resources.Template(ArrowScript.TemplatePath),
        });
        mouth.With(Collider.Box(Vector3.One).AsTrigger(), new SlotCube { slotScript = move });
        return move.Hidden();
    }

    /// <summary>It lies just inside the mouth and takes its size from it.</summary>
    private static SceneObject Ejector() =>
        new SceneObject("Sphere") { LocalY = -1 }.With(Collider.Box(Vector3.One).AsTrigger(), new SlotSphere());

    private static Template Flash(string name, string film, float lift, float stretch) => new(name, () =>
    {
        var flash = Image(name, null).Owner;
        flash.LocalScale = new Vector3(stretch, 1, 1);
        return flash.With(new SlotLightScript
        {
            movieName = film,
            lSprites = [.. Enumerable.Range(0, FlashFrames).Select(frame => Resources.Sprite($"Slots/{film}_{frame}"))],
            Offset = new Vector3(0, lift, 0),
        });
    });
}
