namespace CoinFrenzil.Platform.Animation;

/// <summary>A hinge of a <see cref="Figure"/>, with the piece, if any, that is centred on it and turns with it.</summary>
public sealed class Joint : Graphic
{
    private Bend shown = Bend.None;
    private Bend remembered = Bend.None;
    private Bend? rest;

    /// <summary>The piece worn unless a clip shows another.</summary>
    public Sprite? Attachment { get; set; }

    /// <summary>The piece that the current pose shows in its place: closed eyes, an open mouth.</summary>
    public Sprite? Swapped { get; set; }

    /// <summary>Degrees anticlockwise from rest.</summary>
    public float Angle { get; set; }

    public Vector2 Offset { get; set; }

    public Vector2 Stretch { get; set; } = Vector2.One;

    public override void Draw(IPainter painter)
    {
        if ((Swapped ?? Attachment) is { } piece)
            painter.DrawSprite(piece, new Rect(-piece.Size / 2, piece.Size), new SpriteStyle(Color));
    }

    internal void Relax() => (Swapped, Angle, Offset, Stretch) = (null, 0, Vector2.Zero, Vector2.One);

    internal void Remember() => remembered = shown;

    /// <summary>Bends the object a share of the way from the remembered pose to the one that was just set.</summary>
    internal void Apply(float share)
    {
        rest ??= new Bend(Owner.LocalAngle, Owner.LocalPosition.AsVector2(), Owner.LocalScale.AsVector2());
        shown = new Bend(
            float.Lerp(remembered.Angle, Angle, share),
            Vector2.Lerp(remembered.Offset, Offset, share),
            Vector2.Lerp(remembered.Stretch, Stretch, share));
        Owner.LocalAngle = rest.Value.Angle + shown.Angle;
        Owner.LocalPosition = new Vector3(rest.Value.Offset + shown.Offset, 0);
        Owner.LocalScale = new Vector3(rest.Value.Stretch * shown.Stretch, 1);
    }

    private readonly record struct Bend(float Angle, Vector2 Offset, Vector2 Stretch)
    {
        public static readonly Bend None = new(0, Vector2.Zero, Vector2.One);
    }
}
