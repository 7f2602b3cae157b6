namespace CoinFrenzil.Platform.Interface;

/// <summary>An upright rectangle with y up; <paramref name="Min"/> is its bottom left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + Size / 2;

    /// <summary>An object's rectangle in its own space.</summary>
    public static Rect Of(SceneObject item) => new(item.RectMin, item.Size);

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The largest rectangle of that shape which fits in the middle of this one.</summary>
    public Rect Fit(Vector2 shape) => Around(Centre, shape * MathF.Min(Size.X / shape.X, Size.Y / shape.Y));
}
