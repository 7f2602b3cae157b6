namespace CoinFrenzil.Game.Util;

/// <summary>
/// Turns an angle through key angles at a speed, in degrees a minute, that changes geometrically with each call.
/// </summary>
public sealed class RotationHelper
{
    public float AccelerationDelta = 1;
    public float DecelerationDelta = 1;
    public bool IsRotationFinish;
    public List<float> Rotations = [];
    public int Index = 1;

    private int updateCount = 1;

    public float ElasticityRotation(TimeSpan elapsedTime, float rotation)
    {
        if (IsRotationFinish || Index >= Rotations.Count)
            return rotation;

        var key = Rotations[Index];
        var rising = key >= Rotations[Index - 1];
        var speed = rising ? Math.Pow(AccelerationDelta, updateCount) : -Math.Pow(DecelerationDelta, 1.0 / updateCount);
        rotation += (float)(speed * elapsedTime.TotalMinutes);

        if (rising ? rotation > key : rotation < key)
        {
            updateCount = 1;
            Index++;
            return key;
        }
        updateCount++;
        return rotation;
    }

    public float DecelerationRotation(TimeSpan elapsedTime) => 0;
}
