namespace CoinFrenzil.Game.State;

/// <summary>The names under which the ledger and the usage reports know the four props.</summary>
public static class PropName
{
    public const string Wall = "Wall";
    public const string Push = "Push";
    public const string Spider = "Spider";
    public const string SlotLarger = "SlotLarger";
}
