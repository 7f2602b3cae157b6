/*
 * Steps an angle that the caller holds from one entry of Rotations to the next. Each result must
 * be passed back in, beginning with the first entry, because arrival is judged by the angle itself
 * and makes the next call derive a new step.
 */
namespace CoinFrenzil.Game.Util;

/// <summary>Turns an angle through key angles in equal steps, one a call.</summary>
public sealed class UniformlyAcceleratedRotation
{
    private const float Tolerance = 0.001f;

    public List<float> Rotations = [];

    /// <summary>The steps of each segment.</summary>
    public List<int> SameDirectionUpdateCount = [];

    public int UpdateCount = 1;

    /// <summary>Holds the angle where it is.</summary>
    public bool IsAlwaysSameDirection;

    public bool IsAccelerated = true;
    public bool IsMoveFinish;
    public bool IsStopInFinal = true;
    public int Index = 1;
    public bool IsFirstCalc = true;

    private float rotationsDelta;

    public float AcceleratedRotation(float rotation)
    {
        if (IsMoveFinish || IsAlwaysSameDirection)
            return rotation;
        if (Index >= Rotations.Count)
        {
            // Reset clears IsMoveFinish, so the flag has to be set after it.
            Reset();
            IsMoveFinish = true;
            return rotation;
        }

        // From 0 to 90 in 3 steps, rotationsDelta is 30.
        if (IsFirstCalc)
            rotationsDelta = (Rotations[Index] - Rotations[Index - 1]) / SameDirectionUpdateCount[Index - 1];
        rotation += rotationsDelta;

        IsFirstCalc = MathF.Abs(rotation - Rotations[Index]) < Tolerance;
        if (IsFirstCalc)
            Index++;
        return rotation;
    }

    public void Reset() => (IsMoveFinish, Index, IsFirstCalc) = (false, 1, true);
}
