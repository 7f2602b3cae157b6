namespace CoinFrenzil.Game.Machine;

/// <summary>What the collector and the pits have in common: pieces leave the table through them.</summary>
public abstract class TableExit : Component, ITriggerListener
{
    private const float SecondsToVanish = 0.5f;

    public abstract void OnTriggerEnter(Collider other);

    protected static void ChargeShake(int energy) =>
        Data.ShakeEnergy = Math.Clamp(Data.ShakeEnergy + energy, 0, Rules.Common.ShakeEnergyLimit[2]);

    /// <summary>Strikes a piece off the live list and lets it fall out of sight. One that is not listed is left alone.</summary>
    protected void DestoryCoin(Collider other)
    {
        var piece = other.Body?.Owner ?? other.Owner;
        if (!VB.Init.CurrentCoinList.Remove(piece))
            return;

        other.IsTrigger = true;
        other.Enabled = false;
        After(Wait.Seconds(SecondsToVanish), piece.Destroy);
    }
}
