using static CoinFrenzil.Game.Machine.Paints;
using static CoinFrenzil.Platform.Graphics.Shape;

namespace CoinFrenzil.Game.Machine;

/// <summary>Small details that many models share. They are drawn in the xy plane, facing -z, and then laid onto a body.</summary>
internal static class Trimmings
{
    public static Shape Dab(float x, float y, float width, float height, Color color) =>
        Ball(width, height, 0.22f).At(x, y, 0).Paint(color);

    /// <summary>A brush stroke through a run of x, y, x, y ...</summary>
    public static Shape Stroke(float radius, Color color, params float[] coordinates) =>
        Tube(radius, [.. Outline.Of(coordinates).Select(point => new Vector3(point, 0))]).Paint(color);

    public static Shape Eyes(float x, float y, float size) => Join(
        Dab(x, y, size * 0.78f, size, Ink).Pair(),
        Many(2, side => Dab((side * 2 - 1) * x - size * 0.22f, y + size * 0.38f, size * 0.3f, size * 0.3f, Snow)
            .At(0, 0, -0.14f)));

    /// <summary>Eyes shut in a smile.</summary>
    public static Shape HappyEyes(float x, float y, float size) =>
        Stroke(0.2f, Ink, x - size, y, x, y + size * 0.6f, x + size, y).Pair();

    public static Shape Smile(float y, float width, Color color) =>
        Stroke(0.16f, color, -width, y, 0, y - width * 0.45f, width, y);

    public static Shape Cheeks(float x, float y) => Dab(x, y, 0.75f, 0.5f, Color.Hex(0xFF9AA6)).Pair();

    public static Shape Flower(float radius, Color petals) => Join(
        Extrude(Outline.Flower(radius, radius * 0.5f), radius * 0.3f, radius * 0.09f).Paint(petals),
        Ball(radius * 0.26f, 6).At(0, 0, -radius * 0.12f).Paint(Yellow));

    public static Shape Star(float radius) => Extrude(Outline.Star(radius, radius * 0.5f), radius * 0.4f, radius * 0.15f);

    public static Shape Bow(float size, Color color) => Join(
        Ball(1, 0.68f, 0.42f).At(1, 0, 0).Turn(0, 0, 16).Pair(),
        Ball(0.95f, 0.3f, 0.2f).At(0.9f, 0, 0).Turn(0, 0, -58).Pair(),
        Ball(0.48f).At(0, 0, -0.2f)).Scale(size).Paint(color);

    /// <summary>An ellipsoid with details laid over its front.</summary>
    public static Shape Decorated(float x, float y, float z, Color color, params Shape[] details) =>
        Join(Ball(x, y, z).Paint(color), OnBall(x, y, z, Join(details)));

    public static Shape OnBall(float x, float y, float z, Shape details) => details.Warp(p =>
        p with { Z = p.Z - z * MathF.Sqrt(MathF.Max(0.01f, 1 - p.X * p.X / (x * x) - p.Y * p.Y / (y * y))) });

    /// <summary>Gathered into folds around the y axis.</summary>
    public static Shape Pleated(this Shape shape, int folds, float depth) => shape.Warp(p =>
    {
        var swell = 1 + depth * MathF.Cos(folds * MathF.Atan2(p.X, -p.Z));
        return new Vector3(p.X * swell, p.Y, p.Z * swell);
    });
}
