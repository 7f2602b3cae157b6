namespace CoinFrenzil.Game.Util;

/// <summary>
/// Moves a value through a list of keys, one step a call, with steps that grow or shrink with the square of their number.
/// A segment of n steps takes n + 1 calls: the last one snaps to the key. The caller feeds each result back in.
/// </summary>
public abstract class AcceleratedStepper<T> where T : struct
{
    /// <summary>The steps of each segment, at most 1023; one each when left empty.</summary>
    public List<int> UpdateCount = [];

    /// <summary>The number of each segment's next step; from 1 when left empty.</summary>
    public List<int> CurrentUpdate = [];

    /// <summary>Whether each segment speeds up or slows down; all speed up when left empty.</summary>
    public List<bool> IsAccelerated = [];

    public bool IsMoveFinish;
    public int CurrentIndex = 1;

    private readonly List<int> currentUpdate = [];
    private bool isFirstUpdate = true;
    private bool isFirstCalcTimes = true;
    private int totalTimeSpan;
    private T delta;

    protected abstract List<T> Keys { get; }

    /// <summary>The next value; after the last key, the value given.</summary>
    public T AcceleratedMove(T value)
    {
        IsMoveFinish |= CurrentIndex >= Keys.Count;
        return IsMoveFinish ? value : Step(value);
    }

    /// <summary>The next value; after the last key, rests for one call and starts over.</summary>
    public T AlwaysAcceleratedMove(T value)
    {
        if (CurrentIndex < Keys.Count)
            return Step(value);
        Reset();
        return value;
    }

    public void Reset()
    {
        for (var i = 0; i < currentUpdate.Count; i++)
            CurrentUpdate[i] = currentUpdate[i];
        IsMoveFinish = false;
        isFirstCalcTimes = true;
        CurrentIndex = 1;
    }

    protected abstract T Subtract(T to, T from);

    protected abstract T AddScaled(T value, T span, float share);

    private T Step(T value)
    {
        if (isFirstUpdate)
            Prepare();

        var segment = CurrentIndex - 1;
        var (steps, step) = (UpdateCount[segment], CurrentUpdate[segment]);
        if (isFirstCalcTimes)
        {
            totalTimeSpan = steps * (steps + 1) * (2 * steps + 1) / 6;
            delta = Subtract(Keys[CurrentIndex], Keys[segment]);
        }

        isFirstCalcTimes = step > steps;
        if (isFirstCalcTimes)
            return Keys[CurrentIndex++];

        float size = IsAccelerated[segment] ? step : steps - step + 1;
        CurrentUpdate[segment]++;
        return AddScaled(value, delta, size * size / totalTimeSpan);
    }

    private void Prepare()
    {
        FillIfEmpty(IsAccelerated, true);
        FillIfEmpty(CurrentUpdate, 1);
        FillIfEmpty(UpdateCount, 1);
        currentUpdate.AddRange(CurrentUpdate);
        isFirstUpdate = false;
    }

    private void FillIfEmpty<TItem>(List<TItem> list, TItem item)
    {
        if (list.Count == 0)
            list.AddRange(Enumerable.Repeat(item, Keys.Count));
    }
}

/// <summary>Accelerated steps of a number.</summary>
public sealed class UniformlyAcceleratedChangeFloat : AcceleratedStepper<float>
{
    public List<float> Floats = [];

    protected override List<float> Keys => Floats;

    protected override float Subtract(float to, float from) => to - from;

    protected override float AddScaled(float value, float span, float share) => value + span * share;
}

/// <summary>Accelerated steps of a point.</summary>
public sealed class UniformlyAcceleratedLinearMove : AcceleratedStepper<Vector3>
{
    public List<Vector3> Vector3s = [];

    protected override List<Vector3> Keys => Vector3s;

    protected override Vector3 Subtract(Vector3 to, Vector3 from) => to - from;

    protected override Vector3 AddScaled(Vector3 value, Vector3 span, float share) => value + span * share;
}
