namespace CoinFrenzil.Game.Progression;

/// <summary>What a daily quest counts.</summary>
public enum TaskType
{
    CollectCoin,
    CollectWord,
    Slot,
    UseCoin,
    Turntable,
    Egg,
    Favo,
    Ice,
}
