/*
 * Builds the slot machine's scene and wires its parts together. Build makes the reels and bulbs,
 * stacks them with the bezel, lamps and cheers in one group, then attaches ReelShow for the
 * effects and NewModelSlot for the game. Both work on the same reels: the cell that a Drum moves
 * and fades is the one whose sprite NewModelSlot sets.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.Bonus;

/// <summary>The three reels and their lamps, drawn over the frame on the gate and behind the mascot.</summary>
public static class ReelsLayout
{
    internal const int GateLayer = Layer.Hud - 2;

    private const int Blurs = 4;
    private const float ReelPitch = 113;
    private const float LampPitch = 31;

    private static readonly XY Centre = (0, 381);
    private static readonly XY Window = (110, 124);

    /// <summary>In the order of <see cref="SlotItem.Level"/>.</summary>
    private static readonly string[] SymbolNames =
        ["rain", "star", "stack", "capsule", "crown", "chest", "bell", "snow", "bomb", "wheel", "egg", "seven"];

    /// <summary>
    /// Indexes into SymbolNames for the pay line before the first run: bell, seven, chest.
    /// </summary>
    private static readonly int[] FirstSymbols = [6, 11, 5];

    public static int SymbolCount => SymbolNames.Length;

    public static SceneObject Build()
    {
        // The drums and NewModelSlot share this array, so a drawn index means the same picture to
        // both.
        var symbols = Symbols();
        // Made into a list at once, because the reels are enumerated several times below and a
        // lazy query would build new ones each time.
        var reels = Enumerable.Range(0, SlotDraw.Reels).Select(reel => Reel(reel, symbols)).ToList();
        // Five bulbs go up the left from y -48 to 48, then five down the right from 48 to -48.
        // ReelShow lags each bulb by its index, so this order makes the light travel around the
        // frame.
        var bulbs = Bulbs();
        var machine = Group("slot_machine", Centre,
        [
            Halo().As(out var halo),
            .. reels.Select(reel => reel.Window),
            Image("im_bezel", "Slots/bezel"),
            .. reels.Select(reel => reel.Rim),
            .. bulbs.Select(bulb => bulb.Owner),
            Lamps(),
            Group("cheers", Ribbon("im_prize", "", (0, -146), 470).Scaled(0.72f).As(out var ribbon), Stars())
                .With(new PopIn()).Hidden().As(out var cheers),
        ]);

        // The halo must stay first in Fanfare: ReelShow reads the first entry's Active to tell
        // whether a win is being shown.
        var show = machine.Attach(new ReelShow
        {
            Drums = [.. reels.Select(reel => reel.Drum)],
            Rays = [.. reels.Select(reel => reel.Rays)],
            Rims = [.. reels.Select(reel => reel.Rim)],
            Bulbs = bulbs,
            Fanfare = [halo, cheers],
            PrizeName = ribbon.Owner.Child("lb_title").Get<Label>(),
        });
        return Canvas("reels", GateLayer, machine.With(new NewModelSlot
        {
            Images = symbols,
            rollImages = [.. Enumerable.Range(0, Blurs).Select(blur => Resources.Sprite($"Slots/blur_{blur}"))],
            middleImage = [.. reels.Select(reel => reel.Drum.Cell)],
            Show = show,
        }));
    }

    internal static Sprite[] Symbols() => [.. SymbolNames.Select(name => Resources.Sprite($"Slots/Symbols/{name}"))];

    private static (SceneObject Window, Drum Drum, SceneObject Rays, SceneObject Rim) Reel(int reel, Sprite[] symbols)
    {
        // Reels 0, 1 and 2 stand at x -113, 0 and 113.
        var (at, first) = (((reel - 1) * ReelPitch, 0), FirstSymbols[reel]);
        var window = Area($"reel{reel}", at, Window,
            Image("im_drum", "Slots/drum"),
            Image("im_rays", "Slots/rays").With(new Revolve(-70)).Hidden().As(out var rays),
            Area("tape", default, Window).As(out var tape),
            Image("im_shade", "Slots/drum_shade"),
            Icon("im_cell", symbols[first].Path, default, Drum.SymbolSide).As(out var cell)).With(new Mask());
        // The tape runs from bottom to top and its last but one entry is the pay line, so the
        // middle symbol must match the cell's.
        var drum =
            tape.Attach(new Drum { Symbols = symbols, Cell = cell, Tape = [symbols[reel], symbols[first], symbols[reel + 7]] });
        return (window, drum, rays, Image("im_rim", "Slots/rim", at).With(new Pulse(0.025f, 0.25f)).Hidden());
    }

    private static SceneObject Lamps()
    {
        // 4.5 is the middle of the indexes 0 to 9, which puts the lamps from x -139.5 to 139.5. It
        // has to change along with MostRuns.
        var lamps = Enumerable.Range(0, NewModelSlot.MostRuns)
            .Select(i => Image($"lamp{i}", "Slots/lamp", ((i - 4.5f) * LampPitch, 0)).With(new PopIn()).Owner.Hidden())
            .ToList();
        return Image("lamps", "Slots/lamp_rail", (0, -79)).Holding(lamps).With(new NewSlotLight { lightList = lamps }, new Legible());
    }

    /// <summary>Up the left side of the frame and down the right.</summary>
    private static List<Image> Bulbs() =>
    [
        .. from side in (int[])[-1, 1]
           from row in Enumerable.Range(-2, 5)
           select Image("im_bulb", "Slots/bulb", (side * 182.5f, -side * row * 24)),
    ];

    private static SceneObject Halo()
    {
        var halo = Image("im_halo", "Effects/glow", default, (720, 420)).Tinted(Palette.Gold).With(new Pulse(0.1f, 0.4f));
        halo.Stretched = halo.IsAdditive = true;
        return halo.Hidden();
    }

    /// <summary>
    /// One pop for each reel, at the reels' own x positions.
    /// </summary>
    private static SceneObject Stars() => Group("stars",
        Sparkles.Around(new Vector2(400, 170)),
        Sparkles.Confetti().Scaled(0.7f),
        Sparkles.Pop().Owner.At(-ReelPitch, 0), Sparkles.Pop(), Sparkles.Pop().Owner.At(ReelPitch, 0));
}
