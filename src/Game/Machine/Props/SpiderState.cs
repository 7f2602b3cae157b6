namespace CoinFrenzil.Game.Machine;

public enum SpiderState
{
    None,

    /// <summary>Hanging over the table, waiting for the player's choice.</summary>
    Stand,

    /// <summary>On its way to the chosen piece.</summary>
    Locking,
    Down,
    Catch,

    /// <summary>Carrying the piece over the front edge.</summary>
    Move,
    Drop,

    /// <summary>Sent away with nothing.</summary>
    Up,
}
