namespace CoinFrenzil.Game.Bonus;

/// <summary>The painted disc of a wheel: coloured wedges of any width, parted by gilt spokes.</summary>
public sealed class WheelFace(SceneObject wedges, SceneObject spokes, Image flash) : Component
{
    /// <summary>At its native size.</summary>
    public const float Radius = 264;

    private static readonly Color Unlit = Color.Hex(0x77708F);
    private static readonly Color Jackpot = Color.Hex(0xFFB81F);
    private static readonly Color Violet = Color.Hex(0x8550E6);
    private static readonly Color[] CoinColours =
        [Color.Hex(0xF0452F), Color.Hex(0x16B8A6), Color.Hex(0xFF78AC), Color.Hex(0x2FA4F5)];
    private static readonly Color[] NightColours = [Color.Hex(0x4038C8), Color.Hex(0xC93CB4), Color.Hex(0x1F8FE0), Violet];

    private IReadOnlyList<Wedge> painted = [];

    /// <summary>The index of the wedge under the pointer, however the wheel is turned; -1 over a gap.</summary>
    public int AtTop
    {
        get
        {
            var top = Ring.Top - Euler.Angles(Owner.Rotation).Z;
            for (var i = 0; i < painted.Count; i++)
            {
                if (MathF.Abs(MathF.IEEERemainder(top - painted[i].Angle, 360)) <= painted[i].Width / 2)
                    return i;
            }
            return -1;
        }
    }

    public static WheelFace Build() => Ui.Group("face",
            Ui.Group("wedges").As(out var wedges),
            Ui.Image("im_ornament", "Wheel/ornament"),
            Ui.Group("spokes").As(out var spokes),
            Ui.Icon("im_flash", "Effects/glow", default, Radius * 3).Tinted(Color.White.WithAlpha(0)).As(out var flash))
        .Attach(new WheelFace(wedges, spokes, flash));

    /// <summary>Gold for the most coins, violet for gems.</summary>
    public static Color[] Colours(Spin_1 ring)
    {
        var (best, next) = (ring.ItemList.MaxBy(sector => sector.value), 0);
        return
        [
            .. ring.ItemList.Select(sector => sector.RewardType != TaskRewardType.Coin ? Violet
                : sector == best ? Jackpot
                : CoinColours[next++ % CoinColours.Length]),
        ];
    }

    /// <summary>Gold for the highest multiplier.</summary>
    public static Color[] Colours(Spin_2 ring)
    {
        var best = ring.ItemList.MaxBy(sector => sector.value);
        return [.. ring.ItemList.Select((sector, i) => sector == best ? Jackpot : NightColours[i % NightColours.Length])];
    }

    /// <param name="emblem">A sprite to stand at the outer end of every wedge.</param>
    public void Paint(IEnumerable<Wedge> ring, string? emblem = null)
    {
        painted = [.. ring];
        wedges.DestroyChildren();
        spokes.DestroyChildren();
        foreach (var (angle, width, colour) in painted)
        {
            var firstEdge = angle - width / 2 - Ring.Top;
            var wedge = Ui.Image("im_wedge", "Wheel/disc").Tinted(colour).Turned(firstEdge);
            (wedge.FillMethod, wedge.FillAmount) = (FillMethod.Anticlockwise, width / 360);
            wedges.Add(wedge);
            spokes.Add(Ui.Image("im_spoke", "Wheel/spoke").Turned(firstEdge));
            if (emblem is not null)
                spokes.Add(Ui.Group("emblem", Ui.Icon("im_emblem", emblem, (0, 218), 44))).LocalAngle = angle - Ring.Top;
        }
    }

    /// <summary>Leaves only the wedge under the pointer lit.</summary>
    public void Spotlight()
    {
        foreach (var (i, wedge) in wedges.Children.Index().Where(wedge => wedge.Index != AtTop))
            wedge.Get<Image>().TintTo(painted[i].Colour * Unlit, 0.25f).InRealTime();
    }

    /// <summary>A burst of light, under which the face can change.</summary>
    public void Flash()
    {
        flash.Alpha = 1;
        flash.FadeTo(0, 0.6f).Eased(Ease.InQuad).InRealTime();
    }

    /// <param name="Angle">Of its middle.</param>
    public readonly record struct Wedge(float Angle, float Width, Color Colour);
}
