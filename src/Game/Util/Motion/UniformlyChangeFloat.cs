namespace CoinFrenzil.Game.Util;

/// <summary>Bounces a value between two bounds, one step a call.</summary>
public sealed class UniformlyChangeFloat
{
    public float maxFloat = 1;
    public float minFloat = 0;
    public float deltaFloatValue = 0.1f;
    public int deltaFloatCount = 20;

    /// <summary>Derives the step from <see cref="deltaFloatCount"/>, the number of steps from bound to bound.</summary>
    public bool IsUseCount;

    public bool IsFinish;

    /// <summary>The bound hits after which <see cref="ChangeFloat"/> finishes.</summary>
    public int ChangeCount = 1;

    /// <summary>Only the caller ends the motion, and its <see cref="IsFinish"/> holds only at the lower bound.</summary>
    public bool IsMinFinish;

    /// <summary>The same for the upper bound.</summary>
    public bool IsMaxFinish;

    private bool isAdd = true;
    private int currentCount;
    private bool isFirstCalc = true;

    public float ChangeFloat(float currentFloat)
    {
        var next = AlwaysChangeFloat(currentFloat);
        if (!IsMinFinish && !IsMaxFinish && currentCount >= ChangeCount)
            IsFinish = true;
        return next;
    }

    public float AlwaysChangeFloat(float currentFloat)
    {
        if (!IsFinish)
            return Step(currentFloat);

        if (IsMinFinish)
            IsFinish = currentFloat <= minFloat;
        else if (IsMaxFinish)
            IsFinish = currentFloat >= maxFloat;
        return currentFloat;
    }

    public void Reset() => (currentCount, isAdd, isFirstCalc, IsFinish) = (0, true, true, false);

    private float Step(float value)
    {
        if (isFirstCalc && IsUseCount)
            deltaFloatValue = (maxFloat - minFloat) / deltaFloatCount;
        isFirstCalc = false;

        if (isAdd && value <= maxFloat)
            value += deltaFloatValue;
        if (!isAdd && value >= minFloat)
            value -= deltaFloatValue;

        if (value >= maxFloat)
            Bounce(up: false);
        if (value <= minFloat)
            Bounce(up: true);
        return value;
    }

    private void Bounce(bool up)
    {
        isAdd = up;
        currentCount++;
    }
}
