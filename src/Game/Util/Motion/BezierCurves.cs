namespace CoinFrenzil.Game.Util;

/// <summary>The Bernstein basis of Bézier curves.</summary>
public sealed class BezierCurves
{
    public List<Vector3> Vector3s = [];
    public float time;
    public float AddSpeed = 0.1f;

    /// <summary>
    /// The weight of control point <paramref name="n"/> in a curve of degree <paramref name="m"/> at <paramref name="t"/>.
    /// </summary>
    public float AAA(int n, int m, float t) => BBB(n, m) * MathF.Pow(t, n) * MathF.Pow(1 - t, m - n);

    /// <summary>The binomial coefficient "m choose n", in 32 bits: exact up to degree 12.</summary>
    private static int BBB(int n, int m)
    {
        var (falling, factorial) = (1, 1);
        for (var i = 0; i < n; i++)
            (falling, factorial) = unchecked((falling * (m - i), factorial * (i + 1)));
        return factorial == 0 ? 0 : falling / factorial;
    }
}
