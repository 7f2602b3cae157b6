namespace CoinFrenzil.Game.Machine;

/// <summary>Talks to the machine by name: its object carries both the play scene and the spawner.</summary>
public static class MachineMessage
{
    /// <summary>Calls the operation of that name at once. Give it with <c>nameof</c>, so that renaming keeps it right.</summary>
    public static void Send(string operation, object? argument = null) => PlayScene.Current.Owner.Send(operation, argument);
}
