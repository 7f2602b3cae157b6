namespace CoinFrenzil.Game.Bonus;

/// <summary>The saved state of one machine's slot box.</summary>
public sealed class SlotBoxInfo
{
    public Vector3 position = SlotMove.Home;

    /// <summary>The box is heading for the -x end of its travel.</summary>
    public bool left;

    /// <summary>Seconds for which the box stays wide.</summary>
    public float bigTime;
}
