namespace CoinFrenzil.Game.Util;

/// <summary>A path that sweeps between two x bounds while it climbs and falls between two y bounds, one step a call.</summary>
public sealed class SpiralCurve
{
    public bool ToLeft = true;
    public bool ToTop;
    public bool EndLeft = true;
    public bool EndFly;
    public float EndPosTopY;
    public float EndPosBottomY = 800;
    public float EndPosLeftX;
    public float EndPosRightX = 480;
    public float SpeedX = 10;
    public float SpeedY = 10;

    /// <summary>The x bounds lie one <see cref="Radius"/> to either side.</summary>
    public float MiddleX = 5;

    public float Radius = 5;
    public int ChangeVerticalDirectionCount;
    public int ChangeHorizontalDirectionCount;

    /// <summary>How long <see cref="AlwaysCircleMove"/> holds at an x bound.</summary>
    public float DelayChangeHorizontalDirection;

    /// <summary>The steps in which <see cref="SlowCircleMove"/> gathers speed after a turn.</summary>
    public int StartSlowCount = 50;

    /// <summary>The steps in which <see cref="SlowCircleMove"/> comes to rest past a bound.</summary>
    public int EndSlowCount = 50;

    private float delayTime;
    private float deltaStartSlowSpeedX;
    private float deltaEndSlowSpeedX;
    private int currentStartSlowCount;
    private int currentEndSlowCount;
    private bool isFirstCalc = true;

    private float DirectionX => ToLeft ? -1 : 1;

    /// <summary>The next position of a path that holds at each x bound, given the time since the previous call.</summary>
    public Vector2 AlwaysCircleMove(Vector2 nowPos, float _delayTime)
    {
        var stepX = DirectionX * SpeedX;
        if (IsAboutToPassBound(nowPos))
        {
            delayTime += _delayTime;
            if (delayTime <= DelayChangeHorizontalDirection)
                return Drift(nowPos, speedX: 0);
            delayTime = 0;
            TurnHorizontally();
        }
        return StepWithinHeight(nowPos, stepX);
    }

    /// <summary>The next position of a path that slows down past each x bound and speeds up after the turn.</summary>
    public Vector2 SlowCircleMove(Vector2 nowPos)
    {
        if (isFirstCalc)
            BeginSweep();

        if (!IsAboutToPassBound(nowPos))
        {
            return currentStartSlowCount < StartSlowCount
                ? Drift(nowPos, deltaStartSlowSpeedX * ++currentStartSlowCount)
                : StepWithinHeight(nowPos, DirectionX * SpeedX);
        }
        if (currentEndSlowCount < EndSlowCount)
            return Drift(nowPos, deltaEndSlowSpeedX * (EndSlowCount - ++currentEndSlowCount));

        TurnHorizontally();
        isFirstCalc = true;
        return nowPos;
    }

    /// <summary>Aims the path anew. The turn counters stay, and so do the slow steps until the next turn.</summary>
    public void Reset(bool _ToTop, float _MiddleX, float _EndPosTopY, float _Radius, float _SpeedX, float _SpeedY)
    {
        (ToTop, MiddleX, EndPosTopY, Radius, SpeedX, SpeedY) = (_ToTop, _MiddleX, _EndPosTopY, _Radius, _SpeedX, _SpeedY);
        currentStartSlowCount = 0;
        isFirstCalc = false;
    }

    private void BeginSweep()
    {
        currentStartSlowCount = currentEndSlowCount = 0;
        deltaStartSlowSpeedX = SpeedX / StartSlowCount;
        deltaEndSlowSpeedX = SpeedX / EndSlowCount;
        isFirstCalc = false;
    }

    private bool IsAboutToPassBound(Vector2 at) => ToLeft ? at.X - SpeedX < MiddleX - Radius : at.X + SpeedX > MiddleX + Radius;

    /// <summary>A step that takes no notice of the y bounds.</summary>
    private Vector2 Drift(Vector2 from, float speedX) => from + new Vector2(DirectionX * speedX, ToTop ? SpeedY : -SpeedY);

    private Vector2 StepWithinHeight(Vector2 from, float stepX)
    {
        var y = Drift(from, speedX: 0).Y;
        if (ToTop ? y <= EndPosTopY : y >= EndPosBottomY)
            return new Vector2(from.X + stepX, y);

        ToTop = !ToTop;
        ChangeVerticalDirectionCount++;
        return ToTop ? new Vector2(from.X + stepX, EndPosBottomY) : new Vector2(from.X - stepX, EndPosTopY);
    }

    private void TurnHorizontally()
    {
        ToLeft = !ToLeft;
        ChangeHorizontalDirectionCount++;
    }
}
