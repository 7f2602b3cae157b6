namespace CoinFrenzil.Platform.Interface;

/// <summary>Something visible on the interface.</summary>
public abstract class Graphic : Component
{
    /// <summary>The colour of a text or a box, or the tint of a picture.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Set, clicks on its rectangle do not reach what lies behind it.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Draws in the space of its own object.</summary>
    public abstract void Draw(IPainter painter);
}

/// <summary>A rectangle of one colour: a dimmed background, a flash, a rule.</summary>
public sealed class ColorBox : Graphic
{
    public float CornerRadius { get; set; }

    public override void Draw(IPainter painter) => painter.DrawBox(Rect.Of(Owner), CornerRadius, Color);
}
