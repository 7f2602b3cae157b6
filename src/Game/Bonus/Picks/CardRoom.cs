namespace CoinFrenzil.Game.Bonus;

/// <summary>The room of the card pick: a dais that rises and two sliding doors that meet over it, under a title.</summary>
public sealed class CardRoom : Component
{
    private const float CloseDoorTime = 0.4f;
    private const float DaisAwayY = -800;
    private const float TitleAwayY = 100;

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
        (bg1.AnchoredPosition, bg2.AnchoredPosition) = (new(-DoorWidth, 0), new(DoorWidth, 0));
        (bg3.AnchoredPosition, title.AnchoredPosition) = (new(0, DaisAwayY), new(0, TitleAwayY));
        bg1.Active = bg2.Active = bg3.Active = true;

        bg3.MoveAnchoredYTo(scale * bg3.Size.Y / 2, CloseDoorTime - 0.1f).InRealTime();
        Slam(bg1, DoorWidth / 2).OnStart(() => AudioManager.Init.PlayOneShot("close_door"));
        return Slam(bg2, -DoorWidth / 2).Then(() =>
        {
            title.Active = true;
            title.MoveAnchoredYTo(titleY, CloseDoorTime + 0.2f).InRealTime();
        });

        static Tween Slam(SceneObject door, float x) =>
            door.MoveAnchoredXTo(x, CloseDoorTime + 0.4f).After(0.5f).Eased(Ease.OutBounce).InRealTime();
    }

    /// <summary>Answers the motion that ends when the table is in view again.</summary>
    public Tween Open()
    {
        const float Seconds = CloseDoorTime + 0.5f;
        title.Active = false;
        bg3.MoveAnchoredYTo(DaisAwayY, Seconds).Eased(Ease.InQuart).InRealTime();
        bg2.MoveAnchoredXTo(DoorWidth, Seconds).Eased(Ease.InQuart).InRealTime();
        return bg1.MoveAnchoredXTo(-DoorWidth, Seconds).Eased(Ease.InQuart).InRealTime();
    }
}
