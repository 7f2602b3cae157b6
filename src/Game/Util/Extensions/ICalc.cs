/*
 * Supplies the addition for the generic array Sum, which takes one of these stateless structs as a
 * type argument, creates it and folds the elements through Add, starting from default.
 */
namespace CoinFrenzil.Game.Util;

/// <summary>The arithmetic through which the generic sums add. The integer forms wrap around.</summary>
public interface ICalc<T>
{
    T Add(T a, T b);

    T Sub(T a, T b);
}

public readonly struct IntCalc : ICalc<int>
{
    /// <summary>
    /// int.MaxValue + 1 gives int.MinValue, even in a build that checks overflow.
    /// </summary>
    public int Add(int a, int b) => unchecked(a + b);

    public int Sub(int a, int b) => unchecked(a - b);
}

public readonly struct LongCalc : ICalc<long>
{
    public long Add(long a, long b) => unchecked(a + b);

    public long Sub(long a, long b) => unchecked(a - b);
}

public readonly struct FloatCalc : ICalc<float>
{
    public float Add(float a, float b) => a + b;

    public float Sub(float a, float b) => a - b;
}

public readonly struct DoubleCalc : ICalc<double>
{
    public double Add(double a, double b) => a + b;

    public double Sub(double a, double b) => a - b;
}
