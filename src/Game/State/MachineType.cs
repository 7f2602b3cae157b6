namespace CoinFrenzil.Game.State;

/// <summary>The machines that the saved game keeps slots for. Only the garden is played.</summary>
public enum MachineType
{
    House,
    Courtyard,
    Garden,
    None,
}
