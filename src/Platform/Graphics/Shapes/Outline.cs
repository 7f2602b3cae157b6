namespace CoinFrenzil.Platform.Graphics;

/// <summary>Lines in a plane, for shapes to extrude or sweep. Closed ones run anticlockwise.</summary>
public static class Outline
{
    /// <summary>Points from a run of x, y, x, y ...</summary>
    public static Vector2[] Of(params float[] coordinates) => [.. coordinates.Chunk(2).Select(xy => new Vector2(xy[0], xy[1]))];

    /// <summary>A smooth open line through a run of x, y, x, y ...</summary>
    public static Vector2[] Curve(params float[] coordinates) =>
        [.. Spline([.. Of(coordinates).Select(point => new Vector3(point, 0))], 3).Select(point => point.AsVector2())];

    public static Vector2[] Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => radius * Direction(float.Lerp(fromDegrees, toDegrees, (float)i / steps)))];

    /// <summary>A regular polygon with a corner at the top.</summary>
    public static Vector2[] Circle(float radius, int sides = 24) => Polar(sides, _ => radius);

    public static Vector2[] Star(float outer, float inner, int points = 5) => Polar(points * 2, i => i % 2 == 0 ? outer : inner);

    /// <summary>Round petals that meet at the inner radius, the first one pointing up.</summary>
    public static Vector2[] Flower(float outer, float inner, int petals = 5, int steps = 6) => Polar(petals * steps, i =>
    {
        var fromTip = 2 * MathF.IEEERemainder(i, steps) / steps;
        return float.Lerp(inner, outer, MathF.Sqrt(1 - fromTip * fromTip));
    });

    /// <summary>The outline with each corner cut off, by a share of the sides that meet there, so many times over.</summary>
    public static Vector2[] Rounded(Vector2[] outline, float share = 0.25f, int times = 2) => times == 0
        ? outline
        : Rounded([.. outline.SelectMany((point, i) => new[] { share, 1 - share }
            .Select(t => Vector2.Lerp(point, outline[(i + 1) % outline.Length], t)))], share, times - 1);

    /// <summary>A Catmull-Rom curve through the points, with so many steps from each to the next.</summary>
    internal static Vector3[] Spline(IReadOnlyList<Vector3> points, int steps) =>
    [
        .. Enumerable.Range(0, (points.Count - 1) * steps + 1).Select(step =>
        {
            var t = (float)(step % steps) / steps;
            var (a, b, c, d) = (Near(-1), Near(0), Near(1), Near(2));
            return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

            Vector3 Near(int offset) => points[Math.Clamp(step / steps + offset, 0, points.Count - 1)];
        }),
    ];

    internal static Vector2 RightOf(Vector2 from, Vector2 to) => Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));

    internal static Vector2[] Inset(IReadOnlyList<Vector2> outline, float distance) =>
    [
        .. outline.Select((point, i) =>
        {
            var before = RightOf(outline[(i + outline.Count - 1) % outline.Count], point);
            var after = RightOf(point, outline[(i + 1) % outline.Count]);
            return point - (before + after) * distance / MathF.Max(0.4f, 1 + Vector2.Dot(before, after));
        }),
    ];

    /// <summary>Fills an outline by clipping its ears. A line that crosses itself may have none: any corner goes.</summary>
    internal static int[] Triangulate(IReadOnlyList<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        var triangles = new List<int>();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.AddRange(Corner(ear));
            left.RemoveAt(ear);
        }
        return [.. triangles];

        int[] Corner(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];

        bool IsEar(int i)
        {
            var corner = Corner(i);
            var (a, b, c) = (corner[0], corner[1], corner[2]);
            return TurnsLeft(a, b, c)
                && !left.Exists(p => !corner.Contains(p) && !TurnsLeft(b, a, p) && !TurnsLeft(c, b, p) && !TurnsLeft(a, c, p));
        }

        bool TurnsLeft(int a, int b, int c) => Vector2.Cross(outline[b] - outline[a], outline[c] - outline[a]) > 0;
    }

    private static Vector2[] Polar(int count, Func<int, float> radiusAt) =>
        [.. Enumerable.Range(0, count).Select(i => radiusAt(i) * Direction(90 + 360f * i / count))];

    private static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
