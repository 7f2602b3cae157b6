namespace CoinFrenzil.Game.Machine;

/// <summary>What a special piece or a slot prize does.</summary>
public enum SpecialEffect
{
    NULL,
    Shield,
    StrongPush,
    BigSlotBox,
    Ice,
    Bomb,
    Spin,
    Egg,
    Magnet,
    Big,
    Wall,
    Push,
    Spider,
    Exp,
    CallBig,
    Shake,
    Coin150,
    LargeCoin,
    FavBox,
    CoinRain,
    CallCoinBox,
    CoinBox,
    Coin_Slots,
}
