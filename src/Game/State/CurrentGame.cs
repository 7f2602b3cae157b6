namespace CoinFrenzil.Game.State;

/// <summary>What nearly every rule reads. It is imported everywhere, so these go by their bare names.</summary>
public static class CurrentGame
{
    /// <summary>The live saved game; see <see cref="GameDataManager.HasData"/>.</summary>
    public static GameData Data => GameDataManager.GameData;

    /// <summary>The configuration in force. A download may replace it during play, so keep no section for long.</summary>
    public static XmlConfig Rules => XmlConfigManager.Init._XmlConfig;

    /// <summary>The current machine's place in the saved game's arrays of three.</summary>
    public static int MachineIndex => (int)VB.Init.CurrentMachine;
}
