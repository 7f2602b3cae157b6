namespace CoinFrenzil.Game.Util;

/// <summary>An interval timer that is fed with elapsed time.</summary>
public sealed class TimeHelper(float contrlTime = 0)
{
    public bool Enabled = true;

    private float elapsedTotal;

    /// <summary>The interval of <see cref="Run"/>, or the window of <see cref="Stay"/>.</summary>
    public float ControlTime { get; set; } = contrlTime;

    /// <summary>True once an interval; time beyond the interval is dropped.</summary>
    public bool Run(float elapsedTime)
    {
        if (!Enabled)
            return false;
        elapsedTotal += elapsedTime;
        if (elapsedTotal < ControlTime)
            return false;
        elapsedTotal = 0;
        return true;
    }

    /// <summary>True until the window has run out.</summary>
    public bool Stay(float elapsedTime) => Enabled && (elapsedTotal += elapsedTime) <= ControlTime;

    public void Enable() => (Enabled, elapsedTotal) = (true, 0);

    public void Disable() => (Enabled, elapsedTotal) = (false, 0);
}
