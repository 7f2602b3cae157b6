namespace CoinFrenzil.Platform.Animation;

public static partial class Tweens
{
    public static Tween MoveTo(this SceneObject target, Vector3 to, float seconds) =>
        Between(target, () => target.Position, to, seconds, at => target.Position = at);

    public static Tween MoveLocalTo(this SceneObject target, Vector3 to, float seconds) =>
        Between(target, () => target.LocalPosition, to, seconds, at => target.LocalPosition = at);

    public static Tween MoveLocalXTo(this SceneObject target, float x, float seconds) =>
        Between(target, () => target.LocalX, x, seconds, at => target.LocalX = at);

    public static Tween MoveLocalYTo(this SceneObject target, float y, float seconds) =>
        Between(target, () => target.LocalY, y, seconds, at => target.LocalY = at);

    public static Tween MoveAnchoredXTo(this SceneObject target, float x, float seconds) =>
        Between(target, () => target.AnchoredPosition.X, x, seconds,
            at => target.AnchoredPosition = target.AnchoredPosition with { X = at });

    public static Tween MoveAnchoredYTo(this SceneObject target, float y, float seconds) =>
        Between(target, () => target.AnchoredPosition.Y, y, seconds,
            at => target.AnchoredPosition = target.AnchoredPosition with { Y = at });

    public static Tween ScaleTo(this SceneObject target, float scale, float seconds) =>
        target.ScaleTo(new Vector3(scale), seconds);

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float seconds) =>
        Between(target, () => target.LocalScale, scale, seconds, now => target.LocalScale = now);

    public static Tween ScaleXTo(this SceneObject target, float x, float seconds) =>
        Between(target, () => target.LocalScale.X, x, seconds, now => target.LocalScale = target.LocalScale with { X = now });

    public static Tween ScaleYTo(this SceneObject target, float y, float seconds) =>
        Between(target, () => target.LocalScale.Y, y, seconds, now => target.LocalScale = target.LocalScale with { Y = now });

    /// <summary>Turns a flat object to an angle by the shortest way.</summary>
    public static Tween TurnTo(this SceneObject target, float degrees, float seconds) =>
        Blend(target, () => target.LocalAngle, seconds,
            (from, t) => target.LocalAngle = from + MathF.IEEERemainder(degrees - from, 360) * t);

    /// <summary>Turns a flat object all the way from its angle, taken in [0, 360), to one that may be turns away.</summary>
    public static Tween SpinTo(this SceneObject target, float degrees, float seconds) =>
        // An upright object may read a hair under 360, which would add a whole turn.
        Between(target, () => MathF.Round(target.LocalAngle, 2) % 360, degrees, seconds, now => target.LocalAngle = now);

    /// <summary>Hops there. Unless it is eased, the hops are all equally long.</summary>
    public static Tween JumpLocalTo(this SceneObject target, Vector3 to, float height, int jumps, float seconds) =>
        Blend(target, () => target.LocalPosition, seconds, (from, t) => target.LocalPosition = Hop(from, to, height, jumps, t))
            .Eased(Ease.Linear);

    /// <summary>Travels from where the object is through the points; the first may be that very place.</summary>
    public static Tween MoveAlong(
        this SceneObject target, IReadOnlyList<Vector3> points, float seconds, PathShape shape = PathShape.Curved) =>
        Blend(target, () => new Route(target.Position, points, shape), seconds, (route, t) => target.Position = route.At(t));

    /// <inheritdoc cref="MoveAlong"/>
    public static Tween MoveLocalAlong(
        this SceneObject target, IReadOnlyList<Vector3> points, float seconds, PathShape shape = PathShape.Curved) =>
        Blend(target, () => new Route(target.LocalPosition, points, shape), seconds,
            (route, t) => target.LocalPosition = route.At(t));

    /// <summary>Wobbles like jelly, <paramref name="vibrato"/> swings a second, and settles at the scale it began with.</summary>
    public static Tween ShakeScale(this SceneObject target, float seconds, float strength, int vibrato = 10) =>
        Shake(target, () => target.LocalScale, seconds, strength, vibrato, now => target.LocalScale = now);

    /// <summary>Rattles in its own plane, <paramref name="vibrato"/> swings a second, and settles where it began.</summary>
    public static Tween ShakePosition(this SceneObject target, float seconds, float strength, int vibrato = 10) =>
        Shake(target, () => target.LocalPosition, seconds, strength, vibrato, at => target.LocalPosition = at);

    private static Vector3 Hop(Vector3 from, Vector3 to, float height, int jumps, float t)
    {
        var phase = t * jumps % 1;
        return Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * phase * (1 - phase));
    }

    private static Tween Shake(
        SceneObject target, Func<Vector3> read, float seconds, float strength, int vibrato, Action<Vector3> write) =>
        Blend(target, () => Swings(read(), strength, Math.Max(2, (int)(vibrato * seconds))), seconds, (stops, t) =>
        {
            var along = Math.Clamp(t, 0, 1) * (stops.Length - 1);
            var swing = Math.Min((int)along, stops.Length - 2);
            write(Vector3.Lerp(stops[swing], stops[swing + 1], Ease.InOutSine.At(along - swing)));
        }).Eased(Ease.Linear);

    /// <summary>From rest to rest, by turning points that lie roughly opposite each other and ever closer in.</summary>
    private static Vector3[] Swings(Vector3 rest, float strength, int count)
    {
        var stops = new Vector3[count + 1];
        var halfTurns = Whim.Range(0, 2);
        stops[0] = stops[count] = rest;
        for (var i = 1; i < count; i++)
        {
            halfTurns += Whim.Range(0.6f, 1.4f);
            var reach = strength * (count - i) / (count - 1);
            stops[i] = rest + new Vector3(float.CosPi(halfTurns), float.SinPi(halfTurns), 0) * reach;
        }
        return stops;
    }
}
