namespace CoinFrenzil.Game.Machine;

/// <summary>The pieces that the rules know by name.</summary>
public static class PieceName
{
    public const string Plain = "Coin_Def";
    public const string Larger = "Coin_Larger";
    public const string Big = "Coin_Big";
    public const string CallBig = "Coin_CallBig";
    public const string Box = "Coin_Box";
    public const string Spider = "Coin_Spider";
    public const string Wall = "Coin_Wall";
    public const string Push = "Coin_Push";
    public const string SlotLarger = "Coin_Slots";
    public const string Ice = "Coin_Ice";
    public const string Egg = "Egg";
    public const string Bomb = "Bomb";
    public const string Magnet = "Magnet";
    public const string Diamond = "Diamond";

    /// <summary>What the names of all collection items begin with.</summary>
    public const string Favo = "Favo";

    /// <summary>What the names of all suit pieces begin with.</summary>
    public const string Suit = "Suit";
}
