namespace CoinFrenzil.Game.Kit;

// Where a bubble goes: every side of its subject, slid along it and narrowed, at a cost for all that the body would cover.
public sealed partial class SpeechBubble
{
    /// <summary>
    /// The place with the least in its way, each thing in the way counted by its area and weight; of equals, the widest,
    /// then the first on the preferred side.
    /// </summary>
    public static BubblePlace Choose(
        Rect subject, Side rather, Func<float, Vector2> sizeAt, Rect room, IReadOnlyList<(Rect Area, float Weight)> around)
    {
        BubblePlace best = default;
        var least = float.MaxValue;
        for (var narrower = 0; narrower < Widths.Length; narrower++)
        {
            var size = sizeAt(Widths[narrower]);
            foreach (var side in SidesFrom(rather, subject, room))
            {
                foreach (var (place, aside) in Slides(subject, side, size, room))
                {
                    var cost = Cost(place, subject, room, around) + Narrowing * narrower + (aside ? Aside : 0);
                    if (cost < least)
                        (best, least) = (place, cost);
                    if (least == 0)
                        return best;
                }
            }
        }
        return best;
    }

    /// <summary>The rectangle of the body of a bubble placed so.</summary>
    public static Rect BodyOf(BubblePlace place)
    {
        var (away, across, _) = Directions(place.Side);
        return Rect.Around(place.Tip + away * (place.Size / 2 + new Vector2(Tail)) + across * place.Slide, place.Size);
    }

    private static float Cost(BubblePlace place, Rect subject, Rect room, IReadOnlyList<(Rect Area, float Weight)> around)
    {
        var body = BodyOf(place);
        var cost = Off * MathF.Max(body.Size.X * body.Size.Y - Overlap(body, room), 0) + Off * Overlap(body, subject);
        // A text that is partly hidden is no more read than one wholly hidden, so it costs as much.
        foreach (var (area, weight) in around)
        {
            var hidden = Overlap(body, area);
            cost += weight * (weight >= Read && weight < Off && hidden > 0 ? area.Size.X * area.Size.Y : hidden);
        }
        return cost;
    }

    /// <summary>The preferred side, the opposite one, then the two others, the roomier first.</summary>
    private static IEnumerable<Side> SidesFrom(Side rather, Rect subject, Rect room)
    {
        yield return rather;
        yield return Opposite(rather);
        var centre = subject.Centre - room.Centre;
        if (rather is Side.Down or Side.Up)
        {
            yield return centre.X > 0 ? Side.Right : Side.Left;
            yield return centre.X > 0 ? Side.Left : Side.Right;
        }
        else
        {
            yield return centre.Y > 0 ? Side.Up : Side.Down;
            yield return centre.Y > 0 ? Side.Down : Side.Up;
        }
    }

    private static Side Opposite(Side side) => side switch
    {
        Side.Down => Side.Up,
        Side.Up => Side.Down,
        Side.Left => Side.Right,
        _ => Side.Left,
    };

    /// <summary>
    /// The tip at the middle of the subject's edge, then towards either end of it, where the body may clear what lies close
    /// beside the subject; and for each, the body slid along the edge, nearest the middle first.
    /// </summary>
    private static IEnumerable<(BubblePlace Place, bool Aside)> Slides(Rect subject, Side side, Vector2 size, Rect room)
    {
        var (away, across, _) = Directions(side);
        var reach = Vector2.Dot(subject.Size, Vector2.Abs(across)) * TipReach;
        foreach (var shift in (float[])[0, reach, -reach])
        {
            var edge = subject.Centre + away * (subject.Size / 2) + across * shift;
            var tip = new Vector2(
                across.X != 0 ? Math.Clamp(edge.X, room.Min.X + Corner, room.Max.X - Corner) : edge.X,
                across.Y != 0 ? Math.Clamp(edge.Y, room.Min.Y + Corner, room.Max.Y - Corner) : edge.Y);
            var along = Vector2.Dot(size, Vector2.Abs(across));
            var most = MathF.Max(along / 2 - Corner, 0);
            var at = Vector2.Dot(tip, across);
            var (low, high) = (Vector2.Dot(room.Min, across), Vector2.Dot(room.Max, across));
            if (low > high)
                (low, high) = (high, low);
            var fits = Math.Clamp(Math.Clamp(at, low + along / 2, high - along / 2) - at, -most, most);

            List<float> slides = [0, fits];
            for (var step = 1; step <= 4; step++)
                slides.AddRange([most * step / 4, -most * step / 4]);
            foreach (var slide in slides.Distinct().OrderBy(slide => MathF.Abs(slide - fits)))
                yield return (new BubblePlace(side, tip, size, slide), shift != 0);
        }
    }

    /// <summary>From the tip to the body, along the body's edge, and the turn of the tail.</summary>
    private static (Vector2 Away, Vector2 Across, float Angle) Directions(Side side) => side switch
    {
        Side.Left => (Vector2.UnitX, Vector2.UnitY, -90),
        Side.Right => (-Vector2.UnitX, Vector2.UnitY, 90),
        Side.Up => (-Vector2.UnitY, Vector2.UnitX, 180),
        _ => (Vector2.UnitY, Vector2.UnitX, 0),
    };
}

/// <summary>Where a bubble goes: its tip, the side that the tip points to, its body's size and how far the body is slid.</summary>
public readonly record struct BubblePlace(Side Side, Vector2 Tip, Vector2 Size, float Slide);
