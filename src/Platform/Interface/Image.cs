namespace CoinFrenzil.Platform.Interface;

/// <summary>How <see cref="Image.FillAmount"/> uncovers a picture. The radial ones start at twelve o'clock.</summary>
public enum FillMethod { LeftToRight, RightToLeft, Clockwise, Anticlockwise }

/// <summary>A sprite in its object's rectangle: sliced if the sprite has margins, otherwise fitted with its shape kept.</summary>
public sealed class Image : Graphic
{
    /// <summary>Without one nothing is drawn.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Fills the whole rectangle even if that distorts the picture.</summary>
    public bool Stretched { get; set; }

    /// <summary>Drawn without colour, as something locked or not yet owned.</summary>
    public bool IsGrey { get; set; }

    /// <summary>Added to what lies behind it, as light is.</summary>
    public bool IsAdditive { get; set; }

    public FillMethod FillMethod { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public void SetNativeSize() => Owner.Size = Sprite?.Size ?? Owner.Size;

    /// <summary>Shows the sprite at a resource path at its native size, or nothing if there is none.</summary>
    public void ShowNative(string path)
    {
        Sprite = Resources.FindSprite(path);
        SetNativeSize();
    }

    public override void Draw(IPainter painter)
    {
        if (Sprite is null || FillAmount <= 0)
            return;

        var area = Stretched || Sprite.Slice != default ? Rect.Of(Owner) : Rect.Of(Owner).Fit(Sprite.Size);
        var partial = FillAmount < 1;
        if (partial)
            ClipToFill(painter, area);
        painter.DrawSprite(Sprite, area, new SpriteStyle(Color) { IsGrey = IsGrey, IsAdditive = IsAdditive });
        if (partial)
            painter.PopClip();
    }

    private void ClipToFill(IPainter painter, Rect area)
    {
        if (FillMethod is FillMethod.Clockwise or FillMethod.Anticlockwise)
        {
            painter.PushSectorClip(area, FillMethod == FillMethod.Clockwise ? FillAmount : -FillAmount);
            return;
        }

        var size = area.Size * new Vector2(FillAmount, 1);
        painter.PushClip(new Rect(FillMethod == FillMethod.LeftToRight ? area.Min : area.Max - size, size), cornerRadius: 0);
    }
}
