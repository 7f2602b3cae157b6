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

    /// <summary>
    /// Fills an outline with the triangles whose sides are shortest in all, which keeps them fat. A software renderer shades
    /// in blocks of pixels, once for each triangle that touches a block, so slivers and the middle of a fan, where all its
    /// triangles meet, cost far more than their area. A line that crosses itself may have no such filling, and has its
    /// ears clipped instead.
    /// </summary>
    internal static int[] Triangulate(IReadOnlyList<Vector2> outline) =>
        ShortestTriangulation(outline) ?? ClipEars(outline);

    /// <summary>Over the runs of corners from i to j, the shortest filling of each with the chord from j back to i.</summary>
    private static int[]? ShortestTriangulation(IReadOnlyList<Vector2> outline)
    {
        var count = outline.Count;
        if (count < 3)
            return null;
        var length = new float[count, count];
        var best = new int[count, count];
        for (var span = 2; span < count; span++)
        {
            for (var i = 0; i + span < count; i++)
            {
                var j = i + span;
                (length[i, j], best[i, j]) = (float.PositiveInfinity, -1);
                if (span < count - 1 && !IsChord(outline, i, j))
                    continue;
                for (var k = i + 1; k < j; k++)
                {
                    if (!TurnsLeft(outline[i], outline[k], outline[j]))
                        continue;
                    var total = length[i, k] + length[k, j] + Vector2.Distance(outline[i], outline[j]);
                    if (total < length[i, j])
                        (length[i, j], best[i, j]) = (total, k);
                }
            }
        }
        if (best[0, count - 1] < 0)
            return null;

        var triangles = new List<int>(3 * (count - 2));
        Fill(0, count - 1);
        return [.. triangles];

        void Fill(int i, int j)
        {
            if (j - i < 2)
                return;
            var k = best[i, j];
            triangles.AddRange(i, k, j);
            Fill(i, k);
            Fill(k, j);
        }
    }

    /// <summary>Whether the line between two corners runs inside the outline, meeting no side nor other corner.</summary>
    private static bool IsChord(IReadOnlyList<Vector2> outline, int from, int to)
    {
        if (!LeavesInwards(outline, from, to) || !LeavesInwards(outline, to, from))
            return false;
        var (a, b, count) = (outline[from], outline[to], outline.Count);
        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            if (i != from && i != to && IsOnSegment(outline[i], a, b))
                return false;
            if (i != from && i != to && next != from && next != to && Crosses(a, b, outline[i], outline[next]))
                return false;
        }
        return true;
    }

    /// <summary>Whether the line from a corner towards a point starts between the sides that meet there, on the inside.</summary>
    private static bool LeavesInwards(IReadOnlyList<Vector2> outline, int corner, int towards)
    {
        var count = outline.Count;
        var (a, b) = (outline[corner], outline[towards]);
        var (before, after) = (outline[(corner + count - 1) % count], outline[(corner + 1) % count]);
        return TurnsLeft(before, a, after)
            ? TurnsLeft(a, b, before) && TurnsLeft(b, a, after)
            : !(TurnsLeft(a, b, after) && TurnsLeft(b, a, before));
    }

    private static bool Crosses(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0;

    private static bool IsOnSegment(Vector2 point, Vector2 a, Vector2 b) =>
        MathF.Abs(Side(a, b, point)) <= 1e-6f * Vector2.DistanceSquared(a, b)
        && Vector2.Dot(point - a, b - a) > 0 && Vector2.Dot(point - b, a - b) > 0;

    private static float Side(Vector2 a, Vector2 b, Vector2 point) => Vector2.Cross(b - a, point - a);

    private static bool TurnsLeft(Vector2 a, Vector2 b, Vector2 c) => Side(a, b, c) > 0;

    /// <summary>A line that crosses itself may have no ear: any corner goes.</summary>
    private static int[] ClipEars(IReadOnlyList<Vector2> outline)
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
            return TurnsLeftAt(a, b, c)
                && !left.Exists(p => !corner.Contains(p) && !TurnsLeftAt(b, a, p) && !TurnsLeftAt(c, b, p) && !TurnsLeftAt(a, c, p));
        }

        bool TurnsLeftAt(int a, int b, int c) => TurnsLeft(outline[a], outline[b], outline[c]);
    }

    private static Vector2[] Polar(int count, Func<int, float> radiusAt) =>
        [.. Enumerable.Range(0, count).Select(i => radiusAt(i) * Direction(90 + 360f * i / count))];

    private static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
