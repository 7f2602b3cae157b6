/*
 * Turns points into a chain of short straight steps and finds positions on it by distance
 * travelled. The constructor gathers the stops, lets Smooth sample a curve if asked, and adds up
 * the lengths that At searches. Entry i of distances is the length up to entry i of steps, so the
 * two lists must stay in step.
 */
namespace CoinFrenzil.Platform.Animation;

public enum PathShape
{
    /// <summary>A Catmull-Rom curve through the points.</summary>
    Curved,
    Straight,
}

/// <summary>A path through points, measured so that it can be travelled at an even pace.</summary>
internal sealed class Route
{
    private const int StepsPerLeg = 16;

    private readonly List<Vector3> steps;
    private readonly List<float> distances = [0];

    public Route(Vector3 start, IReadOnlyList<Vector3> points, PathShape shape)
    {
        // Drops leading points within 0.01 of the start. If none remain, the route is the start
        // alone, and At returns it for any share.
        List<Vector3> stops = [start, .. points.SkipWhile(point => Vector3.DistanceSquared(point, start) < 1e-4f)];
        steps = shape == PathShape.Curved ? Smooth(stops) : stops;
        for (var i = 1; i < steps.Count; i++)
            distances.Add(distances[^1] + Vector3.Distance(steps[i - 1], steps[i]));
    }

    /// <summary>The point at a share of the whole length.</summary>
    public Vector3 At(float share)
    {
        var distance = Math.Clamp(share, 0, 1) * distances[^1];
        var found = distances.BinarySearch(distance);
        if (found >= 0)
            return steps[found];

        // The complement is the first corner beyond the distance, never 0, since distance 0 is
        // found exactly. With corners at 0, 3 and 7, share 0.5 means 3.5: next is 2 and along
        // 0.125.
        var next = ~found;
        var along = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector3.Lerp(steps[next - 1], steps[next], along);
    }

    private static List<Vector3> Smooth(List<Vector3> stops)
    {
        List<Vector3> curve = [];
        for (var leg = 0; leg < stops.Count - 1; leg++)
        {
            var (from, to) = (stops[leg], stops[leg + 1]);
            var (leaving, arriving) = (Tangent(leg), Tangent(leg + 1));
            for (var step = 0; step < StepsPerLeg; step++)
            {
                var t = (float)step / StepsPerLeg;
                // A cubic Hermite blend. As t stays below 1, each leg leaves its end to the next
                // one, and the last stop is added after the loop: three stops give 33 points.
                curve.Add(Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + (leaving * (1 - t) - arriving * t) * (t * (1 - t)));
            }
        }
        curve.Add(stops[^1]);
        return curve;

        // Half the way between both neighbours; at either end the stop stands in for the missing
        // one.
        Vector3 Tangent(int i) => (stops[Math.Min(i + 1, stops.Count - 1)] - stops[Math.Max(i - 1, 0)]) / 2;
    }
}
