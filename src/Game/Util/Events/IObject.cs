namespace CoinFrenzil.Game.Util;

/// <summary>Marks what may travel with an event of the <see cref="Dispatcher"/>.</summary>
public interface IObject;
