namespace CoinFrenzil.Game.Bonus;

/// <summary>The room of the card pick: a dais that rises and two sliding doors that meet over it, under a title.</summary>
public sealed class CardRoom : Component
{
    private const float CloseDoorTime = 0.4f;
    private const float DoorDelay = 0.5f;
    private const float DaisAwayY = -800;
    private const float TitleAwayY = 100;

    /// <summary>Darkens the table while the doors close over it.</summary>
    public required ColorBox dim { get; init; }

    /// <summary>The left door, anchored at the left edge of the screen.</summary>
    public required SceneObject bg1 { get; init; }

    /// <summary>The right door, anchored at the right edge.</summary>
    public required SceneObject bg2 { get; init; }

    /// <summary>The dais, anchored at the bottom.</summary>
    public required SceneObject bg3 { get; init; }

    /// <summary>Anchored at the top.</summary>
    public required SceneObject title { get; init; }

    /// <summary>The width of the screen against that of a 9:16 one.</summary>
    private static float scale => (float)Screen.Width / Screen.Height / 0.5625f;

    private float DoorWidth => scale * bg1.Size.X;

    /// <summary>Answers the motion that ends when the doors have met.</summary>
    public Tween Shut()
    {
        var titleY = title.AnchoredPosition.Y;
        (bg1.LocalScale, bg2.LocalScale, bg3.LocalScale) = (new(scale, 1, 1), new(-scale, 1, 1), new(1, scale, 1));
        (bg1.AnchoredPosition, bg2.AnchoredPosition) = (new(-DoorWidth / 2, 0), new(DoorWidth / 2, 0));
        (bg3.AnchoredPosition, title.AnchoredPosition) = (new(0, DaisAwayY), new(0, TitleAwayY));
        bg1.Active = bg2.Active = true;

        // The doors are thrown shut and meet once, with no bounce that would open a slit of the table again; only then do
        // the dais and the title come in, onto the closed doors.
        dim.TintTo(Palette.Dim, DoorDelay + CloseDoorTime).InRealTime();
        Slam(bg1, DoorWidth / 2).OnStart(() => AudioManager.Init.PlayOneShot("close_door"));
        return Slam(bg2, -DoorWidth / 2).Then(() =>
        {
            bg3.Active = title.Active = true;
            bg3.MoveAnchoredYTo(scale * bg3.Size.Y / 2, CloseDoorTime).Eased(Ease.OutCubic).InRealTime();
            title.MoveAnchoredYTo(titleY, CloseDoorTime + 0.2f).InRealTime();
        });

        static Tween Slam(SceneObject door, float x) =>
            door.MoveAnchoredXTo(x, CloseDoorTime).After(DoorDelay).Eased(Ease.InQuad).InRealTime();
    }

    /// <summary>Answers the motion that ends when the table is in view again.</summary>
    public Tween Open()
    {
        const float Seconds = CloseDoorTime + 0.5f;
        title.Active = false;
        bg3.MoveAnchoredYTo(DaisAwayY, Seconds).Eased(Ease.InQuart).InRealTime();
        bg2.MoveAnchoredXTo(DoorWidth / 2, Seconds).Eased(Ease.InQuart).InRealTime();
        dim.TintTo(Color.Clear, Seconds).Eased(Ease.InQuart).InRealTime();
        return bg1.MoveAnchoredXTo(-DoorWidth / 2, Seconds).Eased(Ease.InQuart).InRealTime();
    }
}
