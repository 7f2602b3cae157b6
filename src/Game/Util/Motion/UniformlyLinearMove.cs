namespace CoinFrenzil.Game.Util;

/// <summary>Moves a point through key points in equal, timed steps. Every segment needs a step count and a delay.</summary>
public sealed class UniformlyLinearMove
{
    public List<Vector3> Vector3s = [];
    public List<int> UpdateCount = [];

    /// <summary>The seconds between the steps of each segment.</summary>
    public List<float> DelayTime = [];

    public bool IsMoveFinish;

    private bool isFirstCalc = true;
    private float delayTime;
    private int currentCount;

    /// <summary>One step of the current segment.</summary>
    public Vector3 DeltaPosition { get; private set; }

    public int CurrentIndex { get; set; } = 1;

    /// <summary>The next position, given the seconds since the previous call.</summary>
    public Vector3 LinearMove(Vector3 position, float totalSeconds)
    {
        if (IsMoveFinish)
            return position;
        if (CurrentIndex < Vector3s.Count)
            return Step(position, totalSeconds, segment: CurrentIndex - 1);

        (IsMoveFinish, CurrentIndex, DeltaPosition) = (true, 1, Vector3.Zero);
        return position;
    }

    public void Reset()
    {
        (IsMoveFinish, CurrentIndex, DeltaPosition) = (false, 1, Vector3.Zero);
        (isFirstCalc, delayTime, currentCount) = (true, 0, 0);
    }

    private Vector3 Step(Vector3 position, float seconds, int segment)
    {
        if (isFirstCalc)
        {
            var distance = Vector3s[segment + 1] - Vector3s[segment];
            DeltaPosition = distance / UpdateCount[segment];
        }

        delayTime += seconds;
        if (delayTime >= DelayTime[segment])
        {
            position += DeltaPosition;
            delayTime = 0;
            currentCount++;
        }

        isFirstCalc = currentCount >= UpdateCount[segment];
        if (isFirstCalc)
        {
            currentCount = 0;
            CurrentIndex++;
        }
        return position;
    }
}
